/*
 * Builds the settings window as two columns, with volumes and battle display on the left and
 * notifications on the right. Volumes and switches get an item object each, which is stored in the
 * SettingEngine and attached to its row in the same step, so engine and row share one instance.
 * Choices have no item object: their options call the engine directly, and the engine keeps their
 * buttons. Values thus pass from slider or box to the item, or from option to engine.
 */
namespace Quenmoor.Content.Home;

/// <summary>The settings: volumes, how much a battle draws, and notifications.</summary>
public static class SettingsWindow
{
    /// <summary>
    /// The columns and their margins take 32 + 536 + 384 + 32 = 984 of the window's 1008, leaving
    /// 24 between them.
    /// </summary>
    private const float LeftWidth = 536;
    private const float RightWidth = 384;
    private const float RowHeight = 60;

    /// <summary>
    /// Hands out the controller so that the caller can open the window; the engine stays reachable
    /// through the window's node.
    /// </summary>
    public static SceneObject Build(out WindowControler window)
    {
        var engine = new SettingEngine();
        // The sound effect slider has an extra trigger that plays a sample on release. Hooked to
        // the value change instead, it would play over and over during a drag.
        return Window("setting_win", 1008, 544, out window)
            .With(engine)
            .Titled("設定")
            .Closable()
            .Add(
                Column(
                        "left",
                        8,
                        Section("音量", LeftWidth),
                        Volume("bgm", Symbol.Sound, "BGM", engine.SettingItemBgmScript = new()),
                        Volume("se", Symbol.Chime, "効果音", engine.SettingItemSeScript = new())
                            .Set<Slider>(slider => slider.Owner.Add(new EventTrigger()).OnUp.Wire(engine.MiniPushSEPlay)),
                        Volume("voice", Symbol.Voice, "ボイス", engine.SettingItemVoScript = new()),
                        Section("バトル表示", LeftWidth),
                        Choice(
                            "damage",
                            "ダメージ表示",
                            Option("ON", engine.OnClickDamageTipOn, out engine.m_OnBtn),
                            Option("OFF", engine.OnClickDamageTipOff, out engine.m_OffBtn)
                        ),
                        Choice(
                            "quality",
                            "エフェクト品質",
                            Option("高", engine.OnClickEffectQualityHigh, out engine.m_HighBtn),
                            Option("中", engine.OnClickEffectQualityMiddle, out engine.m_MiddleBtn),
                            Option("低", engine.OnClickEffectQualityLow, out engine.m_LowBtn)
                        )
                    )
                    .TopLeft(32, 72),
                Column(
                        "right",
                        8,
                        Section("通知", RightWidth),
                        Switch("push", Symbol.News, "お知らせ", engine.SettingItemNotificateInfoScript = new()),
                        Switch("act", Symbol.Stamina, "行動力の全回復", engine.SettingItemNotificateActMaxScript = new()),
                        Switch("bp", Symbol.BattlePoint, "BPの全回復", engine.SettingItemNotificateBpMaxScript = new()),
                        Switch("traning", Symbol.Training, "訓練の終了", engine.SettingItemNotificateTraningEndScript = new()),
                        Parchment("note", RightWidth, 104)
                            .Add(
                                Paragraph("回復と訓練の通知は、ゲームを\n離れているあいだに届きます。", RightWidth - 48, 72)
                                    .Aligned(Alignment.Center)
                                    .OnParchment()
                            )
                    )
                    .TopRight(32, 72)
            );
    }

    /// <summary>
    /// Joins a slider to its item in both directions: the item holds the slider as SliderScript,
    /// and the slider reports changes to SetValue.
    /// </summary>
    private static SceneObject Volume(string name, Symbol symbol, string caption, SettingItemVolume item)
    {
        // The cast gives SetValue a definite delegate type for Wire. The slider must be made
        // first, since the item and the handler both need it.
        var bar = SliderBar(out var slider, 368);
        (item.SliderScript = slider).OnValueChanged.Wire((Action<float>)item.SetValue);
        // The bar starts at 536 - 8 - 368 = 160, so a caption starting at 56 has 104 before it
        // meets the bar.
        return Well(name, LeftWidth, RowHeight).With(item).Add(Icon(symbol, 36).Left(12), Body(caption).Left(56), bar.Right(8));
    }

    /// <summary>
    /// Takes any number of options, but they share the row with the caption: three need 3 * 96 + 2
    /// * 8 = 304, plus 12 at the right.
    /// </summary>
    private static SceneObject Choice(string name, string caption, params SceneObject[] options) =>
        Well(name, LeftWidth, RowHeight).Add(Body(caption).Left(16), Row("options", 8, options).Right(12));

    /// <summary>
    /// The button goes out to an engine field, so that the engine can reach the options of a
    /// choice, not just hear of a press.
    /// </summary>
    private static SceneObject Option(string text, Action choose, out ButtonEx button) =>
        GreenButton(text, 96, 48).Sounding(Click.Tick).OnPress(choose).As(out button);

    /// <summary>The ticked box lies over the empty one, and each sets the opposite value.</summary>
    private static SceneObject Switch(string name, Symbol symbol, string caption, SettingItemSwitch item)
    {
        // A box is named for the state it shows, while its value is the one a press sets. With the
        // setting off, the ticked box is hidden and a press lands on "off", which sets true; once
        // "on" is shown it takes the press and sets false. The order of the two boxes matters, as
        // the later one lies on top. ButtonOnItem gives the item the ticked box to show or hide.
        return Well(name, RightWidth, RowHeight)
            .With(item)
            .Add(
                Icon(symbol, 36).Left(12),
                Body(caption).Left(56),
                Box("off", value: true),
                Box("on", value: false).Add(Icon(Symbol.Check).Right(13, 3)).Hidden().As(out var ticked)
            )
            .Set<SettingItemSwitch>(_ => item.ButtonOnItem = ticked);

        // The value is set before UpdateView is called, so the view is refreshed from the new
        // state. The press belongs to the layer, not to the check box picture.
        SceneObject Box(string state, bool value) =>
            Layer(state)
                .Add(Picture("Theme/check_box").Right(16))
                .Pressable(Click.Tick)
                .Still()
                .OnPress<bool>(item.SetValue, value)
                .OnPress(item.UpdateView);
    }
}
