namespace Quenmoor.Content.Cast;

/// <summary>A key pose of a motion, the ease that leads into it, and the event it raises, if any.</summary>
public sealed record Beat(float Time, Ease Ease, Pose Pose, string? Event);
