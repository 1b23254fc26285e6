/*
 * Lays out the gift box: a list of waiting gifts and one of taken gifts under two tabs, receipts
 * for one gift and for all, and the reveal of a summoned unit. Build makes the GiftEngine first,
 * then fills its fields through out arguments while the layout is built, so the engine holds the
 * very objects that are on screen. Tabs, rows and the button that takes all send their presses to
 * that engine. Both lists and the reveal start hidden.
 */
using static Quenmoor.Content.Rewards.RewardParts;
using ViewStates = Quenmoor.Client.Rewards.GiftEngine.ViewStates;

namespace Quenmoor.Content.Rewards;

/// <summary>The gift box, with the windows that show what was taken from it.</summary>
public static class GiftWindow
{
    public static SceneObject Build(out WindowControler window)
    {
        var (waiting, taken) = (new GiftEngine.GiftWindow(), new GiftEngine.GiftWindow());
        // Tab looks into this array while the layout below is being built, at the index given by
        // the numeric value of a ViewStates member. The array must therefore be filled by then,
        // with its entries in the order of the enum.
        var engine = new GiftEngine { GiftWindows = [waiting, taken] };
        return Window("gift_win", WindowWidth, WindowHeight, out window)
            .With(engine)
            .Titled("ギフトボックス")
            .Closable()
            .Add(
                Tabs(Tab(engine, ViewStates.GIFT_NOT_GET, "未受取"), Tab(engine, ViewStates.GIFT_GOT, "受取履歴")),
                Tray(Symbol.Gift),
                List("waiting", waiting, Row(engine), "ユニット・召喚状・魔石は、ひとつずつ受け取れます")
                    .Add(
                        PrimaryButton("一括受け取り", 240, 60)
                            .OnPress(engine.GotItems)
                            .BottomRight(40, 28)
                            .As(out waiting.AllGetButton)
                    ),
                List("taken", taken, Row(null), "最近受け取ったギフトの記録です"),
                Receipt("item_get_win", "ギフト受け取り", 480, PrizeIcon(out engine.IconImage, 128))
                    .Add(
                        Strip("name", 560, 48).Top(240).Add(Heading(out engine.TitleText, 480)),
                        Body(out engine.DescriptionText, 560).Top(296),
                        Caption(out engine.DateText, 560).Top(336)
                    )
                    .As(out engine.ItemGetWindow),
                Receipt("all_get_win", "一括受け取り", 560, Icon(Symbol.Chest, 128))
                    .Add(
                        Message(out engine.AllGetText, 560, 56).Top(244),
                        Well("taken", 512, 136).Top(300).Add(Message(out engine.AllGetList, 480, 120).Inked(Ink.Yellow))
                    )
                    .As(out engine.AllItemGetWindow),
                Reveal(out engine.RandomUnitGet)
            );
    }

    private static SceneObject Tab(GiftEngine engine, ViewStates state, string text)
    {
        var lit = engine.GiftWindows[(int)state].TabEnableObj = Picture("Theme/tab_on").Fill().Hidden();
        var tab = Widgets.Tab(text).OnPress(engine.SetGiftViewState, (int)state).Add(lit);
        // As the first sibling, the lit picture is drawn beneath the tab's text rather than over
        // it.
        lit.SetAsFirstSibling();
        return tab;
    }

    /// <summary>
    /// Fills parts as it builds: the layer goes to WindowObj, and one and the same list goes to
    /// both ScrollControllerScript and ScrollEx. The row is made by the caller, so the two lists
    /// can differ in what their rows offer.
    /// </summary>
    private static SceneObject List(string name, GiftEngine.GiftWindow parts, SceneObject row, string note) =>
        Layer(name)
            .Hidden()
            .As(out parts.WindowObj)
            .Add(
                RecyclingList("list", ListWidth, ListHeight, row)
                    .Top(108)
                    .As(out parts.ScrollControllerScript)
                    .As(out parts.ScrollEx),
                StatRow(Symbol.Gift, "件数", out parts.GiftNumText, 208).TopRight(40, 60),
                Caption(note, 600).AlignLeft().BottomLeft(48, 44)
            );

