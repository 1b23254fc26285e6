namespace Quenmoor.Client.UI;

/// <summary>The pointer in one frame, in screen pixels from the bottom left.</summary>
public sealed class CustomInput
{
    /// <summary>Over a shorter time a rate reads as zero.</summary>
    internal const float MinSeconds = 0.0001f;

    public Vector2 ScreenPosition { get; set; }
    public Vector2 DeltaPosition { get; set; }
    public float DeltaTime { get; set; }
    public float Time { get; set; }
    public bool IsDown { get; set; }
    public bool IsUp { get; set; }
    public bool IsDrag { get; set; }

    /// <summary>The finger followed; the mouse is always 0.</summary>
    public int TouchId { get; set; }
    public bool IsFlicking { get; set; }
    public float LevelingTime { get; set; }
    public Vector2 MovedDistance { get; set; }
    public Vector2 LevelingOriginSpeedVector { get; set; }
    public Vector2 SpeedVector => LevelingTime < MinSeconds ? default : MovedDistance / LevelingTime;
    public Vector2 AccelerationVector =>
        LevelingTime < MinSeconds ? default : (SpeedVector - LevelingOriginSpeedVector) / LevelingTime;
}
