using System.Diagnostics.CodeAnalysis;

namespace Quenmoor.Server.Core;

/// <summary>Reads YAML files for one <see cref="IMaster"/>, and remembers where each row stood so that errors can say so.</summary>
public sealed class MasterSource
{
    private readonly MasterData master;
    private readonly Dictionary<object, string> places = new(ReferenceEqualityComparer.Instance);
    private string lastPath = "master data";

    internal MasterSource(MasterData master) => this.master = master;

    /// <summary>Another feature's data. Two features must not ask for each other.</summary>
    public T Get<T>()
        where T : class, IMaster => master.Get<T>();

    /// <summary>A whole file, such as "Net/Data/player.yaml", as one record, list or dictionary.</summary>
    public T Read<T>(string path) => (T)new YamlMapper(lastPath = path, places).Read(master.ReadText(path), typeof(T));

    /// <summary>The paths of the files below a folder, in order.</summary>
    public IEnumerable<string> Files(string folder) =>
        MasterData.Paths.Where(path => path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.Ordinal));

    /// <summary>The error to throw for a record or list that was read from a file.</summary>
    public MasterDataException Error(object row, string problem) => new(places.GetValueOrDefault(row, lastPath), problem);

    public void Require(object row, [DoesNotReturnIf(false)] bool condition, string rule)
    {
        if (!condition)
            throw Error(row, rule);
    }

    public void RequireAll<T>(IEnumerable<T> rows, Func<T, bool> condition, string rule)
        where T : notnull
    {
        foreach (var row in rows)
            Require(row, condition(row), rule);
    }

    /// <summary>The rows by a key that must be unique, in their order.</summary>
    public OrderedDictionary<TKey, T> Index<T, TKey>(IEnumerable<T> rows, Func<T, TKey> key)
        where T : notnull
        where TKey : notnull
    {
        var index = new OrderedDictionary<TKey, T>();
        foreach (var row in rows)
            Require(row, index.TryAdd(key(row), row), $"{key(row)} is used twice");
        return index;
    }
}
