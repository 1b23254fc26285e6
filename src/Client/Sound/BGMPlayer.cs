/*
 * Swaps two audio sources so that one piece can fade out while the next waits its turn on the
 * other. Each source has a SoundTask, made in OnCreated, and frontTaskIndex tells which of them
 * holds the current piece. Play and the fades only make requests to the tasks; the sources follow
 * when SoundPlayer.OnFrame steps them. Load has to fill the table before a piece can be played by
 * name.
 */
namespace Quenmoor.Client.Sound;

/// <summary>Plays one piece of music at a time. The next starts, at full volume, once the last has faded out.</summary>
public sealed class BGMPlayer : SoundPlayer
{
    [Wired]
    public AudioSource m_AudioSourceFront = null!;

    [Wired]
    public AudioSource m_AudioSourceBack = null!;

    private readonly Dictionary<string, AudioClip> m_BGMDict = [];
    private SoundTask[] m_BgmTasks = [];
    private int frontTaskIndex;

    public override float VOLUME_DEFULT => 0.8f;

    /// <summary>The task of the current piece.</summary>
    public SoundTask frontTask => m_BgmTasks[frontTaskIndex];

    protected override AudioSource[] MainSources => [m_AudioSourceFront, m_AudioSourceBack];

    public static string PathOf(AudioClipList.BgmList bgm) => $"sound/bgm/{bgm.GetName()}";

    /// <summary>
    /// Pieces already in the table are skipped, so a repeated call loads just what is missing. A
    /// clip that cannot be loaded throws and leaves the earlier ones in place.
    /// </summary>
    public void Load()
    {
        foreach (var bgm in Enum.GetValues<AudioClipList.BgmList>())
        {
            if (bgm == AudioClipList.BgmList.none || m_BGMDict.ContainsKey(bgm.GetName()))
                continue;
            var entry = ResourceManager.Load<AudioClip>(PathOf(bgm), flag: ResourceFlag.Permenent | ResourceFlag.HoldAssetBundle);
            m_BGMDict[bgm.GetName()] =
                entry?.GetAsset<AudioClip>() ?? throw new InvalidOperationException($"{PathOf(bgm)} cannot be loaded.");
        }
    }

    public void Unload() => m_BGMDict.Clear();

    public bool IsPlaying() => m_AudioSourceFront.IsPlaying || m_AudioSourceBack.IsPlaying;

    public void Play(string bgmName, float fadeSpeedRate, bool bForce = false)
    {
        if (m_BGMDict.TryGetValue(bgmName, out var clip))
            Play(clip, fadeSpeedRate, bForce);
    }

    public void Play(AudioClip clip, float fadeSpeedRate, bool bForce = false)
    {
        var wait = 0f;
        if (IsPlaying())
        {
            // A piece that is fading out does not count as going on, or asking for it again would end in silence.
            if (frontTask.audioClip == clip && frontTask.state != SoundTask.State.FadeOut && !bForce)
                return;
            // The order matters: FadeOut sets the rate that GetFadeOutTime divides by, and both
            // must reach the old task before the index moves on. At volume 0.8 and rate 1.2 the
            // new piece waits about 0.67 seconds.
            frontTask.FadeOut(fadeSpeedRate);
            wait = frontTask.GetFadeOutTime();
            frontTaskIndex = (frontTaskIndex + 1) % m_BgmTasks.Length;
        }
        frontTask.audioClip = clip;
        frontTask.Delay(wait);
    }

    /// <summary>Only out of silence.</summary>
    public void PlayBgmFadeIn(string bgmName, float fadeIn)
    {
        if (IsPlaying() || !m_BGMDict.TryGetValue(bgmName, out var clip))
            return;
        frontTask.audioClip = clip;
        // The value is a speed in volume units a second, not a duration: 0.2 reaches a volume of
        // 0.8 in four seconds.
        frontTask.FadeIn(fadeIn);
    }

    public void PlayBgmFadeOut(float fadeOut) => frontTask.FadeOut(fadeOut);

    public void Pause() => frontTask.Pause();

    /// <summary>
    /// Stops both tasks, so a piece that waits for the fade to end is dropped along with the fading
    /// one.
    /// </summary>
    public void StopAll() => Array.ForEach(m_BgmTasks, task => task.Stop());

    protected override float LoadVolume(float fallback) => PlayerPrefsController.LoadBgmVolume(fallback);

    protected override void SaveVolume(float value) => PlayerPrefsController.SaveBgmVolume(value);

    /// <summary>
    /// The tasks keep the order of MainSources, so index 0 is the front source. Before this runs
    /// the array is empty and frontTask throws.
    /// </summary>
    protected override void OnCreated() => m_BgmTasks = Array.ConvertAll(MainSources, AddTask);
}
