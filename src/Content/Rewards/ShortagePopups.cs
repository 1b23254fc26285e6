/*
 * Builds one template that holds the popups for everything that can run short: stamina, BP, keys,
 * room for units and stones, palace time, coins and gacha points. Build creates an
 * ErrorMessageEngine and gives it one popup object per shortage, each under a hidden Root on a
 * shared canvas. Refill and Key consist of several windows, from an offer to use an item to the
 * result; Capacity and Notice have a single one. Buttons call back into the popup or the engine,
 * close their window, or lead to another scene.
 */
using Quenmoor.Content.Gacha;
using Pane = Quenmoor.Client.Rewards.ErrorMessageItemConfirmPane;
using Target = Quenmoor.Client.Framework.SceneChangeAdapter.AdaptScene;

namespace Quenmoor.Content.Rewards;

/// <summary>The popups that say what has run short.</summary>
public sealed class ShortagePopups : IContentModule
{
    private const float Width = 760;
    /// <summary>
    /// Leaves a margin of 40 on either side of the window.
    /// </summary>
    private const float CardWidth = Width - 80;

    public void Build(ContentSet content)
    {
        var engine = new ErrorMessageEngine();
        // Each popup is created inside the argument list, by an assignment that stores it in the
        // engine and passes it on. Arguments are evaluated from left to right, so the later ones,
        // such as out engine.UnitNumErrorObj.HaveUnitNum, can reach into it. Put them ahead of the
        // assignment and they would use a field that is not set yet.
        content.Template(
            ErrorMessageEngine.TemplateName,
            Node(ErrorMessageEngine.ObjectName)
                .With(engine, new PersistentTemplate { assetBundleName = $"Prefabs/{ErrorMessageEngine.TemplateName}" })
                .Add(
                    Node("ErrorCamera").With(out engine.m_Camera),
                    ScreenCanvas("ErrorCanvas", Depth.Notice)
                        .Add(
                            Refill(engine.ActErrorObj = new(), "行動力", Symbol.Stamina, VideoController.ViewType.Act),
                            Refill(engine.BpErrorObj = new(), "BP", Symbol.BattlePoint, VideoController.ViewType.Bp),
                            Key(engine.KeyErrorObj = new()),
                            Capacity(
                                engine,
                                engine.UnitNumErrorObj = new(),
                                "ユニット",
                                "Icons/item/21",
                                out engine.UnitNumErrorObj.HaveUnitNum,
                                out engine.UnitNumErrorObj.MaxUnitNum
                            ),
                            Capacity(
                                engine,
                                engine.StoneNumErrorObj = new(),
                                "魔石",
                                "Icons/item/33",
                                out engine.StoneNumErrorObj.HaveNum,
                                out engine.StoneNumErrorObj.MaxNum
                            ),
                            Notice(
                                engine.PalaceTimeErrorObj = new(),
                                "開放時間の終了",
                                Symbol.Palace,
                                Message(out engine.PalaceTimeErrorObj.PalaceOverTime, 560, 80)
                            ),
                            Notice(
                                engine.CoinErrorObj = new(),
                                "コイン不足",
                                Symbol.Coin,
                                Message("コインが足りません。\nショップで購入しますか？", 560, 80),
                                PrimaryButton("ショップへ").LeadingTo(Target.Shop)
                            ),
                            Notice(
                                engine.GachaPointErrorObj = new(),
                                "ガチャP不足",
                                Symbol.GachaPoint,
                                Message("ガチャPが足りません。\n同行者とクエストに挑むと手に入ります。", 560, 80),
                                PrimaryButton("クエストへ").LeadingTo(Target.Map)
                            )
                        )
                )
        );
    }

