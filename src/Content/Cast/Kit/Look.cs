/*
 * Reads looks.yaml once, when the type is first used, and turns its rows into finished looks. In
 * and Named each pick a section and run Resolve lazily, so a row is resolved afresh whenever the
 * sequence is enumerated. Resolve climbs the chain of Like first, then lays each row's own pieces,
 * colours, moves and size over what it inherited.
 */
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Quenmoor.Content.Cast;

/// <summary>What one character wears, its colours, its size and how it moves: a row of looks.yaml with all it inherits.</summary>
public sealed record Look(IReadOnlyList<Piece> Pieces, IReadOnlyDictionary<string, string> Colours, string Moves, float Size)
{
    private static readonly Dictionary<string, Dictionary<string, Row>> Table = Read<Dictionary<string, Dictionary<string, Row>>>(
        "looks.yaml"
    );

    private static readonly Look Bare = new([], new Dictionary<string, string>(), "sword", 1);

    /// <summary>The looks of one section of the table, by id.</summary>
    public static IEnumerable<(int Id, Look Look)> In(string section) =>
        Table[section].Select(row => (int.Parse(row.Key), Resolve(row.Value)));

    /// <summary>The looks of a section whose rows are named rather than numbered.</summary>
    public static IEnumerable<(string Name, Look Look)> Named(string section) =>
        Table[section].Select(row => (row.Key, Resolve(row.Value)));

    internal static T Read<T>(string file) =>
        new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .Build()
            .Deserialize<T>(File.ReadAllText(Path.Combine(ContentPaths.Sources, "Cast", file)));

    internal static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static Look Resolve(Row row)
    {
        // The model may sit in another section: the first section holding that id wins. The chain
        // must end in a row without Like, which starts from Bare.
        var model = row.Like is null ? Bare : Resolve(Table.Values.First(rows => rows.ContainsKey(row.Like))[row.Like]);
        var pieces = model.Pieces.ToList();
        foreach (var word in Words(row.Wear))
        {
            var piece = Piece.Named(word.TrimStart('-'));
            // A piece replaces what is worn from its folder unless it stacks; a repeated one moves
            // to the end. With a leading dash the removal is all that happens.
            pieces.RemoveAll(worn => worn == piece || (!piece.Stacks && worn.Folder == piece.Folder));
            if (word[0] != '-')
                pieces.Add(piece);
        }

        var colours = new Dictionary<string, string>(model.Colours);
        foreach (var pair in Words(row.Colours).Select(word => word.Split('=')))
            colours[pair[0]] = pair[1];
        // Only null inherits, so a size of 0 in the row would stand.
        return new Look(pieces, colours, row.Moves ?? model.Moves, row.Size ?? model.Size);
    }

    private sealed class Row
    {
        public string? Like { get; set; }
        public string Wear { get; set; } = "";
        public string Colours { get; set; } = "";
        public string? Moves { get; set; }
        public float? Size { get; set; }
    }
}
