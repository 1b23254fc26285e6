/*
 * Forwards animation events: the two sound events go straight to AudioManager, the start and end
 * of the drill go through TraningEngine to the units, and NonActive hides the object itself.
 */
namespace Quenmoor.Client.Growth;

/// <summary>Receives the events of the animation that starts a training.</summary>
public sealed class TraningAnimEngine : Component
{
    public void ImpactSEPlay() => AudioManager.Instance.PlaySE(AudioClipList.SeList.se_impact);

    public void SimbaleSEPlay() => AudioManager.Instance.PlaySE(AudioClipList.SeList.se_battlestart);

    public void UnitTraningStart() => TraningEngine.Instance.TraningUnitStart();

    public void UnitTraningEnd() => TraningEngine.Instance.TraningUnitEnd();

    public void NonActive() => Owner.SetActive(false);
}