    /// <summary>
    /// Serves stamina and BP alike, with five windows: an offer to use an item, an offer for when
    /// there is none, the result of using it, a question before a video and the result after it.
    /// The question gets no closing callback and its controller is discarded, so its two buttons
    /// rely wholly on the popup's handlers.
    /// </summary>
    private static SceneObject Refill(ErrorMessageOfAct popup, string what, Symbol symbol, VideoController.ViewType video)
    {
        var title = $"{what}回復";
        return Root(
            popup,
            Offer(
                popup,
                out popup.m_ConfirmPane,
                "confirm",
                title,
                popup.OnCloseConfirmDialog,
                video,
                window => Use(window, popup.OnItemHeal)
            ),
            Offer(popup, out popup.m_NotEnoughPane, "not_enough", title, popup.OnCloseNotEnoughDialog, video, _ => ToShop()),
            Used(popup, title),
            Frame("video", title, 640, 400, out popup.m_VideoPane, out _)
                .Add(
                    Emblem(Symbol.Video).Top(68),
                    Message(out popup.m_VideoPane.m_Confirm, 560, 64).Bottom(112),
                    ButtonRow(
                        CancelButton("いいえ").OnPress(popup.OnVideoCancelByConfirm),
                        PrimaryButton("はい").OnPress(popup.OnVideoByConfirm)
                    )
                ),
            Frame("video_complete", title, 640, 440, out popup.m_VideoCompletePane, out var done, popup.OnCloseVideoDialog)
                .Add(
                    Emblem(symbol).Top(68),
                    Message(out popup.m_VideoCompletePane.m_Confirm, 560, 48).Bottom(168),
                    ChangeRow(what, out popup.m_VideoCompletePane.m_BeforeNum, out popup.m_VideoCompletePane.m_AfterNum, 360)
                        .Bottom(120),
                    ButtonRow(Ok(done))
                )
        );
    }

    private static SceneObject Key(ErrorMessageOfKey popup)
    {
        const string Title = "ステージ解放";
        // A key has no video, so both offers pass null and take the lower layout. The fixed text
        // stands at 236, where such an offer also has m_Confirm; text in both would overlap.
        return Root(
            popup,
            Offer(
                popup,
                out popup.m_ConfirmPane,
                "confirm",
                Title,
                popup.OnCloseConfirmDialog,
                null,
                window => Use(window, popup.OnItemUse)
            ),
            Offer(popup, out popup.m_NotEnoughPane, "not_enough", Title, popup.OnCloseNotEnoughDialog, null, _ => ToShop())
                .Add(Message("このステージは閉ざされています。\n解放するには鍵が必要です。", CardWidth, 80).Top(236)),
            Used(popup, Title)
        );
    }

    /// <summary>
    /// The remedy is a function because its button may have to close the window, and that window
    /// does not exist until Frame has run. Frame also creates the pane whose fields are filled
    /// here.
    /// </summary>
    private static SceneObject Offer(
        IErrorMessages popup,
        out Pane pane,
        string name,
        string title,
        Action closed,
        VideoController.ViewType? video,
        Func<WindowControler, SceneObject> remedy
    )
    {
        // A video makes the window 48 taller, 496 instead of 448.
        var frame = Frame(name, title, Width, video is null ? 448 : 496, out pane, out var window, closed);
        // Cancel tells the popup first and then starts the closing animation. The row has three
        // buttons with a video and two without, in which case m_VideoController is not set here.
        // Array.Empty gives the conditional its type, which a collection expression alone does not
        // have.
        return frame.Add(
            ItemCard(pane, StatRow("所持数", out pane.m_ItemNum, 176)),
            Numeral(out pane.m_Caution, CardWidth).Inked(Ink.Red).Top(228),
            Message(out pane.m_Confirm, CardWidth, 80).Top(video is null ? 236 : 244),
            ButtonRow([
                CancelButton().OnPress(popup.OnCancelDialog).OnPress(window.WindowCloseAnimation),
                .. video is { } type ? [VideoWidgets.VideoButton(out pane.m_VideoController, type)] : Array.Empty<SceneObject>(),
                remedy(window),
            ])
        );
    }

    /// <summary>
    /// Takes the ErrorMessageOfItem that Refill's and Key's popups have in common, so one window
    /// reports the item count before and after for both.
    /// </summary>
    private static SceneObject Used(ErrorMessageOfItem popup, string title) =>
        Frame("using", title, Width, 424, out popup.m_UsingPane, out var window, popup.OnCloseUsingDialog)
            .Add(
                ItemCard(
                    popup.m_UsingPane,
                    ChangeRow("所持数", out popup.m_UsingPane.m_BeforeItemNum, out popup.m_UsingPane.m_AfterItemNum, 248)
                ),
                Message(out popup.m_UsingPane.m_Confirm, CardWidth, 64).Top(236),
                ButtonRow(Ok(window))
            );

