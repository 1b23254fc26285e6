/*
 * Reads a piece line by line into settings and sections, then turns the sections into notes timed
 * in seconds. The constructor does both: Read fills the fields and the current section, and after
 * the last line Spell combines each part with its pattern or the tune, the chords and the scale.
 * Bars grows during that second pass and tells Spell where a section starts. Lines build on
 * earlier ones: key belongs before chords, bar before tunes and patterns, and chords before the
 * tune.
 */
using System.Globalization;

namespace Quenmoor.Content.Sound;

/// <summary>A piece read from its text, as docs/sound.md describes it, and spelled out into notes.</summary>
internal sealed class Score
{
    private const float SoftVolume = 0.5f;

    private readonly List<Section> _sections = [];
    private readonly List<Note> _notes = [];
    private readonly List<Figure[][]> _tunes = [];
    private Scale _scale = Scale.Parse("C4", "major");
    private double _eighth = 0.25;
    private int _barLength = 8;
    private int _loopSection;

    public Score(string name, string text)
    {
        foreach (var (number, line) in Sheet.Lines(text))
        {
            try
            {
                Read(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException fault)
            {
                throw new InvalidDataException($"{name}:{number}: {fault.Message}.", fault);
            }
        }
        foreach (var (index, section) in _sections.Index())
        {
            // With sections of 4, 8 and 8 bars and "loop" before the second, IntroBars becomes 4
            // and Bars ends at 20.
            if (index == _loopSection)
                IntroBars = Bars;
            _tunes.Add(TuneBars(section));
            // AddRange runs Spell's lazy query here, while Bars still counts only the sections
            // before this one. Raising Bars first would make these notes late by a whole section.
            foreach (var part in section.Parts.Values)
                _notes.AddRange(Spell(section, part));
            Bars += section.Chords.Length;
        }
    }

    public IReadOnlyList<Note> Notes => _notes;

    /// <summary>Each section's tune bar by bar, every note timed from the start of its bar.</summary>
    public IReadOnlyList<Figure[][]> Tunes => _tunes;

    /// <summary>The index of the first section that comes round.</summary>
    public int LoopSection => _loopSection;

    public int Bars { get; }

    /// <summary>The bars before the line "loop", which are heard once before the rest comes round.</summary>
    public int IntroBars { get; }

    public double Seconds => Bars * _barLength * _eighth;
    public double IntroSeconds => IntroBars * _barLength * _eighth;
    public double BarSeconds => _barLength * _eighth;
    public bool Loops { get; private set; } = true;

    /// <summary>Whether the last chord is the tonic, where a loop's end sounds like the piece closing instead of going on.</summary>
    public bool EndsOnTonic => _sections[^1].Chords[^1][^1].Root == _scale.Tonic;
    public float Hall { get; private set; } = 0.4f;

    private Section Current => _sections.LastOrDefault() ?? throw new FormatException("a section must begin first");

    private void Read(string[] words)
    {
        switch (words)
        {
            case ["tempo", var quarters]:
                // The number is quarters per minute, so an eighth lasts half of 60 / quarters
                // seconds: 120 gives 0.25.
                _eighth = 30.0 / Number(quarters);
                break;
            case ["bar", var eighths]:
                _barLength = Number(eighths);
                break;
            case ["key", var tonic, var mode]:
                _scale = Scale.Parse(tonic, mode);
                break;
            case ["hall", var percent]:
                Hall = Number(percent) / 100f;
                break;
            case ["once"]:
                Loops = false;
                break;
            case ["loop"]:
                _loopSection = _sections.Count;
                break;
            case ["section"]:
                // A new section starts with the chords, tune and parts of the one before it, so
                // its lines need state only what changes.
                _sections.Add(new Section(_sections.LastOrDefault()));
                break;
            case ["section", "like", var number]:
                _sections.Add(
                    new Section(_sections.ElementAtOrDefault(Number(number) - 1) ?? throw new FormatException("no such section"))
                );
                break;
            case ["chords", .. var bars]:
                Current.Chords = [.. bars.Select(bar => bar.Split(',').Select(chord => Chord.Parse(chord, _scale)).ToArray())];
                break;
            case ["tune", .. var tune]:
                Current.Tune = ReadTune(string.Join(' ', tune));
                break;
            case ["tacet", .. var instruments]:
                foreach (var instrument in instruments)
                    Current.Parts.Remove(instrument);
                break;
            // This stays below the keywords because it would also match long "chords" or "tune"
            // lines. "flute 80 1 tune" puts the flute on the melody at volume 0.8, an octave up.
            // Parts are keyed by instrument, so a second line for the same one replaces the first.
            case [var instrument, var volume, var octave, _, ..]:
                Current.Parts[instrument] = ReadPart(instrument, Number(volume), Number(octave), string.Join(' ', words[3..]));
                break;
            default:
                throw new FormatException("this is neither a setting nor a part");
        }
    }

    private List<Figure> ReadTune(string text) =>
        text.Count('|') + 1 == Current.Chords.Length
            ? Figure.ParseBars(text, _barLength)
            : throw new FormatException("the tune needs as many bars as the chords");

    private Part ReadPart(string instrument, int volume, int octave, string text) =>
        new(Orchestra.Get(instrument), volume / 100f, octave * 12)
        {
            Pattern = text is "tune" or "under" ? null : Figure.ParseBars(text, _barLength),
            PatternBars = text.Count('|') + 1,
            IsSecondVoice = text == "under",
        };

    /// <summary>
    /// The chord is the one in force when the figure begins, with the bar shared out evenly. In
    /// bars of 8 eighths, a figure at 13 lies in the bar with index 1, 5 eighths in; with two
    /// chords there, 5 * 2 / 8 truncates to 1, the second chord. Figures that start off the quarter
    /// beats get 0.86 of the volume.
    /// </summary>
    private IEnumerable<Note> Spell(Section section, Part part) =>
        from figure in part.Pattern is null ? section.Tune : Repeated(part, section.Chords.Length * _barLength)
        let chords = section.Chords[(int)figure.Start / _barLength]
        from key in Keys(part, figure, chords[(int)(figure.Start % _barLength * chords.Length / _barLength)])
        select new Note(
            part.Instrument,
            part.Instrument is Drum ? 1 : key + figure.Shift + part.Transposition,
            (Bars * _barLength + figure.Start) * _eighth,
            (float)(figure.Length * _eighth),
            part.Volume * (figure.IsSoft ? SoftVolume : 1) * (figure.Start % 2 == 0 ? 1 : 0.86f)
        );

    private IEnumerable<int> Keys(Part part, Figure figure, Chord chord)
    {
        if (part.Pattern is not null)
            return chord.Pick(figure.Sign);
        var key = _scale.Degree(figure.Sign - '0');
        return [part.IsSecondVoice ? chord.Under(key + figure.Shift) - figure.Shift : key];
    }

    private Figure[][] TuneBars(Section section) =>
        [
            .. Enumerable
                .Range(0, section.Chords.Length)
                .Select(bar =>
                    section
                        .Tune.Where(figure => (int)figure.Start / _barLength == bar)
                        .Select(figure => figure with { Start = figure.Start - bar * _barLength })
                        .ToArray()
                ),
        ];

    /// <summary>
    /// The last copy is cut where the section ends: a pattern of 2 bars under 3 bars of 8 eighths
    /// starts at 0 and 16, and its figures from 24 on are dropped.
    /// </summary>
    private IEnumerable<Figure> Repeated(Part part, int length) =>
        Enumerable
            .InfiniteSequence(0, part.PatternBars * _barLength)
            .TakeWhile(start => start < length)
            .SelectMany(start => part.Pattern!.Select(figure => figure with { Start = start + figure.Start }))
            .Where(figure => figure.Start < length);

    /// <summary>
    /// A text such as 92.5 raises FormatException, to which the constructor adds the piece and line
    /// number.
    /// </summary>
    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private sealed record Part(Instrument Instrument, float Volume, int Transposition)
    {
        /// <summary>None when the part plays the tune.</summary>
        public List<Figure>? Pattern { get; init; }
        public int PatternBars { get; init; }
        public bool IsSecondVoice { get; init; }
    }

    /// <summary>
    /// Chords and Tune can be shared with the model because they are only replaced as a whole.
    /// Parts is edited entry by entry, so each section needs its own copy.
    /// </summary>
    private sealed class Section(Section? model)
    {
        public Chord[][] Chords { get; set; } = model?.Chords ?? [];
        public List<Figure> Tune { get; set; } = model?.Tune ?? [];
        public OrderedDictionary<string, Part> Parts { get; } = new(model?.Parts ?? []);
    }
}
