/*
 * Builds the layer that shows a roll's prizes one at a time, above the stage of RevealScreen. Its
 * animator waits for triggers: start covers the screen in white and sets up the data, then
 * unit_get or item_get lets the white fade from a hero or an item. Calls in those clips drive the
 * GachaEfAnimEngine, which also holds the lights and the owners of both prize sheets. The lights
 * and sheets have animators and triggers of their own. RevealScreen has to set
 * engine.GachaAnimeEngine before it calls Build.
 */
namespace Quenmoor.Content.Gacha;

/// <summary>One prize of a roll, shown large over light of its rarity's colour.</summary>
internal static class PrizeShow
{
    /// <summary>
    /// The figure and the light behind it share this x, left of the middle, which leaves the right
    /// side to the sheet.
    /// </summary>
    private const float FigureX = -232;

    public static SceneObject Build(GachaEngine engine)
    {
        // Links the two engines both ways. The assignment goes through engine.GachaAnimeEngine, so
        // a null there throws.
        var show = engine.GachaAnimeEngine.EffectAnimEngine = new GachaEfAnimEngine { GachaAnime = engine.GachaAnimeEngine };
        // The plate for the last prize is added later and sits in the same corner, so once shown
        // it covers this prompt.
        var prompt = Numeral("タップで次へ", 200, 22).BottomRight(40, 20).Pulsing();
        // In the start clip the scene appears at 0.15 seconds, just when the flash is opaque, and
        // SetupData runs behind it at 0.18. Were the scene shown sooner, it would pop up in plain
        // sight.
        return Layer("prize")
            .With(show)
            .Add(
                Layer("scene")
                    .Add(
                        Backdrop("Gacha/stars"),
                        Lights().As(out show.RankAnim),
                        Unit(engine.UnitInfoScript = new()).As(out show.UnitInfoOwner).Hidden(),
                        Item(engine.ItemInfoScript = new()).As(out show.ItemInfoOwner).Hidden()
                    )
                    .Hidden(),
                TapArea("gacha_next").Sounding(Click.Tick).OnPress(show.NextTrigger).Add(prompt).Hidden(),
                Plate("last", 232, 48)
                    .BottomRight(24, 12)
                    .Add(Numeral("タップで結果へ", 200, 22).Inked(Ink.Yellow))
                    .As(out show.GachaEndObj)
                    .Hidden(),
                Wash("flash", Color.White).Fill()
            )
            .Animate(
                States()
                    .State("wait")
                    .Triggered(
                        "start",
                        Clip(0.2f).Fade("flash", (0, 0), (0.15f, 1)).Show("scene", 0.15f).Call(0.18f, show.SetupData)
                    )
                    .Triggered("unit_get", Arrive(0.8f))
                    .Triggered("item_get", Arrive(0.4f))
            )
            .As(out show.GachaEfAnim)
            .Hidden();

        // The flash begins at full white, where the start clip left it, so RankCheck at 0.02
        // seconds works while the picture is still covered. NextUnitCheck and the tap area come at
        // the clip's end: after 0.8 seconds for a hero, 0.4 for an item.
        ClipBuilder Arrive(float seconds) =>
            Clip(seconds)
                .Fade("flash", (0, 1), (0.35f, 0))
                .Call(0.02f, show.RankCheck)
                .Call(seconds, show.NextUnitCheck)
                .Show("gacha_next", seconds);
    }

    /// <summary>
    /// Rank numbers run one behind the stars: rank1 shows the light of two stars and rank4 that of
    /// five, while the light of one star serves items.
    /// </summary>
    private static SceneObject Lights()
    {
        (string Trigger, SceneObject Light)[] ranks =
        [
            ("item", Light(1)),
            ("rank1", Light(2)),
            ("rank2", Light(3)),
            ("rank3", Light(4)),
            ("rank4", Light(5)),
        ];
        // Aggregate threads one state builder through the table, so a new row brings its own
        // trigger and clip.
        return Layer("lights")
            .Add(ranks.Select(rank => rank.Light))
            .Animate(
                ranks.Aggregate(
                    States().State("wait"),
                    (states, rank) =>
                        states.Triggered(rank.Trigger, Clip(0.5f).Show(rank.Light).PopIn(rank.Light, length: 0.5f, from: 0.2f))
                )
            );
    }

