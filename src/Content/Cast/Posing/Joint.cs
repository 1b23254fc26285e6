namespace Quenmoor.Content.Cast;

/// <summary>A bone at rest. The pivot is in the figure's drawing units: origin between the feet, y down.</summary>
/// <param name="Upright">Its angle is given against the ground rather than its parent, as suits a held weapon.</param>
public sealed record Joint(string Name, string? Parent, Vector2 Pivot, bool Upright = false);
