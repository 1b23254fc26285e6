namespace Quenmoor.Content.Layout;

/// <summary>What a clip drives: an object anywhere in the layout, or a child path from the animated object ("" for itself).</summary>
public readonly record struct ClipTarget(string? Path, EngineObject? Link)
{
    public static implicit operator ClipTarget(string path) => new(path, null);

    public static implicit operator ClipTarget(SceneObject node) => new(null, node ?? throw NotBuilt());

    public static implicit operator ClipTarget(Component component) => component?.Owner ?? throw NotBuilt();

    private static ArgumentException NotBuilt() => new("A clip's target must be built before the clip.");
}
