namespace kvt;

/// <summary>The cache entry of a bundle of clips.</summary>
public sealed class AudioClipGroup : Resource
{
    // Its own, so that picking a line never disturbs the random source for play.
    private readonly Random m_CharaVoiceRandom = new();
    private OrderedDictionary<string, AudioClip>? m_AudioClipList;

    private OrderedDictionary<string, AudioClip>? Clips => IsLoadingDone() ? m_AudioClipList ??= Tabulate<AudioClip>() : null;

    public static AudioClipGroup? Load(string path, ResourceFlag flag = ResourceFlag.None) =>
        ResourceManager.Load<AudioClip>(path, LoadType.Multi, flag | ResourceFlag.HoldAssetBundle, ResourceType.AudioClipGroup)
        as AudioClipGroup;

    public AudioClip? GetAudioClip(string name) => Clips?.GetValueOrDefault(name);

    public AudioClip? GetRandomAudioClip() => Clips?.Values.Random(m_CharaVoiceRandom);
}
