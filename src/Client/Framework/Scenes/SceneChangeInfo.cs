namespace kvt;

/// <summary>A request to load or unload one scene.</summary>
public sealed class SceneChangeInfo
{
    public SceneNames sceneName { get; init; }

    /// <summary>Whether the scene comes from a downloaded bundle rather than with the application.</summary>
    public bool isServer { get; init; }
    public bool isAdditive { get; init; }
    public bool isUnload { get; init; }

    /// <summary>Whether the scene underneath is hidden until this one is unloaded.</summary>
    public bool BaseSceneDeactivate { get; init; }
    public IEnumerator? waitPreChangeScene { get; init; }
    public IEnumerator? waitForAnimation { get; init; }

    public bool IsLoad() => !isUnload;

    public bool IsUnLoad() => isUnload;
}
