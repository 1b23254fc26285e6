namespace kvt;

/// <summary>A change to a uniform scale.</summary>
public sealed record SeqScale(float scale, float duration);
