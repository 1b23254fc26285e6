/*
 * Builds the scene shown after an arena fight and the pop-up that sums up a finished arena week.
 * Build ties one PvpResultEngine to a tree with three hidden verdicts, two line-ups and a hidden
 * gains panel; the triggers win, lose and draw each reveal one verdict along with the shared
 * gains. SeasonPopup stands apart: it makes its own engine, hands it back through the out
 * parameter and returns the pop-up. In both, out arguments store labels and images in the engine
 * while the tree is being built.
 */
using static Quenmoor.Content.Modes.ModeWidgets;

namespace Quenmoor.Content.Modes;

/// <summary>The scene after an arena fight, and the home screen's pop-up after an arena week.</summary>
public sealed class ArenaResults : IContentModule
{
    private const int PartySize = 5;

    public void Build(ContentSet content)
    {
        var result = new PvpResultEngine();
        var win = Verdict("win", "WIN", Ink.Yellow).Add(Confetti("confetti", Screen.Width).At(0, 120));
        // Add returns the verdict, not the rays, so the new child is fetched as the last one.
        // Moving it to the front puts it before the strip, the word and the confetti, which were
        // added earlier.
        win.Add(Rays(640)).Children[^1].SetAsFirstSibling();
        var (lose, draw) = (Verdict("lose", "LOSE", Ink.Blue), Verdict("draw", "DRAW", Ink.White));
        // Built ahead of the tree because Reveal refers to it too; this one panel serves whichever
        // verdict comes up.
        var gains = Gains(result).Bottom(24).Hidden();
        content.Screen(
            SceneNames.pvp_result_scene,
            ScreenCanvas()
                .With(result)
                .Add(
                    Backdrop("Modes/arena"),
                    win,
                    lose,
                    draw,
                    Lineup("own", PartySize, out result.myParty, 88, facingRight: true).At(-288, -88),
                    Lineup("theirs", PartySize, out result.enemyParty, 88).At(288, -88),
                    gains
                )
                .Animate(
                    States()
                        .State("wait")
                        .Triggered("win", Reveal(win))
                        .Triggered("lose", Reveal(lose))
                        .Triggered("draw", Reveal(draw))
                )
                .As(out result.ResultAnime)
        );

        // The verdict's 0.45 second pop is over before the gains appear at 0.6, when their slide
        // also starts. Change the two 0.6 values together, or the panel shows out of step with its
        // slide.
        ClipBuilder Reveal(SceneObject verdict) =>
            Clip(1.2f).Show(verdict).PopIn(verdict, length: 0.45f, from: 2.2f).Show(gains, 0.6f).SlideIn(gains, 0, -64, at: 0.6f);
    }

    public static SceneObject SeasonPopup(out ArenaResultEngine season)
    {
        // A lambda may not use an out parameter, so own is a second reference to the same engine
        // for the lambda below. The arrays must exist by then, since elements 0 and 1 are written
        // through out.
        var own = season = new ArenaResultEngine { pointIncentive = new Label[2], pointRewardImage = new Image[2] };
        // Three prizes of 220 and two gaps of 16 make 692, which fits the shelf's width of 712.
        var prizes = Row(
            "prizes",
            16,
            [
                Prize("順位報酬", out own.ranking, out own.rankingIncentive),
                .. Times(2, i => Prize("ポイント報酬", out own.pointRewardImage[i], out own.pointIncentive[i])),
            ]
        );
        // Captions for the wells, in the order of the prizes row. The slots row has the same gap,
        // cell size and top offset as that row, so a well lies behind the prize of the same index.
        string[] kinds = ["順位報酬", "ポイント報酬", "ポイント報酬"];
        prizes.Animate(
            Clip(0.8f)
                .PopIn(Self, at: 0.3f)
                .Call(0, own.SE2Play)
                .Call(0.3f, own.SE1Play)
                .Call(0.6f, own.PlayNaviVo, "arena_result")
        );
        // The prizes pop in a moment late; their shelf, labelled, stands from the start, so the window never opens on a hole.
        var shelf = Node("shelf", 712, 232)
            .Add(
                Picture("Theme/glow", 720, 300).Tinted(Palette.Gold.WithAlpha(0.25f)).At(0, -24),
                Heading("獲得した報酬", 320).Top(0),
                Divider(640).Top(36),
                Row("slots", 16, Times(3, i => Well("slot", 220, 184).Add(Caption(kinds[i]).Top(8)))).Top(48),
                prizes.Top(48)
            );
        return Popup("arena_season", 760, 600)
            .With(own)
            .Titled("先週のアリーナ")
            .Add(
                Row("dates", 8, Body(out own.startDate, 144), Body("～", 32), Body(out own.endDate, 144)).Top(56),
                Row(
                        "standing",
                        16,
                        Figure("最終順位", out own.lastRanking, 240, Ink.Yellow),
                        Figure("ポイント", out own.lastPoint, 240, Ink.Yellow)
                    )
                    .Top(100),
                shelf.Top(200),
                Caption("報酬はギフトに届いています").Bottom(112),
                ButtonRow(PrimaryButton("閉じる").Named("close_btn").OnBackKey().OnPress(own.HomeStart))
            );
    }

    private static SceneObject Verdict(string name, string word, Material ink) =>
        Node(name).At(0, 200).Add(Strip("strip", Screen.Width, 136), Numeral(word, 480, 104).Inked(ink)).Hidden();

    /// <summary>
    /// plusText and minusText share one corner of the points figure and both start hidden; shown
    /// together they would print over each other.
    /// </summary>
    private static SceneObject Gains(PvpResultEngine result) =>
        Panel("gains", 1000, 152)
            .Add(
                Figure("アリーナポイント", out result.nowPoint, 296, Ink.Yellow)
                    .Left(32)
                    .Add(
                        Numeral(out result.plusText, 80, 22).Inked(Ink.Green).BottomRight(8, 14).Hidden(),
                        Numeral(out result.minusText, 80, 22).Inked(Ink.Red).BottomRight(8, 14).Hidden()
                    ),
                Column(
                        "spoils",
                        12,
                        StatRow(Symbol.Medal, "勲章", out result.exPoint, 360),
                        StatRow(Symbol.PowerPoint, "強化ポイント", out result.strPoint, 360)
                    )
                    .Left(352),
                PrimaryButton("アリーナへ", 232, 72).Named("next_btn").LeadingTo(SceneChangeAdapter.AdaptScene.Arena).Right(32)
            );

    /// <summary>
    /// The caption becomes the node's name and is not drawn here; the visible words belong to the
    /// well behind. Keep the size equal to the wells' 220 by 184, or prize and slot drift apart.
    /// </summary>
    private static SceneObject Prize(string caption, out Image picture, out Label name) =>
        Node(caption, 220, 184).Add(Picture(out picture, 96, 96).Top(40), Caption(out name, 204).Inked(Ink.Plain).Bottom(12));
}
