namespace Quenmoor.Engine.Animation;

/// <summary>One thing that a controller's clips drive.</summary>
/// <param name="Channel">The property, or the call.</param>
/// <param name="Path">A child path from the animator's object; null when the animator links the target directly.</param>
/// <param name="Method">The public method of a call.</param>
public sealed record Binding(Channel Channel, string? Path, string? Method = null);
