namespace Quenmoor.Client.Sound;

/// <summary>Plays one kind of sound at the volume stored for it, and steps its tasks once a frame.</summary>
public abstract class SoundPlayer : Component
{
    private readonly List<SoundTask> m_Tasks = [];

    public float volume { get; private set; }

    public abstract float VOLUME_DEFULT { get; }

    /// <summary>The sources that always carry the volume; the others are given it at each start.</summary>
    protected abstract AudioSource[] MainSources { get; }

    public void RestoreVolume() => Apply(LoadVolume(VOLUME_DEFULT));

    // The chosen volume rather than a source's, which may be in the middle of a fade.
    public void StoreVolume() => SaveVolume(volume);

    public void ChangeVolume(float value)
    {
        Apply(value);
        StoreVolume();
        PlayerPrefsController.Save();
    }

    protected abstract float LoadVolume(float fallback);

    protected abstract void SaveVolume(float value);

    protected SoundTask AddTask(AudioSource source)
    {
        m_Tasks.Add(new SoundTask(this, source));
        return m_Tasks[^1];
    }

    protected SoundTask[] AddTasks(SceneObject host, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => AddTask(host.Add<AudioSource>()))];

    protected static SoundTask? FirstFree(SoundTask[] tasks) => Array.Find(tasks, static task => !task.IsBusy);

    /// <summary>Loads a group of clips for the rest of the run.</summary>
    protected static AudioClip[] LoadPermanentGroup(string path) =>
        AudioClipGroup.Load(path, ResourceFlag.Permenent)?.GetAssets<AudioClip>()
        ?? throw new InvalidOperationException($"{path} cannot be loaded.");

    protected override void OnFrame()
    {
        var deltaTime = GameTime.DeltaTime;
        foreach (var task in m_Tasks)
            task.Update(deltaTime);
    }

    private void Apply(float value)
    {
        volume = value;
        foreach (var source in MainSources)
            source.Volume = value;
    }
}