    /// <summary>
    /// The burst grows with the stars: one star gives a count of 10 and a reach of 280, five give
    /// 50 and 600.
    /// </summary>
    private static SceneObject Light(int stars)
    {
        var color = Palette.Rarity(stars);
        var light = Node($"light{stars}")
            .At(FigureX, 0)
            .Add(
                Picture("Theme/glow", 1100, 1100).Tinted(color.WithAlpha(0.75f)),
                Picture("Gacha/circle").Tinted(color).Spinning(30),
                StarBurst("burst", color, stars * 10, 200 + stars * 80, 1)
            );
        // Five stars pass this test too, so the highest light has these effects as well as the
        // confetti.
        if (stars >= 4)
            light.Add(Rays(1200), Shockwave("wave", color, 1400, 0.8f), Twinkles("twinkles", Palette.Ivory, 640, 600, 16));
        // The light stands at FigureX, so -FigureX leads back to the screen's middle, and half the
        // height up to its top edge.
        if (stars == 5)
            light.Add(Confetti("confetti", Screen.Width, 40).At(-FigureX, Screen.Height / 2));
        return light.Hidden();
    }

    /// <summary>
    /// The out arguments fill the very UnitInfo that Build has just stored in the engine.
    /// </summary>
    private static SceneObject Unit(UnitInfo unit) =>
        Entering(
            Layer("unit").With(unit),
            Managed(out unit.ManagedUnitImage, 600),
            Column(
                "sheet",
                12,
                Picture(out unit.Rare, 274, 64),
                Strip("strip", 520, 88)
                    .Add(Picture(out unit.PosIcon, 56, 56).Left(48), Numeral(out unit.Name, 340, 44).At(28, 0)),
                Parchment("lore", 472, 152)
                    .Add(
                        Paragraph(out unit.UnitGachaText, 416, 112, 22)
                            .Aligned(Alignment.Left)
                            .OnParchment()
                            .Showing(ShownTexts.HeroProfiles)
                    ),
                Plate("voice", 280).Add(Caption("CV").Left(20), Body(out unit.CVName, 200).At(16, 0))
            )
        );

    /// <summary>
    /// Same frame as Unit, but with a smaller picture and neither rarity nor voice.
    /// </summary>
    private static SceneObject Item(ItemInfo item) =>
        Entering(
            Layer("item").With(item),
            Picture(out item.Icon, 200, 200),
            Column(
                "sheet",
                12,
                Strip("strip", 520, 88).Add(Numeral(out item.Name, 420, 40)),
                Parchment("lore", 472, 152)
                    .Add(
                        Paragraph(out item.Description, 416, 112, 22)
                            .Aligned(Alignment.Left)
                            .OnParchment()
                            .Showing(ShownTexts.Items)
                    )
            )
        );

    /// <summary>
    /// Sets a picture on the left and its sheet on the right, and lets both enter on info_start.
    /// The sheet starts at 0.25 seconds, while the figure is still shrinking from 1.8 times its
    /// size, and is in place at 0.65, within the clip's 0.7.
    /// </summary>
    private static SceneObject Entering(SceneObject root, SceneObject picture, SceneObject sheet)
    {
        // The picture bobs inside the figure, and the entrance moves the figure itself, so the two
        // animations do not write to the same object.
        var figure = Node("figure").At(FigureX, 0).Add(picture.Bobbing(0, 6, 3.5f));
        return root.Add(figure, sheet.Right(32))
            .Animate(
                States()
                    .State("wait")
                    .Triggered(
                        "info_start",
                        Clip(0.7f).PopIn(figure, length: 0.45f, from: 1.8f).SlideIn(sheet, 160, 0, at: 0.25f, length: 0.4f)
                    )
            );
    }
}
