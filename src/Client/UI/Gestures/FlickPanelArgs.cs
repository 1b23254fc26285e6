/*
 * Carries a flick's end position, its displacement and the levelled speed of its end sample, and
 * sorts the displacement into sides.
 */
namespace Quenmoor.Client.UI;

/// <summary>A flick, in the panel's own units.</summary>
public readonly record struct FlickPanelArgs(Vector2 lastPosition, Vector2 direction, Vector2 speedVec)
{
    public static FlickPanelArgs Between(FlickEventData start, FlickEventData end) =>
        new(end.pos, end.pos - start.pos, end.CalcSpeedVec());

    public float GetSpeed() => speedVec.Length();

    public float GetSpeedX() => MathF.Abs(speedVec.X);

    public float GetSpeedY() => MathF.Abs(speedVec.Y);

    public bool IsRight() => direction.X > MathF.Abs(direction.Y);

    public bool IsLeft() => direction.X < -MathF.Abs(direction.Y);

    /// <summary>
    /// Up and down take the exact diagonals: (5, 5) is up, not right. A zero direction is both up
    /// and down.
    /// </summary>
    public bool IsUp() => direction.Y >= MathF.Abs(direction.X);

    public bool IsDown() => direction.Y <= -MathF.Abs(direction.X);
}
