/*
 * Renders one note as a sum of slightly detuned players that read the same two wavetables, one
 * bright and one muted. Play builds both tables for the pitch, then blends them by the square of
 * the level from Envelope, so brightness grows with loudness. The random generator is seeded from
 * the pitch, so its draws repeat for the same note.
 */
namespace Quenmoor.Content.Sound;

/// <summary>A bowed, blown or sung instrument: its tone opens up as a note swells, and a held note gains vibrato.</summary>
/// <param name="Harmonic">The strength of a harmonic, by its number and frequency.</param>
internal sealed record Sustained(float Pan, Func<int, float, float> Harmonic, float Attack, float Release) : Instrument(Pan)
{
    private const int TableSize = 2048;
    private const float HighestHertz = 9000;
    private const float Detuning = 0.0042f;

    public int Players { get; init; } = 1;
    public float Vibrato { get; init; } = 0.004f;
    public float Breath { get; init; }

    public override float[] Play(float hertz, float seconds)
    {
        var (open, muted) = (Table(hertz, 1), Table(hertz, 0.5f));
        var samples = new float[Signal.Frames(seconds + Release)];
        var random = new Random((int)hertz);
        var air = new Resonator().Tune(hertz * 2, 2);
        for (var player = 0; player < Players; player++)
        {
            // Spreads the players evenly around the pitch: three get -0.42%, 0 and +0.42%, while a
            // single one stays exactly on it.
            var step = hertz * (1 + Detuning * (player - (Players - 1) / 2f)) * TableSize / Signal.Rate;
            var (phase, waver) = (random.NextSingle() * TableSize, MathF.Tau * (4.8f + random.NextSingle()));
            var (level, bend) = (0f, 1f);
            for (var i = 0; i < samples.Length; i++)
            {
                // Level and vibrato are worked out on every eighth sample and held in between,
                // which spares the costly functions.
                if (i % 8 == 0)
                {
                    var time = (float)i / Signal.Rate;
                    level = Envelope(time, seconds);
                    bend = 1 + Vibrato * Signal.Smooth(time / 0.45f) * MathF.Sin(waver * time + player * 2);
                }
                phase += step * bend;
                phase -= phase >= TableSize ? TableSize : 0;
                var tone = float.Lerp(Read(muted, phase), Read(open, phase), level * level);
                samples[i] += level * (Breath > 0 ? tone + air.Next(random.White()) * Breath : tone);
            }
        }
        return samples.Amplify(0.6f / MathF.Sqrt(Players));
    }

    /// <summary>
    /// A short note swells within half its length: at 0.2 seconds with an Attack of 0.3, the top
    /// comes at 0.1. Halfway through the release a quarter of the level is left.
    /// </summary>
    private float Envelope(float time, float seconds) =>
        Signal.Smooth(time / MathF.Min(Attack, seconds / 2))
        * (0.8f + 0.2f * MathF.Exp(-2 * time))
        * (time < seconds ? 1 : MathF.Pow(MathF.Max(0, 1 - (time - seconds) / Release), 2));

    private float[] Table(float hertz, float brightness)
    {
        // The extra entry lies one full cycle after the first and equals it, so Read can blend
        // beyond the last step without wrapping.
        var table = new float[TableSize + 1];
        var power = 0f;
        for (var number = 1; number == 1 || number * hertz < HighestHertz && number <= 40; number++)
        {
            var strength = Harmonic(number, number * hertz) * MathF.Pow(brightness, number - 1);
            power += strength * strength;
            for (var i = 0; i < table.Length; i++)
                table[i] += strength * MathF.Sin(MathF.Tau * number * i / TableSize + number * number);
        }
        // Both tables end up with equal power, so blending them changes the tone and hardly the
        // loudness.
        return table.Amplify(1 / MathF.Sqrt(power));
    }

    private static float Read(float[] table, float phase) => float.Lerp(table[(int)phase], table[(int)phase + 1], phase % 1);
}