    /// <param name="engine">What takes the row's gift; null for a gift already taken.</param>
    private static SceneObject Row(GiftEngine? engine) =>
        Cell("gift", RowWidth, 104)
            .With(out GiftScrollContentItem row)
            .Add(
                PrizeIcon(out row.IconImage, 84).Pressable(Click.None).Still().WithDetails(row.Owner).Left(12),
                Text("", 24, Ink.Yellow, 560).As(out row.TitleText).AlignLeft().Left(112, 20),
                Text("", 20, Ink.Plain, 360).As(out row.DescriptionText).AlignLeft().Left(112, -20),
                Caption(out row.DateText, 216).AlignRight().Right(184, -20),
                engine is null
                    ? Stamp(80).Right(52)
                    : GreenButton("受け取る", 152, 60).OnPress(engine.Got, row).Right(16).As(out row.ReceiveButton)
            );

    /// <summary>The summons trembles, for longer the rarer its answer, and bursts into the unit's window.</summary>
    private static SceneObject Reveal(out GiftRandomUnit reveal)
    {
        // A local function cannot capture an out parameter, and Opening needs this component for
        // its sounds, so it is kept in a local as well.
        var own = reveal = new GiftRandomUnit { UnitInfo = new UnitInfo() };
        var panel = new WindowControler();
        var ranks = Enumerable.Range(1, GiftRandomUnit.GrandestRank).ToList();
        var letter = Icon(Symbol.Mail, 176);
        // ConvertAll makes the nodes once. The tree and the clips must share them; a lazy Select
        // would make new ones on each pass, and the clips would then move nodes outside the tree.
        // Rays grow with rank: 416 for rank 1, 608 for rank 3.
        var auras = ranks.ConvertAll(rank =>
            Node($"aura{rank}")
                .Hidden()
                .Add(Rays(320 + 96 * rank).Tinted(Palette.Rarity(rank)), Gathering("light", Palette.Rarity(rank), 280, 15 * rank))
        );
        var burst = Node("burst")
            .Hidden()
            .Add(
                Flash("flash", Color.White, 1600, 0.5f),
                Shockwave("wave", Palette.Gold, 900),
                StarBurst("stars", Palette.Gold, 32, 360)
            );
        var result = Node("result").Hidden().Add(DetailWindows.Unit(own.UnitInfo));
        // The controller is read only after DetailWindows.Unit has been given this UnitInfo, as a
        // null here would throw. The unit window's AnimationEndEvent closes the outer panel, so
        // the dimmer goes with it.
        own.UnitInfo.MainWindowControler!.AnimationEndEvent.Wire(panel.WindowClose);
        // The animator starts in "wait" and gets one triggered state per rank, so a larger
        // GrandestRank brings its own aura, clip and trigger. The result comes last among the
        // children, to be drawn over the rest.
        return Node("random_unit")
            .AtDepth(Depth.Window + 1)
            .With(own, panel)
            .Add([Dimmer(), .. auras, letter, burst, result])
            .Animate(
                ranks.Aggregate(
                    States().State("wait"),
                    (states, rank) => states.Triggered(GiftRandomUnit.TriggerOf(rank), Opening(rank))
                )
            )
            .As(out own.RareAnimator)
            .Hidden();

        ClipBuilder Opening(int rank)
        {
            // Rank 1 shakes 7 times in 1.05 seconds, rank 3 shakes 13 times in 1.55.
            var (shakes, opens) = (4 + 3 * rank, 0.8f + 0.25f * rank);
            // Swings change sign and grow by one: 0, -1, 2, -3 and so on, spread evenly up to
            // opens. At opens the burst takes the letter's place, and 0.3 seconds later, at the
            // end of the clip, the result takes the aura's. The second sound runs one rank behind
            // but stops at 1: ranks 1 and 2 both play se_get_rank1, rank 3 plays se_get_rank2.
            return Clip(opens + 0.3f)
                .Show(auras[rank - 1])
                .PopIn(letter, length: 0.35f, from: 0.2f)
                .Each(
                    Enumerable.Range(0, shakes),
                    (clip, shake, _) => clip.Rotate(letter, (opens * shake / shakes, shake % 2 == 0 ? shake : -shake))
                )
                .Scale(letter, (opens - 0.1f, 1.15f), (opens, 1.7f))
                .Hide(letter, opens)
                .Show(burst, opens)
                .Hide(auras[rank - 1], opens + 0.3f)
                .Show(result, opens + 0.3f)
                .Call(0, own.PlaySE, $"se_gacha_step{rank}")
                .Call(opens, own.PlaySE, $"se_get_rank{Math.Max(rank - 1, 1)}");
        }
    }
}
