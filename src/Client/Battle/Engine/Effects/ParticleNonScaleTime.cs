namespace Quenmoor.Client.Battle;

/// <summary>Keeps an effect moving while the battle stands still.</summary>
public sealed class ParticleNonScaleTime : Component
{
    private const float StandingStill = 0.01f;

    private Particles particle => field ??= Owner.Get<Particles>();

    // Stepping particles by hand does not pause them, so nothing has to be restarted afterwards.
    protected override void OnFrame()
    {
        if (GameTime.TimeScale < StandingStill)
            particle.Simulate(GameTime.RealDeltaTime);
    }
}
