/*
 * Shows the pawn before and after a class change through two animation controllers. SetupPorn
 * turns the owner on and then loads both figures, and OnTap passes the tap to the handler from
 * SetTapDelegate, doing nothing if none is set.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The presentation of a class change, which a tap ends.</summary>
public sealed class PornClassChangeEffectController : Component
{
    [Wired]
    public PawnAnimControllerForUI beforePornAnime = null!;

    [Wired]
    public PawnAnimControllerForUI afterPornAnime = null!;

    private Action? TapHandler;

    public void SetupPorn(int beforePornId, int afterPornId)
    {
        Owner.SetActive(true);
        beforePornAnime.SetParamPawn(beforePornId);
        afterPornAnime.SetParamPawn(afterPornId);
    }

    public void SetTapDelegate(Action action) => TapHandler = action;

    public void OnTap() => TapHandler?.Invoke();

    public void EfSound01Play() => AudioManager.Instance.PlaySE(AudioClipList.SeList.se_skill_light2);

    public void EfSound02Play() => AudioManager.Instance.PlaySE(AudioClipList.SeList.se_get_rank2);
}
