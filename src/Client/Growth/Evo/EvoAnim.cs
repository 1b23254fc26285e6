/*
 * Plays a fixed sound effect for each cue of the evolution, or the voice named by the caller,
 * through AudioManager and without keeping any state.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The sounds that the evolution's presentation calls for.</summary>
public sealed class EvoAnim : Component
{
    public void Evo01SEPlay() => AudioManager.Instance.PlaySE("se_evo01");

    public void Evo02SEPlay() => AudioManager.Instance.PlaySE("se_evo02");

    public void GetSEPlay() => AudioManager.Instance.PlaySE("se_get_rank4");

    public void PlayNaviVo(string name) => AudioManager.Instance.PlayNaviVO(name);
}
