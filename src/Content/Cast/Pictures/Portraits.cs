/*
 * Draws the icons, full-length pictures and speaker sprites of one figure, through a private Paint
 * that puts the origin at the centre of the canvas. Close-ups go through Frame, which places and
 * sizes the face; full-length pictures go through DrawFitted, which scales the whole recorded
 * figure to its bounds. Speaker splits a figure into a faceless body and six overlays that share
 * one framing, so that they line up when stacked.
 */
using SkiaSharp;

namespace Quenmoor.Content.Cast;

/// <summary>The still pictures of one figure. Sizes are in canvas units.</summary>
public sealed class Portraits(Figure figure, string name, string key)
{
    private static readonly Vector2 IconSize = new(128);
    private static readonly Vector2 SmallSize = new(320);
    private static readonly Vector2 FullSize = new(640);
    private static readonly Vector2 BustSize = new(560);
    private static readonly Vector2 StandingSize = new(480, 640);
    private static readonly Vector2 BustFace = new(0, 10);
    /// <summary>
    /// The negative width mirrors the bust; the height stays positive, or the figure would stand on
    /// its head.
    /// </summary>
    private static readonly Vector2 BustRadius = new(-140, 140);
    private static readonly Vector2 StandingFace = new(-6, -80);
    private static readonly Vector2 StandingRadius = new(140);

    /// <summary>The expressions of the faces 1 to 6.</summary>
    private static readonly string[] Faces = ["normal", "happy", "angry", "surprised", "troubled", "shut"];

    public Sprite Icon() => Paint(name, "icon", IconSize, 1.5f, canvas => DrawIcon(canvas, "portrait", 64));

    public Sprite BattleIcon() => Paint(name, "battle", IconSize, 1.5f, canvas => DrawIcon(canvas, "glare", 72));

    public Sprite Blank() => Paint(name, "blank", IconSize, 1.5f, canvas => DrawBackdrop(canvas, "unknown", 0));

    public Sprite Small() => Paint(name, "small", SmallSize, 1.5f, canvas => DrawFitted(canvas, SmallSize.X * 0.98f));

    public Sprite Illustration() => Paint(name, "illustration", FullSize, 1.4f, DrawIllustration);

    /// <summary>A speaker down to the hips, facing right.</summary>
    public SpriteAtlas Bust(string pose = "talk") => Speaker("bust", BustSize, BustFace, BustRadius, pose);

    public SpriteAtlas Standing(string pose = "talk") => Speaker("standing", StandingSize, StandingFace, StandingRadius, pose);

    /// <summary>
    /// Uses the framing of Standing but draws every part in a single sprite, wings and face
    /// included.
    /// </summary>
    public Sprite StandingPicture() =>
        Paint(
            name,
            "whole",
            StandingSize,
            1.5f,
            canvas => figure.Draw(canvas, Frame(canvas, "talk", StandingFace, StandingRadius))
        );

    /// <summary>
    /// Kind and sprite name both enter the cache key, because one figure's pictures share the same
    /// key and the faces of a speaker share the same kind.
    /// </summary>
    private Sprite Paint(string spriteName, string kind, Vector2 size, float density, Action<SKCanvas> draw) =>
        Ink.Paint(
            spriteName,
            size,
            $"{key}|{kind}|{spriteName}",
            canvas =>
            {
                canvas.Translate(size.X / 2, size.Y / 2);
                draw(canvas);
            },
            density
        );

    /// <summary>Puts the face at a place on the canvas, at a radius; a negative width mirrors it.</summary>
    private Pose Frame(SKCanvas canvas, string poseName, Vector2 place, Vector2 radius)
    {
        // The pose comes first because the face's position depends on it. Canvas transforms reach
        // a point in reverse order: the face moves to the origin, is scaled there, then goes to
        // its place. The transform stays on the canvas for the caller to draw with.
        var pose = figure.Moves.Strike(poseName, "shadow~0");
        var face = figure.FaceIn(pose);
        canvas.Translate(place.X, place.Y);
        canvas.Scale(radius.X / figure.Rig.FaceRadius, radius.Y / figure.Rig.FaceRadius);
        canvas.Translate(-face.X, -face.Y);
        return pose;
    }

