/*
 * Renders a named text recipe into samples. Render seeds a random source and calls Mix, which
 * splits the recipe into layers, places the repeats of each on one time line, and then applies
 * hall and level. A layer names a built-in wave, another recipe of the same book, which leads back
 * into Mix, or an instrument of the Orchestra. One Random runs through the whole recursion, so the
 * order in which layers are made decides what each one draws.
 */
using System.Globalization;

namespace Quenmoor.Content.Sound;

/// <summary>A file of effects, each a recipe of layers as docs/sound.md describes it.</summary>
internal sealed class EffectBook(string file)
{
    private const float Peak = 0.7f;
    private const float HallSeconds = 1.1f;

    private readonly OrderedDictionary<string, string> _recipes = Sheet.Table(file);

    public static EffectBook Drums { get; } = new("drums.txt");

    /// <summary>A name that begins with an underscore is only an ingredient of others.</summary>
    public IEnumerable<string> Names => _recipes.Keys.Where(name => name[0] != '_');

    public float[] Render(string name)
    {
        try
        {
            // The seed is the sum of the name's character codes, because GetHashCode of a string
            // differs between runs and the effect must not.
            return Mix(name, 1, new Random(name.Sum(letter => letter))).Amplify(Peak);
        }
        catch (FormatException fault)
        {
            throw new InvalidDataException($"{file}: {name}: {fault.Message}.", fault);
        }
    }

    private float[] Mix(string name, float pitch, Random random)
    {
        var layers = _recipes[name].Split(';').Select(text => new Layer(text)).ToList();
        // Repeats is lazy and draws random numbers, so its sounds are listed once: going over it
        // again for Max and for the loop would give other lengths and starts.
        var sounds = layers.Where(layer => layer.Kind != "mix").SelectMany(layer => Repeats(layer, pitch, random)).ToList();
        // Max needs at least one sounding layer. The extra 1.1 seconds leave room for the hall's
        // tail.
        var samples = new float[sounds.Max(sound => sound.Start + sound.Samples.Length) + Signal.Frames(HallSeconds)];
        foreach (var (sound, start, gain) in sounds)
            samples.Add(sound, start, gain);
        var mix = layers.Find(layer => layer.Kind == "mix") ?? new Layer("mix");
        if (mix["hall", 0] > 0)
            new Reverb(HallSeconds).Apply(samples, [.. samples], mix["hall", 0], loops: false);
        return samples.Trim().PeakAt(mix["x", 1]);
    }

    private IEnumerable<(float[] Samples, int Start, float Gain)> Repeats(Layer layer, float pitch, Random random)
    {
        for (var i = 0; i < layer["n", 1]; i++)
        {
            var scatter = layer["scatter", 0];
            var tuning = pitch * layer["pitch", 1] * MathF.Pow(layer["climb", 1], i) * MathF.Pow(2, scatter * random.White());
            // With at=0.2, every=0.1, n=3 and no scatter, the repeats start at 0.2, 0.3 and 0.4
            // seconds, and fade=0.5 gives them 1, 0.5 and 0.25 of x.
            var start = layer["at", 0] + layer["every", 0.08f] * (i + scatter * random.NextSingle());
            yield return (Sound(layer, tuning, random), Signal.Frames(start), layer["x", 1] * MathF.Pow(layer["fade", 1], i));
        }
    }

    /// <summary>
    /// Built-in waves come first, then recipes, then instruments, so a recipe hides an instrument
    /// of the same name. Recipes must not form a cycle, because each mention renders the other
    /// recipe in full.
    /// </summary>
    private float[] Sound(Layer layer, float pitch, Random random) =>
        layer.Kind switch
        {
            "tone" => layer.Sweep(pitch).Tone(harmonics: 1),
            "buzz" => layer.Sweep(pitch).Tone(harmonics: 7),
            "noise" => layer.Sweep(pitch).Noise(layer["q", 1], random),
            _ when _recipes.ContainsKey(layer.Kind) => Mix(layer.Kind, pitch, random),
            _ => Run(Orchestra.Get(layer.Kind), layer, pitch),
        };

    private static float[] Run(Instrument instrument, Layer layer, float pitch)
    {
        var notes = layer
            .Words.Select(word => instrument.Play(Signal.Hertz(Scale.KeyOf(word)) * pitch, layer["hold", 0.1f]))
            .ToList();
        var step = Signal.Frames(layer["step", 0.06f]);
        var samples = new float[notes.Max(note => note.Length) + step * notes.Count];
        foreach (var (index, note) in notes.Index())
            samples.Add(note, index * step);
        return samples.PeakAt(1);
    }

    /// <summary>A kind of sound, its words, and its name=value options.</summary>
    private sealed class Layer(string text)
    {
        private readonly string[] _words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        public string Kind => _words[0];
        public string[] Words => [.. _words.Skip(1).Where(word => !word.Contains('='))];

        public float this[string option, float otherwise] =>
            Array.Find(_words, word => word.StartsWith($"{option}=", StringComparison.Ordinal)) is { } word
                ? Number(word[(option.Length + 1)..])
                : otherwise;

        public Sweep Sweep(float pitch) =>
            Words is [var seconds, var from, var to]
                ? new(Number(seconds), Number(from) * pitch, Number(to) * pitch, this["rise", 0], this["flutter", 0])
                : throw new FormatException($"{Kind} takes a length and two frequencies");

        private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
    }
}
