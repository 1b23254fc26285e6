using SkiaSharp;

namespace Quenmoor.Content.Cast;

/// <summary>A look on its rig, which can be drawn in any pose, in drawing units with the origin between the feet.</summary>
public sealed class Figure
{
    private readonly Dictionary<PieceLayer, SKPicture> _pictures = [];
    private readonly Dictionary<string, Joint> _joints;
    private readonly Palette _palette;

    public Figure(Look look)
    {
        Look = look;
        Moves = MoveSet.Named(look.Moves);
        Rig = Rig.Of([.. look.Pieces, .. Moves.Effects]);
        _joints = Rig.Joints.ToDictionary(joint => joint.Name);
        _palette = new Palette(look.Colours);
    }

    public Look Look { get; }
    public MoveSet Moves { get; }
    public Rig Rig { get; }

    public Vector2 PivotOf(string? bone) => bone is null ? Vector2.Zero : _joints[bone].Pivot;

    public SKPicture Paint(PieceLayer layer) =>
        _pictures.TryGetValue(layer, out var picture) ? picture : _pictures[layer] = layer.Paint(_palette);

    /// <summary>A joint's angle against its parent.</summary>
    public float AngleOf(Joint joint, Pose pose) => pose.AngleOf(joint.Name) - (joint.Upright ? TiltOf(joint.Parent, pose) : 0);

    public Vector2 FaceIn(Pose pose) =>
        Vector2.Transform(Rig.FaceCentre, MatrixOf(_joints.ContainsKey("head") ? "head" : "body", pose));

    public void Draw(SKCanvas canvas, Pose pose, IEnumerable<Part>? parts = null)
    {
        // Still pictures have no half-faded effects.
        foreach (var part in (parts ?? Rig.Parts).Where(part => pose.OpacityOf(part.Name) > 0.5f))
        {
            var place = Matrix3x2.CreateTranslation(part.Origin) * MatrixOf(part.Bone, pose);
            var matrix = new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1);
            canvas.DrawPicture(Paint(part.Layers[part.IndexOf(pose.Expression)]), in matrix);
        }
    }

    private float TiltOf(string? bone, Pose pose) => bone is null ? 0 : pose.AngleOf(bone) + TiltOf(_joints[bone].Parent, pose);

    /// <summary>Carries a point of the figure at rest to where a bone's pose puts it.</summary>
    private Matrix3x2 MatrixOf(string? bone, Pose pose)
    {
        if (bone is null)
            return Matrix3x2.Identity;
        var joint = _joints[bone];
        return Matrix3x2.CreateScale(pose.ScaleOf(bone), joint.Pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(AngleOf(joint, pose)), joint.Pivot)
            * Matrix3x2.CreateTranslation(pose.OffsetOf(bone))
            * MatrixOf(joint.Parent, pose);
    }
}
