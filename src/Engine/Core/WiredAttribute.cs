namespace Quenmoor.Engine.Core;

/// <summary>
/// Marks a component's field or property as authored in a layout: it is baked, loaded and cloned with its object.
/// The content check fails on a wired reference that is left empty, unless it is <see cref="Optional"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WiredAttribute : Attribute
{
    public bool Optional { get; init; }
}
