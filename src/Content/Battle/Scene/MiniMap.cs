/*
 * Builds the wave map, a hidden strip whose animator drives MiniMapController. Opening slides it
 * in and then calls MoveMiniMapUnit; the close trigger slides it out and then calls Close. Marker
 * makes the figures, both the leader here and the template for the others.
 */
namespace Quenmoor.Content.Battle;

/// <summary>The road from wave to wave, which opens under the HUD while the troops march.</summary>
internal static class MiniMap
{
    /// <summary>
    /// Marker applies the facing to the width only: -1 gives -0.4 by 0.4, turned round but upright.
    /// </summary>
    private const float FigureScale = 0.4f;
    /// <summary>
    /// The view is 60 high and ends at -30, so figures stand 8 above its lower edge.
    /// </summary>
    private const float Ground = -22;
    /// <summary>
    /// Used as slide length and as call time, so the leader sets off once the map is in place.
    /// </summary>
    private const float OpenSeconds = 0.15f;
    private const float CloseSeconds = 0.25f;

    public static SceneObject Build()
    {
        var map = new MiniMapController();
        // The figures are added outside the clipped view and after the frame, so neither cuts them
        // off.
        return Well("MiniMapObj", 1104, 68)
            .At(0, 180)
            .With(map)
            .Add(
                Node("view", 1096, 60)
                    .Clipped(8)
                    .Add(Picture(out map.MiniMapBgImage, 1096, 60).Set<Image>(scenery => scenery.PreserveAspect = false)),
                Picture("Battle/scene/map_frame", 1108, 72),
                Node("UnitBox").As(out map.UnitBox),
                Marker("leader", facing: -1).At(-480, Ground).As(out map.MiniMapUnit),
                Plate("count", 64, 32)
                    .Right(8)
                    .Add(
                        Numeral(out map.NowWave, 20, 22).Inked(Ink.Yellow).At(-12, 0),
                        Numeral(out map.MaxWave, 32, 18).At(11, 0)
                    )
            )
            .Animate(
                States()
                    .State(
                        "open",
                        Clip(OpenSeconds).SlideIn(Self, 0, 24, length: OpenSeconds).Call(OpenSeconds, map.MoveMiniMapUnit)
                    )
                    .Triggered(
                        MiniMapController.CloseTrigger,
                        Clip(CloseSeconds).SlideOut(Self, 0, 24, length: CloseSeconds).Call(CloseSeconds, map.Close)
                    )
            )
            .As(out map.MyAnimator)
            .Hidden();
    }

    /// <summary>Figures are drawn facing left; -1 turns one to the right.</summary>
    public static SceneObject Marker(string name, int facing) =>
        Node(name).With<Skeleton>().Scaled(FigureScale * facing, FigureScale);
}
