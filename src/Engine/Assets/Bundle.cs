using System.Security.Cryptography;

namespace Quenmoor.Engine.Assets;

/// <summary>
/// An open file of assets, held in memory until every asset is out of it. Templates are inert <see cref="SceneObject"/>s;
/// all else is an <see cref="Asset"/>. Closing a bundle keeps what was loaded from it.
/// </summary>
public sealed class Bundle
{
    private readonly BundleShelf _shelf;
    private readonly Entry[] _entries;

    // Assets keep copies of what they read, so once all are out the bytes serve nobody; scenes are read afresh each time.
    private byte[]? _bytes;
    private int _unread;

    private Bundle(byte[] bytes, BundleShelf shelf)
    {
        (_bytes, _shelf) = (bytes, shelf);
        var reader = ReaderAt(HeaderLength);
        Name = reader.ReadString();
        _entries = new Entry[reader.Read7BitEncodedInt()];
        for (var i = 0; i < _entries.Length; i++)
        {
            var (name, type, length) = (reader.ReadString(), shelf.Types.Read(reader), reader.Read7BitEncodedInt());
            _entries[i] = new Entry(name, type, reader.BaseStream.Position);
            reader.BaseStream.Position += length;
        }
        _unread = Array.Exists(_entries, entry => entry.Type == typeof(SceneAsset)) ? int.MaxValue : _entries.Length;
    }

    public string Name { get; }

    internal static ReadOnlySpan<byte> Magic => "QMB1"u8;

    private static int HeaderLength => Magic.Length + SHA256.HashSizeInBytes;

    /// <summary>Null when the bytes are not a bundle.</summary>
    public static Bundle? FromMemory(byte[] bytes)
    {
        var shelf = World.Current.System<BundleShelf>();
        var bundle = Parse(bytes, shelf);
        if (bundle is not null)
            shelf.Add(bundle);
        return bundle;
    }

    /// <summary>Null when the file is missing or not a bundle.</summary>
    public static Bundle? FromFile(string path) => ReadFile(path) is { } bytes ? FromMemory(bytes) : null;

    public static Request<Bundle?> FromFileAsync(string path) => new(() => FromFile(path));

    /// <summary>The named asset if it is of that type, or else its first sub-asset that is.</summary>
    public EngineObject? Load(string name, Type type) =>
        Named(name).Select(Load).FirstOrDefault(type.IsInstanceOfType) ?? LoadWithSubAssets(name, type).FirstOrDefault();

    public T? Load<T>(string name)
        where T : EngineObject => (T?)Load(name, typeof(T));

    /// <summary>The named asset followed by its sub-assets, as far as they are of that type.</summary>
    public EngineObject[] LoadWithSubAssets(string name, Type type) =>
        [.. Named(name).Select(Load).SelectMany(WithSubAssets).Where(type.IsInstanceOfType)];

    /// <summary>Every listed asset and sub-asset of that type, in the bundle's order.</summary>
    public EngineObject[] LoadAll(Type type) =>
        [
            .. _entries
                .Where(entry => entry.Name != "")
                .Select(Load)
                .SelectMany(WithSubAssets)
                .Where(type.IsInstanceOfType)
                .Distinct(),
        ];

    public Request<EngineObject?> LoadAsync(string name, Type type) => new(() => Load(name, type));

    public Request<EngineObject[]> LoadWithSubAssetsAsync(string name, Type type) => new(() => LoadWithSubAssets(name, type));

    public Request<EngineObject[]> LoadAllAsync(Type type) => new(() => LoadAll(type));

    public void Close() => _shelf.Remove(this);

    internal static byte[]? ReadFile(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    internal static Bundle? Parse(byte[] bytes, BundleShelf shelf)
    {
        var intact =
            bytes.Length > HeaderLength
            && bytes.AsSpan().StartsWith(Magic)
            && bytes.AsSpan(Magic.Length..HeaderLength).SequenceEqual(SHA256.HashData(bytes.AsSpan(HeaderLength)));
        try
        {
            return intact ? new Bundle(bytes, shelf) : null;
        }
        catch (InvalidDataException exception)
        {
            Log.Warning(exception.Message);
            return null;
        }
    }

    internal Func<IReadOnlyList<SceneObject>>? FindScene(string name) =>
        Named(name).FirstOrDefault(entry => entry.Type == typeof(SceneAsset)) is { } scene
            ? () => GraphReader.ReadObjects(ReadGraph(scene))
            : null;

    private static IEnumerable<EngineObject> WithSubAssets(EngineObject main) => [main, .. (main as Asset)?.SubAssets ?? []];

    private static byte[] ReadBlob(BinaryReader reader) => reader.ReadBytes(reader.Read7BitEncodedInt());

    private IEnumerable<Entry> Named(string name) =>
        _entries.Where(entry => name != "" && entry.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private BinaryReader ReaderAt(long position) => new(new MemoryStream(_bytes!, writable: false) { Position = position });

    private EngineObject Load(Entry entry)
    {
        if (entry.Loaded is { } loaded)
            return loaded;
        EngineObject read =
            entry.Type == typeof(SceneObject) ? GraphReader.ReadObjects(ReadGraph(entry))[0]
            : entry.Type == typeof(SceneAsset) ? new SceneAsset { Name = entry.Name }
            : GraphReader.ReadAsset(ReadGraph(entry), entry.Type);
        // Two threads may read one entry; only the first to finish counts it.
        if (Interlocked.CompareExchange(ref entry.Loaded, read, null) is { } earlier)
            return earlier;
        if (Interlocked.Decrement(ref _unread) == 0)
            _bytes = null;
        return read;
    }

    private Graph ReadGraph(Entry entry)
    {
        var reader = ReaderAt(entry.Position);
        var externals = new object[reader.Read7BitEncodedInt()];
        for (var i = 0; i < externals.Length; i++)
            externals[i] = ReadExternal(reader);
        return new Graph(ReadBlob(reader), externals);
    }

    private object ReadExternal(BinaryReader reader) =>
        (ExternalKind)reader.ReadByte() switch
        {
            ExternalKind.Text => reader.ReadString(),
            ExternalKind.Type => _shelf.Types.Read(reader),
            ExternalKind.Blob => ReadBlob(reader),
            ExternalKind.Entry => Load(_entries[reader.Read7BitEncodedInt()]),
            _ => LoadForeign(new AssetAddress(reader.ReadString(), reader.ReadString())),
        };

    private Asset LoadForeign(AssetAddress address) =>
        _shelf.Find(address.Bundle)?.Load<Asset>(address.Name)
        ?? throw new InvalidDataException($"Bundle {Name} needs {address.Name} of {address.Bundle}, which is not open.");

    private sealed record Entry(string Name, Type Type, long Position)
    {
        public EngineObject? Loaded;
    }
}
