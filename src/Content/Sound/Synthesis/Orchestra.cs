/*
 * Maps instrument names to the objects that play them. Score looks up its parts through Get, and
 * EffectBook the layers that are neither a wave nor a recipe. Sustained entries carry a function
 * that weighs a harmonic by its number and frequency, often built from Below, Peak and Bowed;
 * Struck ones carry a list of pairs, and Drum ones name a recipe of the drum book. Each object is
 * shared by the pieces and effects that use it, even while they render in parallel.
 */
namespace Quenmoor.Content.Sound;

/// <summary>The instruments that scores and effects call by name.</summary>
internal static class Orchestra
{
    /// <summary>
    /// Weights that depend on hz keep a resonance at its frequency while the note moves. The
    /// clarinet gives even harmonics a factor of 0.08 against 1 for odd ones, and the organ sounds
    /// only 3, 6 and the powers of two.
    /// </summary>
    private static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["flute"] = new Sustained(-0.15f, (n, _) => MathF.Pow(n, -2.4f), 0.05f, 0.14f) { Vibrato = 0.006f, Breath = 0.3f },
        ["oboe"] = new Sustained(0.15f, (n, hz) => (0.5f + 1.4f * Peak(hz, 1200, 450)) * Below(hz, 2800) / n, 0.035f, 0.1f),
        ["clarinet"] = new Sustained(0.2f, (n, hz) => (n % 2 == 1 ? 1 : 0.08f) * Below(hz, 2000) / n, 0.04f, 0.1f)
        {
            Vibrato = 0.002f,
            Breath = 0.08f,
        },
        ["violin"] = new Sustained(-0.25f, Bowed, 0.06f, 0.22f) { Players = 3, Vibrato = 0.006f },
        ["strings"] = new Sustained(0.3f, (n, hz) => Bowed(n, hz) * Below(hz, 2400), 0.22f, 0.45f) { Players = 3 },
        ["spiccato"] = new Sustained(-0.45f, Bowed, 0.012f, 0.07f) { Players = 2 },
        ["cello"] = new Sustained(0.2f, (n, hz) => Bowed(n, hz) * Below(hz, 1300), 0.05f, 0.18f) { Players = 2 },
        ["trumpet"] = new Sustained(0.1f, (n, hz) => Below(hz, 2500) / MathF.Pow(n, 0.6f), 0.035f, 0.12f) { Players = 2 },
        ["horn"] = new Sustained(-0.35f, (n, hz) => Below(hz, 850) / MathF.Pow(n, 0.7f), 0.06f, 0.2f)
        {
            Players = 2,
            Vibrato = 0.0015f,
        },
        ["tuba"] = new Sustained(0.05f, (n, hz) => Below(hz, 420) / MathF.Pow(n, 0.6f), 0.03f, 0.1f) { Vibrato = 0 },
        ["choir"] = new Sustained(
            -0.3f,
            (n, hz) => (0.3f + 2 * Peak(hz, 780, 260) + Peak(hz, 2800, 300)) * Below(hz, 2200) / n,
            0.3f,
            0.6f
        )
        {
            Players = 4,
            Vibrato = 0.007f,
            Breath = 0.1f,
        },
        ["organ"] = new Sustained(0.25f, (n, _) => int.IsPow2(n) || n is 3 or 6 ? MathF.Pow(n, -0.8f) : 0, 0.03f, 0.2f)
        {
            Vibrato = 0,
        },
        ["harp"] = new Struck(-0.45f, Struck.String(0.36f, 1.7f), 0.8f, 1.2f),
        ["lute"] = new Struck(0.45f, Struck.String(0.17f, 1.15f), 0.45f, 0.25f),
        ["pizzicato"] = new Struck(0.35f, Struck.String(0.27f, 1.5f), 0.14f, 0.3f),
        ["piano"] = new Struck(-0.1f, [.. Struck.String(0.125f, 1.65f, 0.0003f), (1.0016f, 0.2f), (2.004f, 0.1f)], 1.3f, 0.5f),
        ["bass"] = new Struck(0, Struck.String(0.22f, 1.5f), 0.4f, 0.1f),
        ["celesta"] = new Struck(0.4f, [(1, 1), (2, 0.12f), (4, 0.2f), (7.02f, 0.05f)], 0.9f, 1),
        ["marimba"] = new Struck(-0.3f, [(1, 1), (3.98f, 0.35f), (9.9f, 0.08f)], 0.22f, 0.5f),
        ["bell"] = new Struck(0.25f, [(1, 1), (1.003f, 0.4f), (2, 0.5f), (2.76f, 0.35f), (4.07f, 0.2f), (5.4f, 0.15f)], 1.1f, 2),
        ["timpani"] = new Struck(
            -0.1f,
            [(0.62f, 0.4f), (1, 1), (1.5f, 0.6f), (1.98f, 0.4f), (2.44f, 0.25f), (2.9f, 0.15f), (3.7f, 0.1f)],
            0.2f,
            1
        ),
        ["kick"] = new Drum(0, "kick"),
        ["taiko"] = new Drum(-0.1f, "taiko"),
        ["snare"] = new Drum(0.15f, "snare"),
        ["bongo"] = new Drum(-0.35f, "bongo"),
        ["shaker"] = new Drum(0.5f, "shaker"),
        ["tambourine"] = new Drum(-0.5f, "tambourine"),
        ["cymbal"] = new Drum(0.3f, "cymbal"),
    };

    /// <summary>
    /// An unknown name raises FormatException because both callers catch that type and add where it
    /// happened: Score the line number, EffectBook the effect.
    /// </summary>
    public static Instrument Get(string name) =>
        Instruments.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument \"{name}\"");

    /// <summary>
    /// Two fixed resonances lift whichever harmonics pass near them: a first harmonic at 450 Hz
    /// gets about 1 + 0.6 = 1.6.
    /// </summary>
    private static float Bowed(int number, float hertz) =>
        (1 + 0.6f * Peak(hertz, 450, 150) + 0.7f * Peak(hertz, 2500, 700)) * Below(hertz, 3600) / MathF.Pow(number, 1.15f);

    /// <summary>
    /// A low-pass curve: about 0.71 at the cutoff and 0.24 an octave above it.
    /// </summary>
    private static float Below(float hertz, float cutoff) => 1 / MathF.Sqrt(1 + MathF.Pow(hertz / cutoff, 4));

    /// <summary>
    /// A bell curve: 1 at the centre, about 0.37 one width away and 0.02 at two.
    /// </summary>
    private static float Peak(float hertz, float centre, float width) => MathF.Exp(-MathF.Pow((hertz - centre) / width, 2));
}