    private void DrawBackdrop(SKCanvas canvas, string piece, int layer) =>
        canvas.DrawPicture(figure.Paint(Piece.Named(piece).Layers[layer]));

    /// <summary>
    /// The tile is drawn before Frame changes the canvas, so it keeps its own scale. A faceRadius
    /// of 64 gives the face a radius of 56.32 units.
    /// </summary>
    private void DrawIcon(SKCanvas canvas, string pose, float faceRadius)
    {
        DrawBackdrop(canvas, "tile", 0);
        figure.Draw(canvas, Frame(canvas, pose, new Vector2(0, -3), new Vector2(faceRadius * 0.88f)));
    }

    private void DrawIllustration(SKCanvas canvas)
    {
        const float flourishZoom = 1.6f;
        // Restores the canvas on leaving, so the zoom touches neither the figure nor the other
        // flourish.
        void Flourish(int layer)
        {
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.Scale(flourishZoom);
            DrawBackdrop(canvas, figure.Moves.Backdrop, layer);
        }

        // Layer 0 of the backdrop lies behind the figure and layer 1 in front of it.
        Flourish(0);
        DrawFitted(canvas, FullSize.X * 0.98f);
        Flourish(1);
    }

    private void DrawFitted(SKCanvas canvas, float side)
    {
        // Caps the enlargement of small figures. At a side of 313.6, one 200 units tall is zoomed
        // by 313.6 / 290 = 1.08 and not by 1.57, so it still looks small beside the others.
        const float smallestExtent = 290;
        using var picture = Recording.Of(recorder => figure.Draw(recorder, figure.Moves.Strike("showpiece", "shadow~0")));
        var bounds = picture.CullRect;
        var zoom = side / Math.Max(smallestExtent, Math.Max(bounds.Width, bounds.Height));
        // Moves the middle of the bounds to the origin, which Paint has put at the centre.
        canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(zoom, zoom, -bounds.MidX * zoom, -bounds.MidY * zoom));
    }

    /// <summary>A body without a face, and faces of the same size to lay over it.</summary>
    private SpriteAtlas Speaker(string kind, Vector2 size, Vector2 place, Vector2 radius, string pose = "talk")
    {
        // Wings would be cut off by the sides of the picture.
        var parts = figure.Rig.Parts.Where(part => !part.Name.StartsWith("wing", StringComparison.Ordinal)).ToList();
        // Starts with the face and goes on with the parts listed after it. Without a face part it
        // is empty: the body is then complete and the overlays stay blank.
        var fromFace = parts.SkipWhile(part => part.Name != Part.Face).ToList();
        void DrawBody(SKCanvas canvas) => figure.Draw(canvas, Frame(canvas, pose, place, radius), parts.Except(fromFace.Take(1)));

        void DrawFace(SKCanvas canvas, string expression)
        {
            var posed = Frame(canvas, pose, place, radius) with { Expression = expression };
            figure.Draw(canvas, posed, fromFace.Take(1));
            // Hats, beards and spectacles are on the body already, and must show through the face.
            using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
            // The later parts are gathered in a layer of their own, and Restore uses its opacity
            // to cut holes in the face. Without the layer they would be painted over it.
            canvas.SaveLayer(eraser);
            figure.Draw(canvas, posed, fromFace.Skip(1));
            canvas.Restore();
        }

        // The body takes the plain name and the faces get _1 to _6, in the order of Faces.
        var faces = Faces.Select(
            (face, index) => Paint($"{name}_{index + 1}", kind, size, 1.5f, canvas => DrawFace(canvas, face))
        );
        return new SpriteAtlas { Name = name, Sprites = [Paint(name, kind, size, 1.5f, DrawBody), .. faces] };
    }
}
