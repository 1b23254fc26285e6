/*
 * Holds one pose of a figure as bone matrices and slot states, which Apply overwrites and Bounds,
 * BoneMatrix and both Draw overloads read. Apply rebuilds everything from the set-up pose, so the
 * result does not depend on the pose before. Bones are kept with y up, and PlaceOf converts to y
 * down for drawing and measuring alike.
 */
using SkiaSharp;

namespace Quenmoor.Engine.Animation;

/// <summary>A skeleton at one moment of a motion. It needs no world, so the bake can draw with it too.</summary>
public sealed class SkeletonPose
{
    private static readonly Material Glow = new() { Additive = true };
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly SkeletonData _data;
    /// <summary>
    /// Relative to the parent while PoseBones is filling them, and in the figure's space once it is
    /// done.
    /// </summary>
    private readonly Matrix3x2[] _bones;
    private readonly (int Shown, Color Color)[] _slots;

    /// <summary>
    /// The buffers are sized once, so the data must keep its number of bones and slots. The closing
    /// Apply makes the pose usable straight away.
    /// </summary>
    public SkeletonPose(SkeletonData data)
    {
        _data = data;
        _bones = new Matrix3x2[data.Bones.Length];
        _slots = new (int, Color)[data.Slots.Length];
        Apply(null, 0);
    }

    /// <summary>The box around the pictures as <see cref="Draw(SKCanvas, Color)"/> draws them, with y down.</summary>
    public SKRect Bounds
    {
        get
        {
            SKRect? bounds = null;
            for (var slot = 0; slot < _slots.Length; slot++)
            {
                if (Shown(slot) is not { Sprite: var sprite } attachment)
                    continue;
                // The picture relative to its pivot, which is a share of the size with y up. Pivot
                // (0.5, 0) and size 10 by 20 give x from -5 to 5 and y from -20 to 0, all above
                // the pivot.
                var area = SKRect.Create(
                    -sprite.Pivot.X * sprite.Size.X,
                    (sprite.Pivot.Y - 1) * sprite.Size.Y,
                    sprite.Size.X,
                    sprite.Size.Y
                );
                area = PlaceOf(slot, attachment).ToSkia().MapRect(area);
                // Starting from null keeps the figure's origin out of the box when no picture
                // reaches it.
                bounds = SKRect.Union(bounds ?? area, area);
            }
            return bounds ?? SKRect.Empty;
        }
    }

    public SkeletonData Data => _data;

    /// <summary>From a bone's space to the figure's, both with y up.</summary>
    public Matrix3x2 BoneMatrix(int bone) => _bones[bone];

    /// <summary>Takes the pose of a motion at a time; without a motion, the set-up pose.</summary>
    public void Apply(Motion? motion, float time)
    {
        PoseBones(motion?.Bones ?? [], time);
        PoseSlots(motion?.Slots ?? [], time);
    }

    /// <summary>Draws the figure with its origin on the canvas's, and leaves the canvas as it was.</summary>
    public void Draw(SKCanvas canvas, Color tint)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        using var painter = new Painter(canvas);
        Draw(painter, tint);
    }

    internal void Draw(Painter painter, Color tint, Material? material = null)
    {
        // Kept because each slot replaces the painter's transform and must start from the
        // figure's, not from the slot before.
        var figure = painter.Transform;
        for (var slot = 0; slot < _slots.Length; slot++)
        {
            if (Shown(slot) is not { } attachment)
                continue;
            painter.Transform = PlaceOf(slot, attachment) * figure;
            painter.DrawSprite(attachment.Sprite, _slots[slot].Color * tint, _data.Slots[slot].Additive ? Glow : material);
        }
    }

    /// <summary>
    /// Scales, then turns, then moves: at 90 degrees with scale (2, 1), the point (1, 0) lands at
    /// (0, 2) plus the position.
    /// </summary>
    private static Matrix3x2 Compose(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    private void PoseBones(BoneTrack[] tracks, float time)
    {
        var bones = _data.Bones;
        for (var i = 0; i < bones.Length; i++)
            _bones[i] = Compose(bones[i].Position, bones[i].Rotation, bones[i].Scale);
        foreach (var track in tracks)
        {
            var bone = bones[track.Bone];
            // Empty key arrays are replaced by neutral values, as Sample reads the first key and
            // would throw.
            _bones[track.Bone] = Compose(
                bone.Position + (track.Position is [] ? Vector2.Zero : track.Position.Sample(time)),
                bone.Rotation + (track.Rotation is [] ? 0 : track.Rotation.Sample(time)),
                bone.Scale * (track.Scale is [] ? Vector2.One : track.Scale.Sample(time))
            );
        }
        // Runs in array order, so a parent is already in the figure's space when its children are
        // multiplied by it. This relies on parents coming first, and on all tracks having been
        // applied before.
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i].Parent >= 0)
                _bones[i] *= _bones[bones[i].Parent];
        }
    }

    private void PoseSlots(SlotTrack[] tracks, float time)
    {
        for (var i = 0; i < _slots.Length; i++)
            _slots[i] = (_data.Slots[i].Shown, _data.Slots[i].Color);
        foreach (var track in tracks)
        {
            // Before its first key the set-up attachment stays, whereas Held would already give
            // the first key's value.
            if (track.Attachment is [var first, ..] && time >= first.Time)
                _slots[track.Slot].Shown = track.Attachment.Held(time);
            if (track.Color is not [])
                _slots[track.Slot].Color *= track.Color.Sample(time);
        }
    }

    /// <summary>
    /// Null for an index of -1 or past the attachments, and for a slot whose colour is wholly
    /// transparent.
    /// </summary>
    private Attachment? Shown(int slot) =>
        _slots[slot] is { Shown: >= 0 and var shown, Color.A: > 0 } && shown < _data.Slots[slot].Attachments.Length
            ? _data.Slots[slot].Attachments[shown]
            : null;

    /// <summary>
    /// Read from left to right: the picture is turned to y up, placed on its bone, carried into the
    /// figure, and turned back to y down.
    /// </summary>
    private Matrix3x2 PlaceOf(int slot, Attachment attachment) =>
        FlipY * Compose(attachment.Position, attachment.Rotation, attachment.Scale) * _bones[_data.Slots[slot].Bone] * FlipY;
}
