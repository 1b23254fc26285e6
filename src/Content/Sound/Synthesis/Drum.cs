namespace Quenmoor.Content.Sound;

/// <summary>An unpitched instrument, which always makes one sound of the effect book.</summary>
internal sealed record Drum(float Pan, string Effect) : Instrument(Pan)
{
    public override float[] Play(float hertz, float seconds) => EffectBook.Drums.Render(Effect);
}
