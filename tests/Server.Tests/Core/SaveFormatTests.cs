/*
 * Guards the names and values in saved games with two tests. The first uses the serializer's own
 * view of each document class to build a list of stored names, walking from the class's members
 * into the classes and enum-keyed maps that they hold, and compares it both ways with a checked-in
 * list. The second starts a server on a copy of an old database, then reads each stored document
 * through its class, writes it out again and looks for values that did not survive. Each test
 * instance has its own temporary folder, deleted once the test ends.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Data.Sqlite;

namespace Quenmoor.Server.Tests.Core;

/// <summary>Saves outlive the code: documents are kept under their class's name and their members' names.</summary>
public sealed class SaveFormatTests : IDisposable
{
    /// <summary>
    /// Shown only in failure messages, as the file to edit; the test itself reads the copy in the
    /// output folder, under Saves.
    /// </summary>
    private const string NamesFile = "tests/Server.Tests/Saves/stored-names.txt";

    private static readonly string Saves = Path.Combine(AppContext.BaseDirectory, "Saves");

    /// <summary>
    /// xUnit makes a new instance for each test, so no two tests share this folder.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quenmoor-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Every_stored_name_is_on_the_list()
    {
        var kinds = StoredDocuments.All.OfPlayers.Concat(StoredDocuments.All.Shared).ToList();
        // Guards against an empty pass: if discovery found few or no classes, the comparisons
        // below would have little to check.
        Assert.True(kinds.Count > 20, $"only {kinds.Count} documents were found");
        // The kind is the class's simple name without its namespace, so two classes in different
        // namespaces can still collide.
        var twins = kinds.GroupBy(kind => kind.Name).Where(group => group.Count() > 1).Select(group => group.Key);
        Assert.True(
            !twins.Any(),
            $"Documents share the stored names {string.Join(", ", twins)}; give each class a name of its own."
        );

        var actual = Names(kinds);
        var listed = File.ReadAllLines(Path.Combine(Saves, "stored-names.txt")).Where(line => !line.StartsWith('#')).ToList();
        // Compared as sets of single names, so the order of lines and members in the file is
        // irrelevant. A name in the file alone means possible loss; a name in the code alone is
        // merely new.
        var (gone, added) = (Pairs(listed).Except(Pairs(actual)).ToList(), Pairs(actual).Except(Pairs(listed)).ToList());

        Assert.True(
            gone.Count == 0,
            $"""
            Saves hold these names, which the code no longer reads, so their values would be lost:
              {string.Join("\n  ", gone)}
            Bring the old name back, or move the stored values to the new name with a script at the end of
            Database.Migrations: for a document, UPDATE documents SET kind = 'New' WHERE kind = 'Old'; for a member,
            UPDATE documents SET json = json_set(json_remove(json, '$.Old'), '$.New', json_extract(json, '$.Old'))
            WHERE kind = 'Document' AND json_type(json, '$.Old') IS NOT NULL (with the member's path inside the document), and
            the same for a "key", the name of an enum member that keys a map, at the path of each map that it keys. Only a
            "held" class's own name is not stored: renaming one loses nothing. Then put these lines in {NamesFile}:
            {string.Join('\n', actual)}
            """
        );
        var some = string.Join(", ", added.Take(8)) + (added.Count > 8 ? " …" : "");
        Assert.True(
            added.Count == 0,
            $"""
            New stored names, which older saves lack, so that they start at their initial values: {some}
            Put these lines in {NamesFile}:
            {string.Join('\n', actual)}
            """
        );
    }

    [Fact]
    public void A_save_made_by_an_earlier_version_opens_with_every_value_intact()
    {
        var data = Path.Combine(folder.FullName, "server");
        Directory.CreateDirectory(data);
        // The server works on a copy because starting it can migrate the database, and the
        // checked-in save must stay as it was.
        File.Copy(Path.Combine(Saves, GameServer.DatabaseFile), Path.Combine(data, GameServer.DatabaseFile));
        using var server = GameServer.Start(new ServerOptions { DataFolder = data, BodyKey = TestServer.BodyKey });
        // As the migrations left it: those that move values out of documents check what they moved.
        var stored = Stored(Path.Combine(data, GameServer.DatabaseFile));

        var kinds = StoredDocuments.All.OfPlayers.Concat(StoredDocuments.All.Shared).ToDictionary(kind => kind.Name);
        Assert.True(stored.Count > 20, $"only {stored.Count} documents were stored");
        Assert.All(stored, document => Assert.True(kinds.ContainsKey(document.Kind), $"No class reads {document.Kind}."));

        var player = Assert.Single(server.PlayerIds);
        // A fixed number from the old save: the loop below compares with documents already
        // migrated, so it could not notice a value that a migration itself had changed.
        Assert.Equal(904, server.Inspect(player, call => call.Player.Wallet.PaidCoins));
        foreach (var (playerId, kind, json) in stored)
        {
            // Inspect needs a player even for a shared document, so the save's single player
            // stands in. Writing the opened object out again exposes loss: a stored member that
            // the class does not read is absent from the new text.
            var opened = server.Inspect(
                playerId == DocumentSet.NoPlayer ? player : playerId,
                call => DocumentJson.Write(Open(call, kinds[kind], shared: playerId == DocumentSet.NoPlayer))
            );
            // The check runs one way: stored {"A":1,"B":2} against read {"A":1,"C":0} reports
            // kind.B and ignores the new C. Arrays of unequal length are reported at the array's
            // own path, and a stored null counts as kept when the member is missing.
            var lost = Lost(JsonNode.Parse(json), JsonNode.Parse(opened), kind);
            Assert.True(lost is null, $"The value at {lost} was lost on reading.");
        }
    }

    /// <summary>
    /// A line for each document and for each class that documents hold, with the names of its members: those of a document
    /// and of every member are stored, a held class's own is not. And one for each enum that keys a map, whose members'
    /// names are stored as the keys.
    /// </summary>
    private static List<string> Names(IEnumerable<Type> kinds)
    {
        // Filled as a side effect of the lazy query below, so the documents must be enumerated
        // before this is; in the returned list they come first, and ordering them runs the whole
        // query.
        var held = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        var documents = kinds.Select(kind => $"document {kind.Name}: {string.Join(' ', Members(kind, held))}");
        return
        [
            .. documents.Order(StringComparer.Ordinal),
            .. held.Select(pair => $"{pair.Key}: {string.Join(' ', pair.Value)}"),
        ];
    }

    /// <summary>The type's stored members, noting on the way every class that they hold.</summary>
    private static SortedSet<string> Members(Type type, SortedDictionary<string, SortedSet<string>> held)
    {
        var members = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var member in DocumentJson.Shape(type).Properties)
        {
            members.Add(member.Name);
            Hold(member.PropertyType, held);
        }
        return members;
    }

    /// <summary>
    /// Unwraps nullables and containers until it reaches a class: a map from enum E to lists of T
    /// records "key E", then goes through the list to record "held T". Plain values such as numbers
    /// and strings match no branch and end the walk.
    /// </summary>
    private static void Hold(Type type, SortedDictionary<string, SortedSet<string>> held)
    {
        var shape = DocumentJson.Shape(Nullable.GetUnderlyingType(type) ?? type);
        if (shape.KeyType is { IsEnum: true } key)
            held[$"key {Named(key)}"] = new(Enum.GetNames(key), StringComparer.Ordinal);
        if (shape.Kind is JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary)
            Hold(shape.ElementType!, held);
        else if (shape.Kind == JsonTypeInfoKind.Object && !held.ContainsKey($"held {shape.Type.Name}"))
        {
            // The empty entry must be there before Members runs, since a class that holds itself,
            // directly or through another, would otherwise recurse without end.
            held[$"held {shape.Type.Name}"] = [];
            held[$"held {shape.Type.Name}"] = Members(shape.Type, held);
        }
    }

    // Enums are often nested in the record that they serve, and two of them may share a name.
    private static string Named(Type type) => type.DeclaringType is { } outer ? $"{outer.Name}.{type.Name}" : type.Name;

    /// <summary>
    /// Turns "document A: x y" into "document A.x" and "document A.y". A line with no members
    /// yields nothing, and any other line needs its colon, or the slice before it throws.
    /// </summary>
    private static IEnumerable<string> Pairs(IEnumerable<string> lines) =>
        from line in lines
        let colon = line.IndexOf(':')
        from member in line[(colon + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
        select $"{line[..colon]}.{member}";

    /// <summary>
    /// The class is known only at run time, so the generic method is closed over it by reflection.
    /// Lookup by name alone requires Shared and State each to have a single public overload, and
    /// the null argument list requires them to take no parameters.
    /// </summary>
    private static object Open(Call call, Type kind, bool shared)
    {
        var opener = shared ? typeof(Call).GetMethod(nameof(Call.Shared))! : typeof(Player).GetMethod(nameof(Player.State))!;
        return opener.MakeGenericMethod(kind).Invoke(shared ? call : call.Player, null)!;
    }

    /// <summary>The first place where the stored value is missing from, or differs in, what the code read.</summary>
    private static string? Lost(JsonNode? stored, JsonNode? read, string path) =>
        (stored, read) switch
        {
            (JsonObject members, JsonObject kept) => members
                .Select(member =>
                    Lost(member.Value, kept.TryGetPropertyValue(member.Key, out var value) ? value : null, $"{path}.{member.Key}")
                )
                .FirstOrDefault(lost => lost is not null),
            (JsonArray items, JsonArray kept) when items.Count == kept.Count => items
                .Select((item, i) => Lost(item, kept[i], $"{path}[{i}]"))
                .FirstOrDefault(lost => lost is not null),
            _ => JsonNode.DeepEquals(stored, read) ? null : path,
        };

    private static List<(int PlayerId, string Kind, byte[] Json)> Stored(string path)
    {
        // Pooling is off so that disposing the connection really closes the file; a pooled handle
        // could stop Dispose from deleting the folder on Windows.
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT player_id, kind, json FROM documents";
        using var reader = command.ExecuteReader();
        var documents = new List<(int, string, byte[])>();
        while (reader.Read())
            documents.Add((reader.GetInt32(0), reader.GetString(1), reader.GetFieldValue<byte[]>(2)));
        return documents;
    }
}
