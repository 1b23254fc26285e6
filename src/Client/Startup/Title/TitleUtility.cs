/*
 * Gives the title's animation and controls methods without parameters, each passing one fixed clip
 * to AudioManager.Instance, so the choice of sound stays here and callers need not know the clip
 * lists.
 */
namespace Quenmoor.Client.Startup;

/// <summary>The sounds that the title's animation and controls call for.</summary>
public sealed class TitleUtility : Component
{
    public void TitleBGMPlay() => AudioManager.Instance.PlayBGM(AudioClipList.BgmList.bgm_title, 1.2f, false);

    public void TitleNaviVOPlay() => AudioManager.Instance.PlayNaviVO(AudioClipList.NaviVoiceList.title);

    public void DecisionSEPlay() => AudioManager.Instance.PlaySE(AudioClipList.SeList.se_decision);

    public void CancelSEPlay() => AudioManager.Instance.PlaySE(AudioClipList.SeList.se_cancel);

    public void WindowOpenSEPlay() => AudioManager.Instance.PlaySE(AudioClipList.SeList.se_win_open);
}
