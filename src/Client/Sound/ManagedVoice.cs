namespace kvt;

/// <summary>A figure's or window's own voice, loaded in the background and released with its owner.</summary>
public sealed class ManagedVoice : ManagedResource
{
    private const ResourceFlag Flags = ResourceFlag.HoldAssetBundle | ResourceFlag.Managed;

    /// <summary>The line of a group that plays when no other is named.</summary>
    public string? audioName { get; private set; }

    public void SetupAudioClipGroup(IManagedResourceList list, PathUtility groupPath, string? name = null)
    {
        Hold(list, ResourceManager.LoadAsync<AudioClip>(groupPath, LoadType.Multi, Flags, ResourceType.AudioClipGroup));
        audioName = name;
    }

    public void SetupAudioClip(IManagedResourceList list, PathUtility path) =>
        Hold(list, ResourceManager.LoadAsync<AudioClip>(path, flag: Flags));

    /// <summary>Returns the line's length in seconds; 0 when there is none, or none yet.</summary>
    public float Play(bool bRandom, string? name = null)
    {
        if (!IsLoadingDone())
            return 0;
        if (!string.IsNullOrEmpty(name))
            audioName = name;
        var clip = resource switch
        {
            AudioClipGroup group => bRandom ? group.GetRandomAudioClip() : group.GetAudioClip(audioName ?? ""),
            _ => resource?.GetAsset<AudioClip>(),
        };
        return AudioManager.Instance.PlayVO(clip, force: false);
    }
}
