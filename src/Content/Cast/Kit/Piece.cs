/*
 * Finds the kit's SVG drawings by file name alone and parses each into layers on first request.
 * Named is the only way in, and it hands out one shared instance per name, which Look relies on
 * when it compares pieces with ==.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Quenmoor.Content.Cast;

/// <summary>One drawing of the kit, known by its file name. Each top-level group is a layer.</summary>
public sealed class Piece
{
    /// <summary>
    /// File names must be unique across the folders, since a duplicate key makes ToDictionary
    /// throw.
    /// </summary>
    private static readonly Dictionary<string, string> Folders = Directory
        .GetDirectories(Path.Combine(ContentPaths.Sources, "Cast", "Art"))
        .SelectMany(folder => Directory.GetFiles(folder, "*.svg"))
        .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => Path.GetFileName(Path.GetDirectoryName(file))!);

    /// <summary>
    /// GetOrAdd may run its factory twice under contention; the Lazy ensures that only one Piece is
    /// built and seen.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<Piece>> Loaded = [];

    private Piece(string name)
    {
        Folder = Folders.GetValueOrDefault(name) ?? throw new InvalidDataException($"The character kit has no piece {name}.");
        Root = XElement.Parse(Art.Source($"Cast/{Folder}/{name}"));
        Layers = [.. Root.Elements().Where(element => element.Name.LocalName == "g").Select(group => new PieceLayer(group))];
    }

    public string Folder { get; }
    public XElement Root { get; }
    public IReadOnlyList<PieceLayer> Layers { get; }

    /// <summary>Whether a figure may wear several pieces of this one's folder.</summary>
    public bool Stacks => Folder is "Headgear" or "Ornament" or "Effect";

    public static Piece Named(string name) => Loaded.GetOrAdd(name, _ => new Lazy<Piece>(() => new Piece(name))).Value;

    /// <summary>
    /// A missing attribute gives an empty array, so PieceLayer.Joint is null without a pivot.
    /// </summary>
    public static float[] Numbers(XElement element, string attribute) =>
        [.. ((string?)element.Attribute(attribute))?.Split(' ').Select(float.Parse) ?? []];
}
