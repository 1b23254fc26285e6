/*
 * Bakes a figure's layers into one sheet of sprites and describes its joints, parts and motions as
 * bones, slots and keyframe tracks. Bones and slots refer to each other by index, so the order of
 * the rig's joints and parts must be the same wherever it is read. ToCanvas converts positions and
 * ToTrack negates angles to suit the engine's axes. Finished tracks are kept in static caches and
 * shared between bakers, so their keys must name all that the tracks depend on.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Quenmoor.Content.Cast;

/// <summary>Turns a figure into the engine's skeleton, whose y points up and whose angles run anticlockwise.</summary>
public sealed class SkeletonBaker(Figure figure, float scale)
{
    /// <summary>Sharp enough for menus, which show figures at twice their size in battle.</summary>
    private const float PixelsPerUnit = 2.25f;

    /// <summary>
    /// Tracks by what alone they follow from: the bones' from the moves, the joints and the scale, which evolutions and
    /// pawns of one class share; the slots' from the moves and the parts.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<BoneTrack[]>> BoneTracks = [];
    /// <summary>
    /// These keys leave out the scale, as attachments and colours do not vary with it.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<SlotTrack[]>> SlotTracks = [];

    private readonly Rig _rig = figure.Rig;
    /// <summary>
    /// The pose at rest, against which a slot's visibility and its need for a colour track are
    /// judged.
    /// </summary>
    private readonly Pose _stance = figure.Moves.Strike();
    private readonly List<string> _bones = [.. figure.Rig.Joints.Select(joint => joint.Name)];
    /// <summary>
    /// Part of the cache key for bone tracks, such as "head&lt;body^" for an upright joint. Order
    /// counts too, because a track stores its bone as an index.
    /// </summary>
    private readonly string _joints = string.Join(
        ' ',
        figure.Rig.Joints.Select(joint => $"{joint.Name}<{joint.Parent}{(joint.Upright ? "^" : "")}")
    );
    private readonly string _parts = string.Join(
        ' ',
        figure.Rig.Parts.Select(part => $"{part.Name}[{string.Join(',', part.Layers.Select(layer => layer.Name))}]")
    );

    public SkeletonData Bake(string name, string key)
    {
        // Parts may share a layer. Distinct packs it once and also keeps ToDictionary from meeting
        // the same key twice.
        var layers = _rig.Parts.SelectMany(part => part.Layers).Distinct().ToList();
        var items = layers.Select(layer => (layer.Name, (Func<SKPicture>)(() => figure.Paint(layer)))).ToList();
        var sprites = layers.Zip(Sheet.Pack(key, items, scale * PixelsPerUnit, PixelsPerUnit)).ToDictionary();
        return new SkeletonData
        {
            Name = name,
            Bones = [.. _rig.Joints.Select(ToBone)],
            Slots = [.. _rig.Parts.Select(part => ToSlot(part, sprites))],
            Motions = [.. figure.Moves.Motions.Select(motion => ToMotion(motion.Name, motion.Beats))],
        };
    }

    /// <summary>
    /// Flips y and applies the scale: (10, 20) at a scale of 0.5 becomes (5, -10).
    /// </summary>
    private Vector2 ToCanvas(Vector2 drawn) => new Vector2(drawn.X, -drawn.Y) * scale;

    /// <summary>
    /// Positions are relative to the parent's pivot. IndexOf gives -1 where the parent is not among
    /// the joints, as for a null one.
    /// </summary>
    private Bone ToBone(Joint joint) =>
        new()
        {
            Name = joint.Name,
            Parent = _bones.IndexOf(joint.Parent!),
            Position = ToCanvas(joint.Pivot - figure.PivotOf(joint.Parent)),
        };

    /// <summary>
    /// Shown is the index of the visible attachment, or -1 for a part that is transparent at rest.
    /// The part's origin is taken relative to the pivot of its bone.
    /// </summary>
    private Slot ToSlot(Part part, Dictionary<PieceLayer, Sprite> sprites) =>
        new()
        {
            Name = part.Name,
            Bone = _bones.IndexOf(part.Bone),
            Shown = _stance.OpacityOf(part.Name) > 0 ? 0 : -1,
            Attachments =
            [
                .. part.Layers.Select(layer => new Attachment
                {
                    Sprite = sprites[layer],
                    Position = ToCanvas(part.Origin - figure.PivotOf(part.Bone)),
                }),
            ],
        };

    /// <summary>
    /// Beats must not be empty and must run in order of time, as the last one sets the duration.
    /// Bones without any keys are dropped, which is harmless to the rest because each track carries
    /// its own index.
    /// </summary>
    private Motion ToMotion(string name, Beat[] beats) =>
        new()
        {
            Name = name,
            Duration = beats[^1].Time,
            Bones = Shared(
                BoneTracks,
                $"{name}|{scale}|{_joints}",
                () =>
                    _rig
                        .Joints.Select((joint, index) => ToTrack(joint, index, beats))
                        .Where(track => track.Position.Length + track.Rotation.Length + track.Scale.Length > 0)
            ),
            Slots = Shared(
                SlotTracks,
                $"{name}|{_parts}",
                () => _rig.Parts.Select((part, index) => ToTrack(part, index, beats)).OfType<SlotTrack>()
            ),
            Events = [.. beats.Where(beat => beat.Event is not null).Select(beat => new Key<string>(beat.Time, beat.Event!))],
        };

    /// <summary>
    /// The moves' name leads the key, since motions of the same name can differ between moves. The
    /// Lazy keeps parallel bakes from building the same tracks twice.
    /// </summary>
    private T[] Shared<T>(ConcurrentDictionary<string, Lazy<T[]>> tracks, string key, Func<IEnumerable<T>> make) =>
        tracks.GetOrAdd($"{figure.Look.Moves}|{key}", _ => new Lazy<T[]>(() => [.. make()])).Value;

    /// <summary>
    /// Mirroring y reverses the sense of rotation, hence the minus. Scale factors have no direction
    /// and pass unchanged.
    /// </summary>
    private BoneTrack ToTrack(Joint joint, int index, Beat[] beats) =>
        new()
        {
            Bone = index,
            Position = Keys(beats, pose => ToCanvas(pose.OffsetOf(joint.Name)), Vector2.Zero),
            Rotation = Keys(beats, pose => -figure.AngleOf(joint, pose), 0),
            Scale = Keys(beats, pose => pose.ScaleOf(joint.Name), Vector2.One),
        };

    /// <summary>
    /// The face swaps attachments to change expression and returns before opacity is looked at.
    /// Other parts get a track only if some beat departs from the stance's opacity.
    /// </summary>
    private SlotTrack? ToTrack(Part part, int index, Beat[] beats)
    {
        if (part.Name == Part.Face)
            return new SlotTrack { Slot = index, Attachment = Keys(beats, pose => part.IndexOf(pose.Expression), 0) };
        if (beats.All(beat => beat.Pose.OpacityOf(part.Name) == _stance.OpacityOf(part.Name)))
            return null;
        // The attachment is keyed to 0 from the start because a part hidden at rest has Shown at
        // -1, and colour alone would not bring it up.
        return new SlotTrack
        {
            Slot = index,
            Attachment = [new Key<int>(0, 0)],
            Color = Keys(beats, pose => new Color(1, 1, 1, pose.OpacityOf(part.Name)), Color.White),
        };
    }

    /// <summary>No keys for a value that stays at rest, and one for a value that never changes.</summary>
    private static Key<T>[] Keys<T>(Beat[] beats, Func<Pose, T> read, T rest)
        where T : struct
    {
        // Offsets of zero in all beats give no keys; a constant (0, 2) gives only the first; a
        // single differing beat keeps them all, so that timing and easing survive.
        var keys = Array.ConvertAll(beats, beat => new Key<T>(beat.Time, read(beat.Pose), beat.Ease));
        if (keys.Any(key => !key.Value.Equals(keys[0].Value)))
            return keys;
        return keys[0].Value.Equals(rest) ? [] : keys[..1];
    }
}
