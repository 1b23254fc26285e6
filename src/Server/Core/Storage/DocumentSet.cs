using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Quenmoor.Server.Core;

/// <summary>The documents that one call has opened: read on first use, written back only when they differ.</summary>
internal sealed class DocumentSet(Database database)
{
    public const int NoPlayer = 0;

    private static readonly ConcurrentDictionary<Type, string[]> Notes = new();

    private readonly Dictionary<(int PlayerId, Type Kind), (object Value, byte[] Json)> opened = [];

    /// <summary>The documents that <see cref="SaveChanges"/> wrote.</summary>
    public int Written { get; private set; }

    /// <summary>Whether what <see cref="SaveChanges"/> wrote differs from what was read in <see cref="NoteAttribute"/> members alone.</summary>
    public bool WroteOnlyNotes { get; private set; } = true;

    public T Get<T>(int playerId)
        where T : class, new()
    {
        if (!opened.TryGetValue((playerId, typeof(T)), out var document))
            opened[(playerId, typeof(T))] = document = Read<T>(playerId);
        return (T)document.Value;
    }

    public void SaveChanges(Call call)
    {
        var indexed = new List<(int PlayerId, IIndexedDocument Document)>();
        foreach (var ((playerId, kind), (value, before)) in opened)
        {
            var json = DocumentJson.Write(value);
            if (json.SequenceEqual(before))
                continue;
            database.Execute(
                "REPLACE INTO documents (player_id, kind, json) VALUES ($0, $1, CAST($2 AS TEXT))",
                playerId,
                kind.Name,
                json
            );
            Written++;
            var onlyNotes = NotesOf(kind) is { Length: > 0 } notes && SameBut(notes, before, json);
            WroteOnlyNotes = WroteOnlyNotes && onlyNotes;
            // No column holds a note, so a change to notes alone leaves the columns as they are.
            if (!onlyNotes && value is IIndexedDocument document)
                indexed.Add((playerId, document));
        }
        // Afterwards, for an index may open the player's other documents.
        foreach (var (playerId, document) in indexed)
            document.Index(call, playerId);
    }

    /// <summary>Brings the columns of the opened documents of that class up to date before a search reads them.</summary>
    public void Index<T>(Call call)
        where T : class, IIndexedDocument
    {
        var changed = opened
            .Where(entry => entry.Key.Kind == typeof(T) && !DocumentJson.Write(entry.Value.Value).SequenceEqual(entry.Value.Json))
            .ToList();
        foreach (var ((playerId, _), (value, _)) in changed)
            ((T)value).Index(call, playerId);
    }

    private static string[] NotesOf(Type kind) =>
        Notes.GetOrAdd(kind, kind => [.. WireFields.Collect(kind, field => field.IsDefined(typeof(NoteAttribute))).Keys]);

    private static bool SameBut(string[] notes, byte[] before, byte[] after)
    {
        var (old, now) = (JsonNode.Parse(before)!.AsObject(), JsonNode.Parse(after)!.AsObject());
        foreach (var note in notes)
        {
            old.Remove(note);
            now.Remove(note);
        }
        return JsonNode.DeepEquals(old, now);
    }

    private (object, byte[]) Read<T>(int playerId)
        where T : class, new()
    {
        const string sql = "SELECT json FROM documents WHERE player_id = $0 AND kind = $1";
        if (database.Query(sql, row => row.GetFieldValue<byte[]>(0), playerId, typeof(T).Name) is [var json])
            return (DocumentJson.Read<T>(json), json);

        var blank = new T();
        return (blank, DocumentJson.Write(blank));
    }
}
