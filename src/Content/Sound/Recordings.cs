/*
 * Makes the clips for music, effects and spoken lines, and keeps their bytes in the bake cache.
 * Music, Effect and Line each pass Cached a key made from their sources and a function that does
 * the synthesis. Cached adds a digest of the sound code, asks BakeCache for the bytes, and
 * rebuilds the clip from the layout that Store writes. The text tables are loaded once and only
 * read after that.
 */
namespace Quenmoor.Content.Sound;

/// <summary>Every sound of the game as a clip. Each is synthesised once, and again only when its sources change.</summary>
public static class Recordings
{
    private const int MusicBitRate = 96_000;
    private const int EffectBitRate = 64_000;
    private const int VoiceBitRate = 32_000;

    /// <summary>Short effects are frequent, and are kept as plain samples so that playing them needs no decoder.</summary>
    private const int LongestPlainFrames = Signal.Rate * 2 / 5;

    private const string Navigator = "navi";

    private static readonly EffectBook Effects = new("effects.txt");
    private static readonly OrderedDictionary<string, string> Voices = Sheet.Table("speakers.txt");
    private static readonly OrderedDictionary<string, string> NavigatorLines = Sheet.Table("navigator.txt");
    private static readonly OrderedDictionary<string, string> HeroLines = Sheet.Table("heroes.txt");

    public static IEnumerable<string> Pieces =>
        Directory.GetFiles(Sheet.PathOf("Music"), "*.score").Select(file => Path.GetFileNameWithoutExtension(file));

    public static IEnumerable<string> EffectNames => Effects.Names;

    public static IEnumerable<string> Speakers => Voices.Keys;

    /// <summary>The lines all heroes share, then those a hero has for themself alone, under their id.</summary>
    public static IEnumerable<string> LinesOf(string speaker) =>
        Script(speaker)
            .Keys.Select(key => key.Split(' '))
            .Where(words => words.Length == 1 || words[0] == speaker)
            .Select(words => words[^1]);

    /// <summary>
    /// The drum book is part of the key because the drums of a score are rendered from it, so an
    /// edit there must record the music again.
    /// </summary>
    public static AudioClip Music(string name) =>
        Cached(
            name,
            Digests($"Music/{name}.score", "drums.txt"),
            () =>
            {
                var score = ReadScore(name);
                var (samples, loopStart) = Performance.Of(score);
                return AudioClip.Compress(name, samples, 2, MusicBitRate, score.Loops ? loopStart : null);
            }
        );

    public static AudioClip Effect(string name) =>
        Cached(
            name,
            Digests("effects.txt"),
            () =>
                Effects.Render(name) is var samples && samples.Length > LongestPlainFrames
                    ? AudioClip.Compress(name, samples, 1, EffectBitRate)
                    : AudioClip.FromSamples(name, samples)
        );

    public static AudioClip Line(string name, string speaker = Navigator)
    {
        // Words and voice are looked up before the cache is asked because they form the key.
        // Editing the text of one line thus leaves the keys of other lines as they are.
        var (words, voice) = (Words(name, speaker), Voices[speaker]);
        return Cached(
            name,
            $"{voice}|{words}",
            () => AudioClip.Compress(name, Murmur.Say(words, VoiceOf(speaker)), 1, VoiceBitRate)
        );
    }

    /// <summary>The mood and words of a line as this speaker says it.</summary>
    internal static string Words(string name, string speaker)
    {
        var script = Script(speaker);
        // An entry under "speaker line" goes before the shared one and is returned whole, without
        // a split into wordings.
        if (script.TryGetValue($"{speaker} {name}", out var own))
            return own;
        var wordings = script[name].Split('|', StringSplitOptions.TrimEntries);
        // Speakers take the wordings in turn by their place in speakers.txt: of 3 wordings, the
        // speaker at index 4 gets 4 % 3 = 1, the second. Inserting a speaker can change the
        // wording of those after it.
        return wordings[Voices.IndexOf(speaker) % wordings.Length];
    }

    internal static Voice VoiceOf(string speaker) => Voice.Parse(Voices[speaker]);

    internal static Score ReadScore(string name) => new($"{name}.score", File.ReadAllText(Sheet.PathOf($"Music/{name}.score")));

    private static OrderedDictionary<string, string> Script(string speaker) => speaker == Navigator ? NavigatorLines : HeroLines;

    private static string Digests(params string[] sources) =>
        string.Concat(sources.Select(path => BakeCache.SourceDigest($"Sound/{path}")));

    private static AudioClip Cached(string name, string key, Func<AudioClip> record)
    {
        // A change in these sources gives every clip a new key, so bytes stored in an older layout
        // are not read back.
        var code = Digests("Synthesis", "Notation", "Recordings.cs", "../../Engine/Audio/OpusPackets.cs");
        var bytes = BakeCache.Get($"sound|{code}|{name}|{key}", () => Store(record()));
        return new AudioClip
        {
            Name = name,
            Channels = bytes[0],
            IsCompressed = bytes[1] != 0,
            Frames = BitConverter.ToInt32(bytes, 2),
            LoopStart = BitConverter.ToInt32(bytes, 2 + sizeof(int)),
            Data = bytes[(2 + 2 * sizeof(int))..],
        };
    }

    /// <summary>
    /// Byte 0 holds the channels, byte 1 the compression flag, bytes 2 to 5 the frames and 6 to 9
    /// the loop start; the data begins at 10. Cached reads by these offsets, so the two must change
    /// together.
    /// </summary>
    private static byte[] Store(AudioClip clip) =>
        [
            (byte)clip.Channels,
            Convert.ToByte(clip.IsCompressed),
            .. BitConverter.GetBytes(clip.Frames),
            .. BitConverter.GetBytes(clip.LoopStart),
            .. clip.Data,
        ];
}