    /// <summary>
    /// The caller supplies the count, as an offer shows one number and a result shows a change. The
    /// wider of them, 248, starts at 680 - 24 - 248 = 408, just clear of the name, which ends at
    /// 152 + 248 = 400. A wider count would run into the name.
    /// </summary>
    private static SceneObject ItemCard(Pane pane, SceneObject count) =>
        Parchment("item", CardWidth, 160)
            .Top(60)
            .Add(
                Picture(out pane.m_ItemImage, 112, 112).Left(24),
                Text("", 28, Ink.Rubric, 248).As(out pane.m_ItemName).AlignLeft().TopLeft(152, 22),
                count.TopRight(24, 24),
                Paragraph(out pane.m_ItemDescription, CardWidth - 176, 68)
                    .OnParchment()
                    .Showing(ShownTexts.Items)
                    .TopLeft(152, 72)
            );

    /// <summary>
    /// The two labels come in as out arguments because the unit and stone popups keep them in
    /// fields of different names. Picture, gap and counts take 112 + 32 + 280 = 424, which leaves
    /// 168 on either side of the 760 window. Selling goes through the engine by scene name,
    /// widening through LeadingTo.
    /// </summary>
    private static SceneObject Capacity(
        ErrorMessageEngine engine,
        ErrorMessageOfWindow popup,
        string what,
        string picture,
        out Label have,
        out Label most
    ) =>
        Root(
            popup,
            Window("window", Width, 424, out popup.windowController)
                .AtDepth(Depth.Notice)
                .Titled($"{what}の所持上限")
                .Add(
                    Picture(picture, 112, 112).TopLeft(168, 72),
                    Column("counts", 12, StatRow("所持数", out have, 280), StatRow("上限", out most, 280)).TopLeft(312, 86),
                    Message($"{what}の所持数が上限を超えています。\n売却するか、所持枠を拡張してください。", CardWidth, 88)
                        .Bottom(120),
                    ButtonRow(
                        CancelButton("閉じる").OnPress(popup.windowController.WindowCloseAnimation),
                        Button("枠を拡張").LeadingTo(Target.ShopItem),
                        PrimaryButton("売却へ").OnPress(engine.OnSceneChange, SceneNames.sell_scene.GetName())
                    )
                )
        );

    /// <summary>
    /// Without a remedy there is only OK; with one, a closing button stands beside it. The
    /// controller can be used in the buttons because Window has set it earlier in the same
    /// expression.
    /// </summary>
    private static SceneObject Notice(
        ErrorMessageOfWindow popup,
        string title,
        Symbol symbol,
        SceneObject message,
        SceneObject? remedy = null
    ) =>
        Root(
            popup,
            Window("window", 640, 416, out popup.windowController)
                .AtDepth(Depth.Notice)
                .Titled(title)
                .Add(
                    Emblem(symbol).Top(68),
                    message.Bottom(116),
                    remedy is null
                        ? ButtonRow(Ok(popup.windowController))
                        : ButtonRow(CancelButton("閉じる").OnPress(popup.windowController.WindowCloseAnimation), remedy)
                )
        );

    /// <summary>
    /// The node is named after the runtime class of the popup: renaming the class renames the node,
    /// and two popups of one class would share a name. Hiding the layer hides all windows of the
    /// popup together.
    /// </summary>
    private static SceneObject Root(IErrorMessages popup, params SceneObject[] windows) =>
        Layer(popup.GetType().Name).With(popup).Add(windows).Hidden();

    private static SceneObject Frame(
        string name,
        string title,
        float width,
        float height,
        out Pane pane,
        out WindowControler window,
        Action? closed = null
    )
    {
        var frame = Window(name, width, height, out window).AtDepth(Depth.Notice).With(out pane).Titled(title);
        // The callback hangs on the window's own event, so it does not matter which button closed
        // it. With null, nothing is wired and the caller sees to the closing itself.
        if (closed is not null)
            window.AnimationEndEvent.Wire(closed);
        return frame;
    }

    /// <summary>
    /// The item is used before the closing animation is started; the offer's closing callback
    /// follows from the window's AnimationEndEvent.
    /// </summary>
    private static SceneObject Use(WindowControler window, Action use) =>
        PrimaryButton("使用する").OnPress(use).OnPress(window.WindowCloseAnimation);

    /// <summary>
    /// Needs no window to close, which is why the "not_enough" offers ignore the one they are
    /// given.
    /// </summary>
    private static SceneObject ToShop() => PrimaryButton("ショップへ").LeadingTo(Target.ShopItem);

    private static SceneObject Ok(WindowControler window) => PrimaryButton("OK").OnBackKey().OnPress(window.WindowCloseAnimation);
}
