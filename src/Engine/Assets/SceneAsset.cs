namespace Quenmoor.Engine.Assets;

/// <summary>A scene as it is authored: its name and inert roots. A bundle makes fresh objects from it for every load.</summary>
public sealed class SceneAsset : Asset
{
    public IReadOnlyList<SceneObject> Roots { get; init; } = [];
}
