/*
 * Derives distance, time, speed, acceleration and direction from two pointer samples. Nothing is
 * stored, so the results follow any later change to the samples.
 */
namespace Quenmoor.Client.UI;

/// <summary>The pointer at the two ends of a stretch of a flick.</summary>
public sealed class FlickEventArgs(CustomInput startInput, CustomInput endInput) : EventArgs
{
    public enum Direction4
    {
        None = -1,
        Up,
        Left,
        Down,
        Right,
    }

    public CustomInput StartInput => startInput;
    public CustomInput EndInput => endInput;
    public Vector2 MovedDistance => EndInput.ScreenPosition - StartInput.ScreenPosition;
    public float ElapsedTime => EndInput.Time - StartInput.Time;
    public float Speed => PerSecond(MovedDistance);
    public float Acceleration => PerSecond(EndInput.AccelerationVector - StartInput.AccelerationVector);
    /// <summary>
    /// With Y pointing up, a movement of (3, -3) is an exact diagonal and gives Down, while (-4, 3)
    /// gives Left.
    /// </summary>
    public Direction4 Direction => VectorDirection4(MovedDistance.X, MovedDistance.Y);

    /// <summary>An exact diagonal is up or down.</summary>
    public static Direction4 VectorDirection4(float x, float y) =>
        x == 0 && y == 0 ? Direction4.None
        : MathF.Abs(x) <= MathF.Abs(y) ? (y > 0 ? Direction4.Up : Direction4.Down)
        : x < 0 ? Direction4.Left
        : Direction4.Right;

    /// <summary>
    /// Too short a stretch yields 0 instead of a huge or infinite rate.
    /// </summary>
    private float PerSecond(Vector2 change) => ElapsedTime < CustomInput.MinSeconds ? 0 : change.Length() / ElapsedTime;
}
