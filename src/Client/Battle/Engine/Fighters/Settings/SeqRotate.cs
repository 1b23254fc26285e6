namespace kvt;

/// <summary>A turn by angles in degrees.</summary>
public sealed record SeqRotate(Vector3 rot, float duration);
