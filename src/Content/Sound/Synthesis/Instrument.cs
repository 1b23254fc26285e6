namespace Quenmoor.Content.Sound;

/// <summary>Something that sounds notes, and its seat on the stage from -1 (left) to 1.</summary>
internal abstract record Instrument(float Pan)
{
    public abstract float[] Play(float hertz, float seconds);
}
