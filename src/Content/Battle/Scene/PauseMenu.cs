/*
 * Assembles the battle's pause window and, as its last child, the window that confirms giving up.
 * Both hand the labels, images and objects that change during a battle to one shared object, the
 * _BattleMenuBase of the engine's BattleMenu, through out arguments filled while the tree is
 * built. The question is built first because the menu's give-up button needs its controller to
 * open it. After that the buttons drive everything: resuming calls the engine and closes the
 * window, and confirming calls DoGiveUp.
 */
namespace Quenmoor.Content.Battle;

/// <summary>The battle's menu, with the question that giving up asks.</summary>
internal static class PauseMenu
{
    /// <summary>
    /// Content width shared by both windows: centred in their 680 it leaves 40 on each side.
    /// </summary>
    private const float Width = 600;

    public static SceneObject Build(BattleVer3Engine engine)
    {
        var menu = engine._BattleMenu._BattleMenuBase;
        var question = GiveUp(engine._BattleMenu, out var confirm);
        (menu.missionText, menu.missionStar) = (new Label[3], new Image[3]);
        // The body starts 52 down and is 376 high, so it ends at 428 and leaves 108 of the 536 for
        // the buttons. The question keeps the same 108 (400 - 52 - 240), so change a window's
        // height together with its stack's.
        return Window("BattleMenu", 680, 536, out var window)
            .AtDepth(Depth.Menu)
            .With(engine._BattleMenu)
            .Titled("メニュー")
            .Add(
                Picture("Theme/crest", 280, 280).Tinted(Color.White.WithAlpha(0.1f)).At(0, 16),
                Stack(
                        376,
                        Column(
                            "place",
                            0,
                            Body(out menu.areaName, Width).Inked(Ink.Muted),
                            Heading(out menu.stageName, Width).Verbatim(),
                            Divider(480)
                        ),
                        Column("missions", 4, [Section("ミッション", Width), .. Times(3, i => Mission(menu, i))])
                            .As(out menu.MissionObj),
                        Spoils(out menu.treasureNum, out menu.getPoint).As(out menu.WithDropObj)
                    )
                    .Top(52),
                ButtonRow(
                    Button("あきらめる").Sounding(Click.Open).OnPress(confirm.WindowOpen),
                    PrimaryButton("バトルに戻る")
                        .Sounding(Click.Cancel)
                        .OnBackKey()
                        .OnPress(engine.BattleResume)
                        .OnPress(window.WindowCloseAnimation)
                ),
                question
            );
    }

    /// <summary>
    /// Both wordings are built and neither is hidden here, so the code that opens the question has
    /// to leave just one of GiveupTxtObj and GiveupTxtObjArena active. The 240 has no room for
    /// both: 96 + 12 + 96 + 12 = 216 leaves 24 for the spoils, whose box pictures alone are 44
    /// high.
    /// </summary>
    private static SceneObject GiveUp(BattleMenu owner, out WindowControler window)
    {
        var menu = owner._BattleMenuBase;
        return Window("giveup_win", 680, 400, out window)
            .AtDepth(Depth.Menu + 1)
            .Titled("確認")
            .Add(
                Stack(
                        240,
                        Message("バトルをあきらめますか？\n敗北扱いとなり、報酬は手に入りません。", Width, 96)
                            .As(out menu.GiveupTxtObj),
                        Message("バトルをあきらめますか？\n敗北扱いとなり、アリーナポイントが下がります。", Width, 96)
                            .As(out menu.GiveupTxtObjArena),
                        Spoils(out menu.treasureNumForGiveup, out menu.getPointForGiveup).As(out menu.WithDropObjForGiveup)
                    )
                    .Top(52),
                ButtonRow(
                    CancelButton("いいえ").OnPress(window.WindowCloseAnimation),
                    PrimaryButton("はい").OnPress(owner.DoGiveUp)
                )
            );
    }

    /// <summary>Centres whichever of its parts this kind of battle shows.</summary>
    private static SceneObject Stack(float height, params SceneObject[] parts) =>
        Node("body", Width, height).With(new ColumnLayout { Spacing = 12, Alignment = Alignment.Center }).Add(parts);

    /// <summary>
    /// Writes into slot i of two arrays, so Build must create them, with a length of three, before
    /// any row is made.
    /// </summary>
    private static SceneObject Mission(BattleMenu.BattleMenuBase menu, int i) =>
        Well($"mission{i}", Width, 38)
            .Add(
                Picture(out menu.missionStar[i], 32, 32).Left(10),
                Body(out menu.missionText[i], Width - 64).AlignLeft().Left(52)
            );

    /// <summary>
    /// Runs once for each window, so the menu and the question own separate labels, and a changed
    /// count has to be written to both sets.
    /// </summary>
    private static SceneObject Spoils(out Label[] boxes, out Label points)
    {
        // A lambda cannot capture an out parameter, so the array is also held in a local that the
        // lambda below fills.
        var counts = boxes = new Label[3];
        var plates = Times(
            3,
            i =>
                Plate($"box{i + 1}", 104)
                    .Add(
                        Picture($"Icons/battle/box0{i + 1}Close", 44, 44).Left(-4),
                        Numeral(out counts[i], 48, 22).AlignRight().Right(14)
                    )
        );
        return Column(
            "spoils",
            8,
            Section("ここまでの戦利品", Width),
            Row("amounts", 24, [.. plates, Amount(Symbol.PowerPoint, out points)])
        );
    }
}
