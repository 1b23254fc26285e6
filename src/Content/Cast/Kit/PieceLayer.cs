using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quenmoor.Content.Cast;

/// <summary>A group of a kit drawing that moves as one.</summary>
public sealed class PieceLayer(XElement group)
{
    private readonly ConcurrentDictionary<string, Lazy<SKPicture>> _pictures = [];
    private readonly Lazy<string> _svg = new(() => Alone(group));

    public string Name { get; } = (string)group.Attribute("id")!;

    /// <summary>From data-bone: the bone of a creature's layer, where it is not named after the layer.</summary>
    public string Bone => (string?)group.Attribute("data-bone") ?? Name;

    /// <summary>From data-parent and data-pivot: the joint that a creature's layer introduces.</summary>
    public Joint? Joint =>
        Piece.Numbers(group, "data-pivot") is [var x, var y]
            ? new Joint(Bone, (string?)group.Attribute("data-parent") ?? "root", new Vector2(x, y))
            : null;

    /// <summary>The layer in the drawing's own coordinates.</summary>
    public SKPicture Paint(Palette palette) =>
        _pictures.GetOrAdd(palette.Recolour(_svg.Value), svg => new Lazy<SKPicture>(() => Record(svg))).Value;

    private static string Alone(XElement group)
    {
        var root = group.Parent!;
        return new XElement(root.Name, root.Attributes(), root.Elements(root.Name.Namespace + "defs"), group).ToString();
    }

    private SKPicture Record(string text)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(text) ?? throw new InvalidDataException($"The layer {Name} is not a drawing.");
        var viewBox = Piece.Numbers(group.Parent!, "viewBox");
        return Recording.Of(canvas =>
        {
            canvas.Translate(viewBox[0], viewBox[1]);
            picture.Playback(canvas);
        });
    }
}
