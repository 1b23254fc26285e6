using System.Text.Json;

namespace Quenmoor.Content.Theme;

/// <summary>The themed parts that every screen is made of; docs/layouts.md is the catalogue. Only surfaces and controls take hits.</summary>
public static partial class Widgets
{
    private const float SlideSeconds = 0.3f;

    /// <summary>A drawing at its own size; one with a border is sliced when it is resized.</summary>
    public static SceneObject Picture(string path) => Picture(Art.Sprite(path));

    public static SceneObject Picture(string path, float width, float height) => Picture(path).Sized(width, height);

    public static SceneObject Picture(Sprite sprite) =>
        Node(sprite.Name, sprite.Size.X, sprite.Size.Y)
            .With(
                new Image
                {
                    Sprite = sprite,
                    Type = sprite.Border == default ? ImageType.Simple : ImageType.Sliced,
                    RaycastTarget = false,
                }
            );

    /// <summary>Room for a picture that code supplies, fitted without distortion.</summary>
    public static SceneObject Picture(out Image image, float width, float height) =>
        Node("picture", width, height)
            .With(
                image = new Image
                {
                    PreserveAspect = true,
                    HideWhenEmpty = true,
                    RaycastTarget = false,
                }
            );

    public static SceneObject Icon(Symbol symbol, float size = 40) => Picture(PathOf(symbol), size, size);

    public static string PathOf(Symbol symbol) => $"Theme/glyph/{JsonNamingPolicy.SnakeCaseLower.ConvertName(symbol.ToString())}";

    /// <summary>A flat colour over the whole parent.</summary>
    public static SceneObject Wash(string name, Color color) =>
        Layer(name).With(new Image { Color = color, RaycastTarget = false });

    /// <summary>An unseen sheet over the whole parent that swallows presses.</summary>
    public static SceneObject Blocker(string name = "blocker") => Wash(name, Color.Clear).Solid();

    public static SceneObject Panel(string name, float width, float height) => Surface("panel", name, width, height).Solid();

    public static SceneObject Parchment(string name, float width, float height) =>
        Surface("parchment", name, width, height).Solid();

    /// <summary>A dark recess in a panel.</summary>
    public static SceneObject Well(string name, float width, float height) => Surface("well", name, width, height);

    /// <summary>A raised card: one entry of a list.</summary>
    public static SceneObject Cell(string name, float width, float height, bool selected = false) =>
        Surface(selected ? "cell_selected" : "cell", name, width, height);

    /// <summary>A dark pill with a brass rim, for one value.</summary>
    public static SceneObject Plate(string name, float width, float height = 36) => Surface("plate", name, width, height);

    /// <summary>A dark strip that fades at both ends, for text over a picture.</summary>
    public static SceneObject Strip(string name, float width, float height = 48) => Surface("strip", name, width, height);

    public static SceneObject Balloon(string name, float width, float height, float tailX = 0) =>
        Surface("balloon", name, width, height).Add(Picture("Theme/balloon_tail").Bottom(-15.5f, tailX));

    public static SceneObject Divider(float width = 400) => Picture("Theme/divider", width, 16);

    /// <summary>A golden glow around the parent.</summary>
    public static SceneObject Highlight() => Picture("Theme/highlight").Fill(-8);

    /// <summary>A large symbol that floats in a glow, to head a notice.</summary>
    public static SceneObject Emblem(Symbol symbol) =>
        Node("emblem", 128, 128)
            .Add(Picture("Theme/glow", 256, 256).Tinted(Palette.Gold.WithAlpha(0.35f)), Icon(symbol, 112).Bobbing(0, 5, 2));

    /// <summary>Slowly turning light, behind a prize.</summary>
    public static SceneObject Rays(float size = 384) =>
        Picture("Theme/rays", size, size).Tinted(Palette.Gold).Spinning(secondsPerTurn: 24);

    /// <summary>Glides in from an offset each time it is shown.</summary>
    public static SceneObject SlidingIn(this SceneObject node, float x, float y, float delay = 0) =>
        node.Animate(Clip(delay + SlideSeconds).SlideIn(Self, x, y, delay, SlideSeconds), unscaled: true);

    public static SceneObject Tinted(this SceneObject node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Lets the pointer hit the picture.</summary>
    public static SceneObject Solid(this SceneObject node, bool solid = true) =>
        node.Set<Graphic>(graphic => graphic.RaycastTarget = solid);

    /// <summary>Cuts the children off at the object's edge.</summary>
    public static SceneObject Clipped(this SceneObject node, float cornerRadius = 0) =>
        node.With(new Mask { CornerRadius = cornerRadius });

    private static SceneObject Surface(string art, string name, float width, float height) =>
        Picture($"Theme/{art}", width, height).Named(name);
}
