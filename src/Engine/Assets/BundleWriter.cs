using System.Security.Cryptography;

namespace Quenmoor.Engine.Assets;

/// <summary>Makes the bytes of one bundle. The same assets always give the same bytes.</summary>
/// <param name="name">The bundle's name.</param>
/// <param name="types">The types it may hold.</param>
/// <param name="locate">Where an asset lives if it belongs to another bundle; any other asset is embedded.</param>
public sealed class BundleWriter(string name, TypeRegistry types, Func<Asset, AssetAddress?> locate)
{
    /// <summary>Room for the names and lengths beside each blob, so that a stream sized by its blobs seldom grows.</summary>
    private const int Overhead = 256;

    private readonly List<(string Name, EngineObject Value)> _entries = [];
    private readonly Dictionary<EngineObject, int> _indices = [];

    /// <summary>The bundles that this one refers to; complete after <see cref="Write"/>.</summary>
    public SortedSet<string> Dependencies { get; } = new(StringComparer.Ordinal);

    /// <summary>Lists a template, scene or other asset under a name.</summary>
    public void Add(string assetName, EngineObject value)
    {
        _indices.TryAdd(value, _entries.Count);
        _entries.Add((assetName, value));
    }

    public byte[] Write()
    {
        // Writing an entry can append the unnamed entries that it refers to.
        var payloads = new List<MemoryStream>();
        for (var i = 0; i < _entries.Count; i++)
            payloads.Add(WritePayload(_entries[i].Value));

        var body = Encode(
            payloads.Sum(payload => payload.Length + Overhead),
            writer =>
            {
                writer.Write(name);
                writer.Write7BitEncodedInt(_entries.Count);
                foreach (var (entry, payload) in _entries.Zip(payloads))
                {
                    writer.Write(entry.Name);
                    types.Write(writer, entry.Value.GetType());
                    WriteBlob(writer, Contents(payload));
                }
            }
        );
        var bundle = new byte[Bundle.Magic.Length + SHA256.HashSizeInBytes + body.Length];
        Bundle.Magic.CopyTo(bundle);
        SHA256.HashData(Contents(body), bundle.AsSpan(Bundle.Magic.Length));
        Contents(body).CopyTo(bundle.AsSpan(Bundle.Magic.Length + SHA256.HashSizeInBytes));
        return bundle;
    }

    // Textures and sounds make most of a bundle's bytes: a stream sized for them up front need not grow by copying them.
    private static MemoryStream Encode(long capacity, Action<BinaryWriter> write)
    {
        var stream = new MemoryStream((int)Math.Min(capacity, Array.MaxLength));
        write(new BinaryWriter(stream));
        return stream;
    }

    private static ReadOnlySpan<byte> Contents(MemoryStream stream) => stream.GetBuffer().AsSpan(0, (int)stream.Length);

    private static void WriteBlob(BinaryWriter writer, ReadOnlySpan<byte> blob)
    {
        writer.Write7BitEncodedInt(blob.Length);
        writer.Write(blob);
    }

    private MemoryStream WritePayload(EngineObject value)
    {
        var graph = value switch
        {
            SceneAsset scene => GraphWriter.WriteObjects(scene.Roots, embedOutsiders: true),
            SceneObject template => GraphWriter.WriteObjects([template], embedOutsiders: true),
            _ => GraphWriter.WriteAsset((Asset)value),
        };
        return Encode(
            graph.Data.Length + graph.Externals.Sum(external => (external as byte[])?.Length + Overhead ?? Overhead),
            writer =>
            {
                writer.Write7BitEncodedInt(graph.Externals.Count);
                foreach (var external in graph.Externals)
                    WriteExternal(writer, external);
                WriteBlob(writer, graph.Data);
            }
        );
    }

    private void WriteExternal(BinaryWriter writer, object external)
    {
        switch (external)
        {
            case string text:
                writer.Write((byte)ExternalKind.Text);
                writer.Write(text);
                break;
            case Type type:
                writer.Write((byte)ExternalKind.Type);
                types.Write(writer, type);
                break;
            case byte[] blob:
                writer.Write((byte)ExternalKind.Blob);
                WriteBlob(writer, blob);
                break;
            case Asset asset:
                WriteAsset(writer, asset);
                break;
            default:
                throw new InvalidDataException($"{name} refers to {external}, which is on no object.");
        }
    }

    private void WriteAsset(BinaryWriter writer, Asset asset)
    {
        if (!_indices.ContainsKey(asset) && locate(asset) is { } address && address.Bundle != name)
        {
            Dependencies.Add(address.Bundle);
            writer.Write((byte)ExternalKind.Foreign);
            writer.Write(address.Bundle);
            writer.Write(address.Name);
            return;
        }
        if (!_indices.ContainsKey(asset))
            Add("", asset);
        writer.Write((byte)ExternalKind.Entry);
        writer.Write7BitEncodedInt(_indices[asset]);
    }
}
