/*
 * Reads moves.yaml once into a table of rows and turns a named row, with the rows it inherits
 * through Like, into poses, motions, effects and a backdrop. Named builds a set on first request
 * and hands the same one to later callers. Each motion's beats become full poses here, through
 * ParseBeat, Strike and Apply, so a bad term fails while the set loads rather than while it plays.
 */
using System.Collections.Concurrent;

namespace Quenmoor.Content.Cast;

/// <summary>The poses and motions of one way of fighting: an entry of moves.yaml with all it inherits.</summary>
public sealed class MoveSet
{
    private static readonly Dictionary<string, Row> Table = Look.Read<Dictionary<string, Row>>("moves.yaml");
    private static readonly ConcurrentDictionary<string, MoveSet> Loaded = [];

    private readonly Dictionary<string, string> _poses = [];

    private MoveSet(string name)
    {
        var motions = new SortedDictionary<string, string[]>(StringComparer.Ordinal);
        var lineage = Lineage(name).ToList();
        // Ancestors come first, so a nearer row replaces an inherited pose or motion of the same
        // name.
        foreach (var row in lineage)
        {
            foreach (var (pose, terms) in row.Poses)
                _poses[pose] = terms;
            foreach (var (motion, beats) in row.Motions)
                motions[motion] = beats;
        }
        // Effects add up along the lineage instead of replacing each other.
        Effects = [.. lineage.SelectMany(row => Look.Words(row.Effects)).Select(Piece.Named)];
        // The nearest row with a backdrop wins; a lineage with none throws.
        Backdrop = lineage.Last(row => row.Backdrop is not null).Backdrop!;
        // This must follow the loop, because parsing a beat looks its terms up in the finished
        // _poses.
        Motions = [.. motions.Select(motion => (motion.Key, motion.Value.Select(ParseBeat).ToArray()))];
    }

    public IReadOnlyList<Piece> Effects { get; }

    /// <summary>The piece that the illustration is set against.</summary>
    public string Backdrop { get; }
    public IReadOnlyList<(string Name, Beat[] Beats)> Motions { get; }

    public static MoveSet Named(string name) => Loaded.GetOrAdd(name, _ => new MoveSet(name));

    /// <summary>The stance, changed by named poses and single terms.</summary>
    public Pose Strike(params IEnumerable<string> terms) => Apply(Pose.Rest, ["idle", "stance", .. terms]);

    private static IEnumerable<Row> Lineage(string? name) => name is null ? [] : Lineage(Table[name].Like).Append(Table[name]);

    /// <summary>
    /// A named pose unfolds in place, to any depth, and a later term overrides an earlier one for
    /// the same bone and sign.
    /// </summary>
    private Pose Apply(Pose pose, IEnumerable<string> terms) =>
        terms.Aggregate(
            pose,
            (sum, term) => _poses.TryGetValue(term, out var named) ? Apply(sum, Look.Words(named)) : sum.With(term)
        );

    private Beat ParseBeat(string text)
    {
        var words = Look.Words(text);
        // Words that start with "!" name the event, so "!hit" raises "hit"; two of them in one
        // beat throw.
        var terms = words[2..].ToLookup(word => word[0] == '!');
        return new Beat(
            float.Parse(words[0]),
            Enum.Parse<Ease>(words[1]),
            Strike(terms[false]),
            terms[true].SingleOrDefault()?[1..]
        );
    }

    private sealed class Row
    {
        public string? Like { get; set; }
        public string? Backdrop { get; set; }
        public string Effects { get; set; } = "";
        public Dictionary<string, string> Poses { get; set; } = [];
        public Dictionary<string, string[]> Motions { get; set; } = [];
    }
}
