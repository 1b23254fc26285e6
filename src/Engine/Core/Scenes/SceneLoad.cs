namespace Quenmoor.Engine.Core;

/// <summary>An asynchronous scene load. It holds at 0.9 for as long as activation is not allowed.</summary>
public sealed class SceneLoad : Operation
{
    private const float HeldProgress = 0.9f;

    internal SceneLoad(string name, bool additive, Func<IReadOnlyList<SceneObject>> read) =>
        (SceneName, Additive, Read) = (name, additive, read);

    public string SceneName { get; }
    public bool AllowActivation { get; set; } = true;

    /// <summary>True when the load ended without its scene: it was abandoned, or the scene's data was bad.</summary>
    public bool Failed { get; private set; }

    public override float Progress =>
        IsDone ? 1f
        : Roots is null ? 0f
        : HeldProgress;

    internal bool Additive { get; }
    internal Func<IReadOnlyList<SceneObject>> Read { get; }
    internal IReadOnlyList<SceneObject>? Roots { get; set; }

    /// <summary>Ends a load that has not been activated, leaving the present scenes as they are.</summary>
    public void Abandon()
    {
        if (!IsDone)
            Failed = IsDone = true;
    }
}
