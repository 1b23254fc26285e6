namespace Quenmoor.Engine.Rendering;

/// <summary>
/// What a frame filled: the pictures gathered into meshes and the surface pixels they covered, overlaps counted each time; and
/// the pixels copied from kept backdrops.
/// </summary>
public readonly record struct FillCount(int Pictures, double Pixels, long Copied);
