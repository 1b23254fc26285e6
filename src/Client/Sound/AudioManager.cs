namespace Quenmoor.Client.Sound;

// TODO(Sound)
public sealed class AudioManager : SingletonComponent<AudioManager>
{
    public void SetCommonVoice(int id) { }

    public void SetStoryVoice(int id) { }

    public void ReleaseVoice(int id) { }
}
