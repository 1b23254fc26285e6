/*
 * Plays voice clips over three routes. Navigator lines replace the clip of one source, ordinary
 * unit lines are layered on a second source as one-shots, and passive-skill lines go to a small
 * pool of tasks that bounds how many sound together. Unit clips are reference counted, so each
 * LoadCharaVoice needs a matching ReleaseVoice, and playing a unit that is not loaded returns 0.
 * The pool exists only after OnCreated.
 */
namespace Quenmoor.Client.Sound;

/// <summary>Plays the navigator's lines, which cut each other off, and the units' lines, which overlap.</summary>
public sealed class VoicePlayer : SoundPlayer
{
    public const string NaviGroupPath = AssetPath.SoundVoice + "navi";

    /// <summary>
    /// Units with a higher id are passed over without trying to load a group.
    /// </summary>
    private const int LastVoicedUnitId = 399999;

    [Wired]
    public AudioSource m_NaviAudioSource = null!;

    [Wired]
    public AudioSource m_CharaAudioSource = null!;

    /// <summary>How many passive-skill lines may sound at once.</summary>
    [Wired]
    public int m_LimitSourceNum = 3;

    /// <summary>The share of such a line during which its source counts as busy.</summary>
    [Wired]
    public float m_VoiceCheckTimeRate = 0.9f;

    [Wired]
    public SceneObject m_LimitAudioSourceObject = null!;

    private readonly Dictionary<string, AudioClip> m_NaviVoice = [];
    private readonly Dictionary<int, CharacterVoice> m_VoiceList = [];
    /// <summary>
    /// Empty until OnCreated fills it, so the busy checks simply find nothing before then.
    /// </summary>
    private SoundTask[] m_VoiceLimitTasks = [];

    public override float VOLUME_DEFULT => 1;

    protected override AudioSource[] MainSources => [m_NaviAudioSource, m_CharaAudioSource];

    public void LoadNavi()
    {
        // TryAdd keeps the first clip of a name, so a repeated load or a duplicate name does not
        // throw.
        foreach (var clip in LoadPermanentGroup(NaviGroupPath))
            m_NaviVoice.TryAdd(clip.Name, clip);
    }

    public void UnloadNavi() => m_NaviVoice.Clear();

    public void PlayNavi(string name)
    {
        if (m_NaviVoice.TryGetValue(name, out var clip))
            PlayNavi(clip);
    }

    public void PlayNavi(AudioClip clip)
    {
        m_NaviAudioSource.Clip = clip;
        m_NaviAudioSource.Play();
    }

    public bool IsPlayingNavi() => m_NaviAudioSource.IsPlaying;

    public bool IsPlayingVo() => m_CharaAudioSource.IsPlaying;

    public bool IsPlayingLimitTaskVo() => Array.Exists(m_VoiceLimitTasks, static task => task.IsBusy);

    /// <summary>Takes a reference on a unit's lines. A unit without any is passed over.</summary>
    public void LoadCharaVoice(int unitId)
    {
        // A unit that is already loaded only gains a reference; its group is not loaded again.
        if (m_VoiceList.TryGetValue(unitId, out var loaded))
            loaded.referenceCount++;
        else if (unitId <= LastVoicedUnitId && AudioClipGroup.Load(AssetPath.SoundVoice + unitId) is { } group)
            Register(unitId, group);
    }

    public void ReleaseVoice(int unitId)
    {
        // The count drops only for a registered unit, so a release without a load does nothing.
        // After two loads the first release leaves 1 and the second removes the entry.
        if (m_VoiceList.TryGetValue(unitId, out var loaded) && --loaded.referenceCount <= 0)
            m_VoiceList.Remove(unitId);
    }

    public void ReleaseVoiceAll() => m_VoiceList.Clear();

    public float PlayCharaVoice(int unitId, string name, bool force = false) =>
        PlayCharaVoice(m_VoiceList.GetValueOrDefault(unitId)?.lines.GetAudioClip(name), force);

    public float PlayRandomCharaVoice(int unitId) =>
        PlayCharaVoice(m_VoiceList.GetValueOrDefault(unitId)?.lines.GetRandomAudioClip(), force: false);

    /// <summary>Returns the line's length in seconds; 0 without a line, or for a passive-skill line that is already sounding.</summary>
    public float PlayCharaVoice(AudioClip? clip, bool force)
    {
        if (clip is null)
            return 0;
        // A forced line skips the pool even when it is the passive-skill line, so neither the
        // limit nor the repeat check applies to it.
        if (force || clip.Name != BattleVoice.PSkill.GetName())
        {
            m_CharaAudioSource.PlayOneShot(clip);
            return clip.Length;
        }

        // The same clip is refused only while its task counts as busy, which ends before the clip
        // does if the rate is below 1.
        if (Array.Exists(m_VoiceLimitTasks, task => task.IsBusy && task.audioClip == clip))
            return 0;
        if (FirstFree(m_VoiceLimitTasks) is { } free)
        {
            free.audioClip = clip;
            // At the default rate of 0.9 a clip of 2 seconds keeps its task busy for 1.8 seconds,
            // after which the task may be taken again.
            free.PlayOneShot(m_VoiceCheckTimeRate * clip.Length);
        }
        return clip.Length;
    }

    public void StopAll()
    {
        Array.ForEach(MainSources, source => source.Stop());
        Array.ForEach(m_VoiceLimitTasks, task => task.Stop());
    }

    protected override float LoadVolume(float fallback) => PlayerPrefsController.LoadVoVolume(fallback);

    protected override void SaveVolume(float value) => PlayerPrefsController.SaveVoVolume(value);

    protected override void OnCreated() => m_VoiceLimitTasks = AddTasks(m_LimitAudioSourceObject, m_LimitSourceNum);

    /// <summary>
    /// A group without a clip is logged and not stored, so a later LoadCharaVoice for that unit
    /// tries the load again.
    /// </summary>
    private void Register(int unitId, AudioClipGroup group)
    {
        if (group.GetAssetPlain() is null)
            Log.Error($"[Sound Voice]VoiceResource AudioClip is NotFound: unitId:{unitId}");
        else
            m_VoiceList[unitId] = new CharacterVoice(group);
    }

    private sealed record CharacterVoice(AudioClipGroup lines)
    {
        /// <summary>
        /// Starts at 1 because the load that creates the entry is itself the first reference.
        /// </summary>
        public int referenceCount { get; set; } = 1;
    }
}
