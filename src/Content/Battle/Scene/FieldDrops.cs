/*
 * Registers the templates for things dropped in battle: three that fly to the HUD and the treasure
 * that pops up on the spot. For the flying ones, the component moves the object to its endPos, and
 * a clip lifts the picture the remaining way to the counter.
 */
namespace Quenmoor.Content.Battle;

/// <summary>What fallen enemies leave on the field, and what then flies to the HUD.</summary>
internal static class FieldDrops
{
    private const float Hover = 32;

    /// <summary>
    /// Ten above the HUD, so drops pass in front of the counters they fly to.
    /// </summary>
    internal static readonly Depth OverHud = Depth.Hud + 10;

    public static void Publish(ContentSet content)
    {
        Flying<DropSp>(content, "DropSp", Picture("Battle/scene/orb", 40, 40), UpperHud.SecondRow - DropSp.endPos.Y, 0.8f);
        Flying<DropPoint>(content, "DropPt", Icon(Symbol.PowerPoint), UpperHud.SecondRow - DropPoint.endPos.Y, 1.45f);
        // This endPos has several entries but the clip has one height, taken from the first, so
        // the others should share its Y.
        Flying<DropTreasure>(content, "DropTreasure", Box(), UpperHud.FirstRow - DropTreasure.endPos[0].Y, 1);
        content.Template(
            "BattleVer3/Treasure",
            Node("Treasure")
                .AtDepth(OverHud)
                .Add(
                    Picture("Theme/rays", 168, 168).Tinted(Palette.Gold).At(0, Hover),
                    Box().At(0, Hover),
                    StarBurst("stars", Palette.Gold).At(0, Hover)
                )
                .Animate(
                    Clip(0.8f)
                        .PopIn("box", from: 0.2f)
                        .Move("box", (0, 0, 0), (0.2f, 0, 44, Ease.OutQuad), (0.6f, 0, 0, Ease.OutBounce))
                        .Rotate("rays", (0, 0), (0.8f, -60))
                        .Fade("rays", (0, 0), (0.2f, 1), (0.8f, 0))
                )
        );
    }

    /// <summary>The flight ends a little below the counter, so the picture rises above its object by the rest on the way.</summary>
    private static void Flying<T>(ContentSet content, string name, SceneObject picture, float shortfall, float seconds)
        where T : Component, new()
    {
        // The picture stays at Hover until this many seconds before the end: a flight of 0.8
        // starts rising at 0.3. Flights must not be shorter than 0.5, or the first key would fall
        // before zero.
        const float LastStretch = 0.5f;
        // FieldDrop is added because the field lies 64 below the screen's centre; a shortfall of
        // 20 thus becomes a rise to 84.
        var arrival = Clip(seconds)
            .Place(picture, (seconds - LastStretch, 0, Hover), (seconds, 0, shortfall + BattleScreen.FieldDrop, Ease.InQuart))
            .Scale(picture, (seconds - LastStretch, 1), (seconds, 0.7f, Ease.InQuad));
        content.Template($"BattleVer3/{name}", Node(name).With<T>().AtDepth(OverHud).Add(picture.At(0, Hover)).Animate(arrival));
    }

    /// <summary>
    /// The name is set by hand because the treasure's clip looks for "box".
    /// </summary>
    private static SceneObject Box() => Picture(out _, 68, 68).Named("box");
}
