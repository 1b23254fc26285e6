namespace Quenmoor.Content.Units;

/// <summary>Animated units and pawns for menus. Each stands with its feet at its object's place, facing left.</summary>
public static class Figures
{
    private const float CueSeconds = 0.05f;

    // A frame is asked for several times over, so that a pawn appears as soon as its pictures have loaded.
    private const int CuesPerFrame = 4;

    private static readonly PawnSprite[] Waiting =
    [
        .. new[] { PawnSprite.Wait_0, PawnSprite.Wait_1, PawnSprite.Wait_2, PawnSprite.Wait_1 }.SelectMany(frame =>
            Enumerable.Repeat(frame, CuesPerFrame)
        ),
    ];

    /// <summary>About 130 high at scale 1, and sharp up to 2.25.</summary>
    public static SceneObject UnitFigure<T>(out T figure, float scale = 1)
        where T : SkAnimControllerForUI, new()
    {
        figure = new T();
        return Node("figure").With(figure).Add(Node("skeleton").With(out figure.skGraphic).Scaled(scale).Hidden());
    }

    /// <summary>About 95 high at scale 1.</summary>
    public static SceneObject PawnFigure(out PawnAnimControllerForUI figure, float scale = 1)
    {
        var frames = new SpriteAnimationForUI();
        var wait = Loop(Waiting.Length * CueSeconds)
            .Each(Waiting, (clip, frame, index) => clip.Call(index * CueSeconds, frames.OnSetSprite, frame.GetName()));
        return Node("pawn")
            .With(figure = new PawnAnimControllerForUI { m_SpriteAnimation = frames })
            .Add(Picture(out frames.m_Image, 0, 0).With(frames).Scaled(scale).Animate(wait, unscaled: true));
    }

    /// <summary>Puts a stone dais under a figure's feet.</summary>
    public static SceneObject OnPedestal(this SceneObject figure, float width = 160) =>
        Node("stand").Add(Picture("Theme/pedestal", width, width / 3).At(0, -width / 24), figure);
}
