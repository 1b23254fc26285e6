namespace Quenmoor.Client.UI;

/// <summary>Frees a tap effect for the next tap once its particles have played out.</summary>
public sealed class TapEffect : Component
{
    private Particles ParticleSystemScript => field ??= Owner.Get<Particles>();

    protected override void OnLateFrame()
    {
        if (ParticleSystemScript.Time >= ParticleSystemScript.Lifetime)
            Owner.SetActive(false);
    }
}
