namespace kvt;

/// <summary>A move by a distance.</summary>
public sealed record SeqPos(float pos, float duration);
