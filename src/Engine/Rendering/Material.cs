namespace Quenmoor.Engine.Rendering;

/// <summary>A way of painting a picture or a text, shared by everything that has the same look.</summary>
public sealed class Material : Asset
{
    /// <summary>Multiplies the graphic's own colour, so a text keeps its hue when a button sets it to white or grey.</summary>
    [Wired]
    public Color Color { get; set; } = Color.White;

    /// <summary>The picture that an image with this material shows in place of its own sprite.</summary>
    [Wired(Optional = true)]
    public Sprite? Sprite { get; set; }

    [Wired]
    public ColorEffect Effect { get; set; }

    [Wired]
    public bool Additive { get; set; }

    /// <summary>Text: the face shades from <see cref="Color"/> at the top of each line to <see cref="GradientBottom"/>.</summary>
    [Wired]
    public bool Gradient { get; set; }

    [Wired]
    public Color GradientBottom { get; set; } = Color.White;

    /// <summary>Text: how far the outline reaches beyond the glyphs, in canvas units.</summary>
    [Wired]
    public float OutlineWidth { get; set; }

    [Wired]
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Text: no shadow is drawn while this is transparent.</summary>
    [Wired]
    public Color ShadowColor { get; set; }

    /// <summary>In canvas units, y up.</summary>
    [Wired]
    public Vector2 ShadowOffset { get; set; } = new(0, -2);

    [Wired]
    public float ShadowBlur { get; set; }
}
