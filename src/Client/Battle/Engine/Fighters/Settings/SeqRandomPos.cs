namespace kvt;

/// <summary>A move by a distance that is drawn anew at every read.</summary>
public sealed class SeqRandomPos(float start, float end, float duration)
{
    public float pos => Misc.RandomRange(start, end);
    public float duration { get; } = duration;
}
