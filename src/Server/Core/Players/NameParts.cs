namespace Quenmoor.Server.Core;

/// <summary>
/// Every piece of each player's name, folded as <see cref="Database.Fold"/> does, so that a search for a part of a name reads an
/// index instead of every name. Names are short, so their pieces are few.
/// </summary>
internal static class NameParts
{
    /// <summary>Keeps the pieces of the player's name, when it is not the one they are kept for.</summary>
    public static void Keep(Database database, int playerId, string name)
    {
        if (
            database.Query("SELECT name FROM players WHERE id = $0", row => row.GetString(0), playerId) is [var kept]
            && kept == name
        )
            return;
        database.Execute("DELETE FROM name_parts WHERE player_id = $0", playerId);
        foreach (var part in Of(name))
            database.Execute("INSERT INTO name_parts (part, player_id) VALUES ($0, $1)", part, playerId);
    }

    /// <summary>Each text that the name contains, whole letters only, once.</summary>
    public static IEnumerable<string> Of(string name)
    {
        var folded = Database.Fold(name);
        var bounds = new List<int> { 0 };
        foreach (var letter in folded.EnumerateRunes())
            bounds.Add(bounds[^1] + letter.Utf16SequenceLength);
        return bounds
            .SelectMany((start, index) => bounds.Skip(index + 1).Select(end => folded[start..end]))
            .ToHashSet(StringComparer.Ordinal);
    }
}
