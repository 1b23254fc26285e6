/*
 * Holds a pose as a sparse, immutable map from a name and a sign to a pair of numbers, plus an
 * expression. With parses one written term into a changed copy, Towards blends two poses, and both
 * the blend and the AngleOf family read through the indexer, which supplies the rest value for
 * whatever the map lacks.
 */
using System.Collections.Immutable;

namespace Quenmoor.Content.Cast;

/// <summary>How far each bone is turned (degrees clockwise), moved and stretched, how opaque each part is, and the expression.</summary>
public sealed record Pose(ImmutableDictionary<(string Name, char Sign), Vector2> Values, string Expression)
{
    private const char Turn = ':';
    private const char Move = '@';
    private const char Stretch = '*';
    private const char Fade = '~';
    private const char Show = '=';

    public static Pose Rest { get; } = new(ImmutableDictionary<(string, char), Vector2>.Empty, "normal");

    public float AngleOf(string bone) => this[(bone, Turn)].X;

    public Vector2 OffsetOf(string bone) => this[(bone, Move)];

    public Vector2 ScaleOf(string bone) => this[(bone, Stretch)];

    public float OpacityOf(string part) => this[(part, Fade)].X;

    /// <summary>This pose with one more term, such as "arm:40", "hip@0,4", "root*1.1,0.9", "flash~1" or "face=angry".</summary>
    public Pose With(string term)
    {
        var at = term.IndexOfAny([Turn, Move, Stretch, Fade, Show]);
        if (at < 0)
            throw new InvalidDataException($"{term} is neither a pose nor a term of one.");
        if (term[at] == Show)
            return this with { Expression = term[(at + 1)..] };

        // A single number fills both axes: "root*1.1" gives (1.1, 1.1), while "hip@0,4" gives (0,
        // 4). A repeated key is replaced, not added to.
        var numbers = term[(at + 1)..].Split(',').Select(float.Parse).ToArray();
        return this with { Values = Values.SetItem((term[..at], term[at]), new Vector2(numbers[0], numbers[^1])) };
    }

    /// <summary>
    /// Keys of either pose count, so a bone named by just one eases to or from rest: an arm at 40
    /// going towards none by 0.25 gives 30. The expression does not blend and stays this pose's.
    /// </summary>
    public Pose Towards(Pose other, float amount) =>
        new(
            Values
                .Keys.Union(other.Values.Keys)
                .ToImmutableDictionary(key => key, key => Vector2.Lerp(this[key], other[key], amount)),
            Expression
        );

    /// <summary>
    /// Rest means a scale and opacity of one, but a turn and offset of zero.
    /// </summary>
    private Vector2 this[(string Name, char Sign) key] =>
        Values.GetValueOrDefault(key, key.Sign is Stretch or Fade ? Vector2.One : Vector2.Zero);
}
