/*
 * Synthesises a line of text as a hummed voice. Say parts the mood from the words, cuts the words
 * into syllables, and lays a Hum for each vowel and a short Hiss for some consonants on one time
 * line. Hum adds up harmonics, which Strength weighs by their distance from the vowel's three
 * formants. Noise is seeded by the syllable's index, so a line sounds the same each time.
 */
using System.Text.RegularExpressions;

namespace Quenmoor.Content.Sound;

/// <summary>Speech as a short tuned murmur: each syllable is a vowel, hummed on a note of its mood's melody.</summary>
internal static partial class Murmur
{
    private const float Beat = 0.095f;

    /// <summary>The melody of each mood, in semitones from the speaker's own pitch, and the pace it is spoken at.</summary>
    private static readonly Dictionary<string, (int[] Melody, float Pace)> Moods = new()
    {
        ["calm"] = ([0, 2, 4, 2, 0, -3], 1),
        ["glad"] = ([0, 4, 7, 4, 7, 9], 1.1f),
        ["ask"] = ([2, 0, -3, 0, 2, 7], 1),
        ["sad"] = ([3, 2, 0, -2, -4, -5], 0.72f),
        ["cross"] = ([7, 8, 3, 5, 1, 0], 1.2f),
        ["bold"] = ([0, 5, 7, 5, 7], 1.05f),
        ["amazed"] = ([4, 12, 9, 7, 12], 1.15f),
        ["soft"] = ([-3, 0, 2, 0, -3, 0], 0.82f),
    };

    /// <summary>
    /// Each letter that the vowel group of Syllable can capture needs an entry here, which is why n
    /// has one.
    /// </summary>
    private static readonly Dictionary<char, Vector3> Formants = new()
    {
        ['a'] = new(800, 1250, 2700),
        ['i'] = new(330, 2250, 3000),
        ['u'] = new(370, 1250, 2400),
        ['e'] = new(520, 1900, 2600),
        ['o'] = new(500, 850, 2600),
        ['n'] = new(270, 1000, 2300),
    };

    /// <param name="line">A mood, then words in Latin letters; a dash lengthens a syllable.</param>
    public static float[] Say(string line, Voice voice)
    {
        var words = line.Split(' ', 2);
        var (melody, moodPace) = Moods.TryGetValue(words[0], out var mood)
            ? mood
            : throw new FormatException($"no mood {words[0]}");
        var (key, pace) = (voice.Key, moodPace * voice.Pace);
        var syllables = Syllable().Matches(words[1]);
        // A syllable uses up at least one letter, so the letter count gives the length. The spare
        // second holds the drawn-out last syllable.
        var samples = new float[Signal.Frames(words[1].Length * Beat / pace + 1)];
        var (time, previous) = (0f, key + melody[0] - 2);
        foreach (var (index, syllable) in syllables.Index())
        {
            // The melody is stretched or thinned so that the last syllable gets its last note:
            // four syllables on the six notes of "calm" take indices 0, 1, 3 and 5. Max prevents a
            // division by zero when there is one syllable.
            var note = key + melody[index * (melody.Length - 1) / Math.Max(1, syllables.Count - 1)];
            var seconds = Beat / pace * (1 + syllable.Groups["long"].Length + (index == syllables.Count - 1 ? 0.8f : 0));
            var vowel = Formants[syllable.Groups["vowel"].Value[0]] * MathF.Pow(2, (key - 54) / 48f) / voice.Throat;
            samples.Add(Hum(vowel, previous, note, seconds + 0.02f), Signal.Frames(time + 0.015f));
            if (Hiss(syllable.Groups["onset"].Value) is { } hiss)
                samples.Add(hiss.Noise(2, new Random(index)), Signal.Frames(time), 0.14f);
            (time, previous) = (time + seconds + syllable.Groups["pause"].Length * Beat * 0.7f, note);
        }
        return samples.Trim().PeakAt(0.5f);
    }

    private static Sweep? Hiss(string onset) =>
        onset switch
        {
            ['s' or 'z' or 'c' or 'j', ..] => new(0.05f, 6000, 4500, 0.4f, 0),
            ['k' or 'g' or 't' or 'd' or 'p', ..] => new(0.025f, 3000, 1800, 0, 0),
            ['h' or 'f', ..] => new(0.05f, 1500, 1200, 0.5f, 0),
            _ => null,
        };

    private static float[] Hum(Vector3 vowel, float fromKey, float toKey, float seconds)
    {
        var samples = new float[Signal.Frames(seconds)];
        var hertz = Signal.Hertz(toKey);
        // Harmonics stop at 4200 Hz, so a note at 200 Hz gets 21 of them.
        var strengths = Enumerable.Range(1, (int)(4200 / hertz)).Select(n => Strength(vowel, n, n * hertz)).ToArray();
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Signal.Rate;
            var key =
                float.Lerp(fromKey, toKey, Signal.Smooth(time / 0.045f))
                + 0.3f * Signal.Smooth(time / 0.25f) * MathF.Sin(38 * time);
            // Summing the phase step by step keeps the wave free of jumps while the pitch glides.
            // Wrapping at a full turn does no harm, since harmonics use whole multiples of it.
            phase = (phase + MathF.Tau * Signal.Hertz(key) / Signal.Rate) % MathF.Tau;
            for (var n = 0; n < strengths.Length; n++)
                samples[i] += strengths[n] * MathF.Sin(phase * (n + 1));
            samples[i] *= Signal.Smooth(time / 0.018f);
        }
        return samples.FadeOut(samples.Length / 2).PeakAt(1);
    }

    private static float Strength(Vector3 vowel, int number, float hertz)
    {
        // The curve is 1 at the formant and 0.5 at one width to either side.
        float Near(float formant, float width) => 1 / (1 + MathF.Pow((hertz - formant) / width, 2));
        return (number == 1 ? 0.7f : 0)
            + (2 * Near(vowel.X, 130) + 1.8f * Near(vowel.Y, 160) + 0.7f * Near(vowel.Z, 220)) / number;
    }

    /// <summary>
    /// An n without a vowel or y after it is a syllable of its own: "konnichiwa" gives ko, n, ni,
    /// chi, wa. Other consonants with no vowel to follow are skipped.
    /// </summary>
    [GeneratedRegex("(?:(?<vowel>n)(?![aiueoy])|(?<onset>[^aiueo -]*)(?<vowel>[aiueo]))(?<long>-*)(?<pause> ?)")]
    private static partial Regex Syllable();
}
