/*
 * Looks effects up by clip name and starts them in one of several ways. A delayed effect gets a
 * short-lived task on the shared source, one without a limit is a one-shot there, and a limited
 * one takes a task from a fixed pool. Particle effects have a second pool. Load fills the table
 * and OnCreated builds the pools, so both come before the first Play.
 */
namespace Quenmoor.Client.Sound;

/// <summary>Plays sound effects. Each further copy of one is quieter than the last, and copies beyond its limit are dropped.</summary>
public sealed class SEPlayer : SoundPlayer
{
    public const string GroupPath = "sound/se";

    private const int ParticleSourceNum = 32;

    /// <summary>Shared by the effects that are delayed or have no limit.</summary>
    [Wired]
    public AudioSource m_AudioSource = null!;

    /// <summary>
    /// Caps the limited effects that can sound at once, over all clips together. It is read once,
    /// in OnCreated.
    /// </summary>
    [Wired]
    public int m_LimitSourceNum = 32;

    [Wired]
    public SceneObject m_LimitAudioSourceObject = null!;

    [Wired]
    public SceneObject m_ParticleAudioSourceObject = null!;

    private readonly Dictionary<string, LoadedSEInfo> m_SEDict = [];
    private readonly Queue<SoundTask> m_SETasks = new();
    private SoundTask[] m_SELimitTasks = [];
    private SoundTask[] m_SEParticleTasks = [];

    public override float VOLUME_DEFULT => 0.7f;

    protected override AudioSource[] MainSources => [m_AudioSource];

    public void Load()
    {
        // TryAdd keeps the first clip of a name, so loading again changes no entry.
        foreach (var clip in LoadPermanentGroup(GroupPath))
            m_SEDict.TryAdd(clip.Name, new LoadedSEInfo(clip, SeListExtention.GetEnumByName(clip.Name).GetData()));
    }

    public void Unload() => m_SEDict.Clear();

    public void Play(string seName, float delay = 0)
    {
        if (!m_SEDict.TryGetValue(seName, out var effect))
            return;
        // The delay is tested first, so a delayed effect is not counted against its limit.
        if (!delay.IsZero())
            PlayDelayed(effect.audioClip, delay);
        else if (effect.seData.limitType == SELimitType.NoLimit || effect.seData.limitNum < 1)
            m_AudioSource.PlayOneShot(effect.audioClip);
        else
            PlayLimited(effect.audioClip, effect.seData);
    }

    /// <summary>On sources of their own, with no limit but their number.</summary>
    public void PlayParticleSE(AudioClipList.SeList se, float delay)
    {
        if (FirstFree(m_SEParticleTasks) is not { } task || !m_SEDict.TryGetValue(se.GetName(), out var effect))
            return;
        task.audioClip = effect.audioClip;
        task.Delay(delay);
    }

    /// <summary>The sounds of particle effects play on.</summary>
    public void StopAll()
    {
        m_AudioSource.Stop();
        // Without this, a delayed effect requested since the last frame would still start after
        // the stop.
        m_SETasks.Clear();
        Array.ForEach(m_SELimitTasks, task => task.Stop());
    }

    protected override float LoadVolume(float fallback) => PlayerPrefsController.LoadSeVolume(fallback);

    protected override void SaveVolume(float value) => PlayerPrefsController.SaveSeVolume(value);

    protected override void OnCreated()
    {
        m_SELimitTasks = AddTasks(m_LimitAudioSourceObject, m_LimitSourceNum);
        m_SEParticleTasks = AddTasks(m_ParticleAudioSourceObject, ParticleSourceNum);
    }

    protected override void OnFrame()
    {
        // These tasks are not in the base class's list, so they are stepped here, once, and let
        // go. That one step hands clip and delay to the audio source, which does the waiting
        // itself.
        while (m_SETasks.TryDequeue(out var delayed))
            delayed.Update(GameTime.DeltaTime);
        base.OnFrame();
    }

    private void PlayDelayed(AudioClip clip, float delay)
    {
        var task = new SoundTask(this, m_AudioSource, clip);
        task.Delay(delay);
        m_SETasks.Enqueue(task);
    }

    private void PlayLimited(AudioClip clip, SEData row)
    {
        SoundTask? sounding = null;
        var slotsInUse = 0u;
        foreach (var task in m_SELimitTasks)
        {
            // A task is busy from the moment of the request, so two calls in the same frame
            // already count as two copies.
            if (!task.IsBusy || task.audioClip != clip)
                continue;
            sounding ??= task;
            slotsInUse |= task.volumeRateIndex;
        }

        // Picks the lowest free slot, which is the lowest clear bit: with slots 0 and 2 taken the
        // mask is 101 in binary and the new copy gets slot 1. Overwrite restarts the first
        // sounding copy in slot 0 instead. With a limit of 2 and both slots taken the result is
        // slot 2, and the copy is dropped.
        var (chosen, slot) =
            row.limitType == SELimitType.Overwrite && sounding is not null
                ? (sounding, 0)
                : (FirstFree(m_SELimitTasks), BitOperations.TrailingZeroCount(~slotsInUse));
        if (chosen is null || slot >= row.limitNum)
            return;
        chosen.audioClip = clip;
        // Play resets rate and slot bit, so they are set after it; the source reads the rate at
        // the next step, in time for this start. The row needs a volume rate for each slot below
        // its limit.
        chosen.Play();
        (chosen.volumeRate, chosen.volumeRateIndex) = (row.volumeRates[slot], 1u << slot);
    }

    private sealed record LoadedSEInfo(AudioClip audioClip, SEData seData);
}
