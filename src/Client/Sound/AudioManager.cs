namespace Quenmoor.Client.Sound;

// TODO(Sound)
public sealed class AudioManager : SingletonComponent<AudioManager>
{
    public void SetCommonVoice(int id) { }

    public void SetStoryVoice(int id) { }

    public void ReleaseVoice(int id) { }

    public void PlayBGM(string name, float fadeSpeedRate, bool force) { }

    public void PlaySE(string name, float delay) { }

    public void PlayNaviVO(string name) { }

    public bool IsPlayingNavi() => false;

    public void SetCharaVoice(int unitId) { } // TODO(Sound)
}
