namespace Quenmoor.Engine.Core;

/// <summary>Shared, read-only content. Its <see cref="WiredAttribute"/> members are baked; clones of an object share its assets.</summary>
public abstract class Asset : EngineObject
{
    [Wired]
    public string Name { get; set; } = "";

    /// <summary>The assets that are loaded along with this one, such as the sprites of an atlas.</summary>
    public virtual IEnumerable<Asset> SubAssets => [];

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
