namespace Quenmoor.Content.Build;

/// <summary>One named asset, template or scene of a bundle.</summary>
public sealed record ContentItem(string Bundle, string Name, EngineObject Value, Delivery Delivery)
{
    /// <summary>The object trees that the item is made of.</summary>
    public IReadOnlyList<SceneObject> Roots =>
        Value switch
        {
            SceneAsset scene => scene.Roots,
            SceneObject template => [template],
            _ => [],
        };

    public override string ToString() => Delivery == Delivery.BuiltIn ? Name : Bundle;
}
