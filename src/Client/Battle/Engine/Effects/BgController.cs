namespace Quenmoor.Client.Battle;

/// <summary>Scrolls the backdrop while the troops march on to the next wave.</summary>
public sealed class BgController : Component
{
    /// <summary>Texture widths a frame, at normal speed.</summary>
    [Wired]
    public float scrollSpeedX = 0.0022f;

    private RawImage bg => field ??= Owner.Get<RawImage>();

    public void MoveBg(float spd)
    {
        var x = bg.UvRect.X + spd;
        bg.UvRect = bg.UvRect with { X = x - MathF.Floor(x) };
    }

    protected override void OnFrame()
    {
        if (BattleVer3Engine.Current?.battle?.IsMovePhase() == true)
            MoveBg(scrollSpeedX * GameTime.TimeScale);
    }
}
