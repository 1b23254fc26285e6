using System.Collections.Concurrent;
using System.Reflection;

namespace Quenmoor.Server.Core;

/// <summary>The game's master data, each feature's share loaded on first use.</summary>
/// <param name="edit">Changes a file's text, given its path, before it is read.</param>
public sealed class MasterData(Func<string, string, string>? edit = null)
{
    private static readonly Assembly Home = typeof(MasterData).Assembly;

    private static readonly Dictionary<string, string> Resources = Home.GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    private readonly ConcurrentDictionary<Type, Lazy<object>> loaded = new();

    public static MasterData Default { get; } = new();

    public T Get<T>()
        where T : class, IMaster => (T)Get(typeof(T));

    /// <summary>Loads every feature's data, so that a mistake shows now and not in the middle of play.</summary>
    public void LoadAll()
    {
        foreach (var type in Home.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IMaster))))
            Get(type);
    }

    internal static IEnumerable<string> Paths => Resources.Keys.Order(StringComparer.Ordinal);

    internal string ReadText(string path)
    {
        var name = Resources.GetValueOrDefault(path) ?? throw new MasterDataException(path, "there is no such file");
        using var reader = new StreamReader(Home.GetManifestResourceStream(name)!);
        var text = reader.ReadToEnd();
        return edit?.Invoke(path, text) ?? text;
    }

    private object Get(Type type) => loaded.GetOrAdd(type, static (type, self) => new(() => self.Load(type)), this).Value;

    private object Load(Type type) =>
        type.GetConstructor([typeof(MasterSource)])!
            .Invoke(BindingFlags.DoNotWrapExceptions, null, [new MasterSource(this)], null);
}
