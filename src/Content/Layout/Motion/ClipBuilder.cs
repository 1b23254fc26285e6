namespace Quenmoor.Content.Layout;

/// <summary>
/// A clip being written. Keys are (time, value) or (time, value, ease by which it is reached); the first and last hold beyond
/// the ends, and repeated calls for one property add to its keys. A clip leaves things as its last moment had them.
/// </summary>
public sealed class ClipBuilder(float seconds, bool loops)
{
    private readonly OrderedDictionary<Driven, List<Key<Vector4>>> _tracks = [];
    private readonly List<(float Time, Driven What, object? Value)> _cues = [];

    public float Seconds => seconds;

    /// <summary>Shifts the target from where it was laid out.</summary>
    public ClipBuilder Move(ClipTarget target, params PointKey[] keys) => Track(target, Channel.Offset, keys);

    /// <summary>Sets the target's anchored position outright.</summary>
    public ClipBuilder Place(ClipTarget target, params PointKey[] keys) => Track(target, Channel.Position, keys);

    public ClipBuilder Scale(ClipTarget target, params Key<float>[] keys) => Track(target, Channel.Scale, keys);

    /// <summary>Scales the two axes apart.</summary>
    public ClipBuilder Squash(ClipTarget target, params PointKey[] keys) => Track(target, Channel.Scale, keys);

    /// <summary>Degrees, anticlockwise.</summary>
    public ClipBuilder Rotate(ClipTarget target, params Key<float>[] keys) => Track(target, Channel.Rotation, keys);

    public ClipBuilder Size(ClipTarget target, params PointKey[] keys) => Track(target, Channel.Size, keys);

    /// <summary>Fades the target with all below it, on top of their own colours.</summary>
    public ClipBuilder Fade(ClipTarget target, params Key<float>[] keys) => Track(target, Channel.Alpha, keys);

    public ClipBuilder Fill(ClipTarget target, params Key<float>[] keys) => Track(target, Channel.Fill, keys);

    /// <summary>Sets the colour of the target's own picture, text, figure or particles.</summary>
    public ClipBuilder Tint(ClipTarget target, params Key<Color>[] keys) =>
        Track(target, Channel.Color, keys.Select(key => new Key<Vector4>(key.Time, key.Value.ToVector(), key.Ease)));

    public ClipBuilder Sprite(ClipTarget target, params Key<Sprite>[] keys) => Cues(target, Channel.Sprite, keys);

    public ClipBuilder Active(ClipTarget target, params Key<bool>[] keys) => Cues(target, Channel.Active, keys);

    public ClipBuilder Show(ClipTarget target, float at = 0) => Active(target, (at, true));

    public ClipBuilder Hide(ClipTarget target, float at = 0) => Active(target, (at, false));

    /// <summary>Whether the pointer hits the target's picture or, if it has none, anything below it.</summary>
    public ClipBuilder Raycast(ClipTarget target, params Key<bool>[] keys) => Cues(target, Channel.Raycast, keys);

    /// <summary>Whether the target's control acts or, if it has none, any control below it.</summary>
    public ClipBuilder Interactable(ClipTarget target, params Key<bool>[] keys) => Cues(target, Channel.Interactable, keys);

    public ClipBuilder Enabled(Component component, params Key<bool>[] keys) => Cues(new(null, component), Channel.Enabled, keys);

    /// <summary>Calls a component's public method. Cues of one moment play in the order they are written.</summary>
    public ClipBuilder Call(float at, Action method) => Call(at, MethodCall.Of(method));

    public ClipBuilder Call<T>(float at, Action<T> method, T argument) => Call(at, MethodCall.Of(method, argument));

    /// <summary>Calls by name on the animated object, or one below it, for clips that several layouts share.</summary>
    public ClipBuilder Call(float at, string method, object? argument = null, string on = "") =>
        Cue(at, new(on, Channel.Call, method), argument);

    /// <summary>Sets a trigger of another object's animator.</summary>
    public ClipBuilder Trigger(float at, ClipTarget target, string trigger) =>
        Cue(at, new(target, Channel.Call, nameof(Animator.SetTrigger)), trigger);

    /// <summary>Fades the target in while it grows to full size, a little past and back.</summary>
    public ClipBuilder PopIn(ClipTarget target, float at = 0, float length = 0.25f, float from = 0.6f) =>
        Scale(target, (at, from), (at + length, 1, Ease.OutBack)).Fade(target, (at, 0), (at + length / 2, 1));

    /// <summary>Fades the target in while it glides to its place from an offset.</summary>
    public ClipBuilder SlideIn(ClipTarget target, float x, float y, float at = 0, float length = 0.3f) =>
        Move(target, (at, x, y), (at + length, 0, 0, Ease.OutCubic)).Fade(target, (at, 0), (at + length / 2, 1));

    /// <summary>Fades the target out while it glides from its place to an offset.</summary>
    public ClipBuilder SlideOut(ClipTarget target, float x, float y, float at = 0, float length = 0.2f) =>
        Move(target, (at, 0, 0), (at + length, x, y, Ease.InCubic)).Fade(target, (at, 1), (at + length, 0));

    /// <summary>Writes the same moves for several things, usually staggered by their index.</summary>
    public ClipBuilder Each<T>(IEnumerable<T> items, Func<ClipBuilder, T, int, ClipBuilder> write) =>
        items.Index().Aggregate(this, (clip, each) => write(clip, each.Item, each.Index));

    internal AnimationClip Build(Func<Driven, int> bind) =>
        new(
            seconds,
            loops,
            [.. _tracks.Select(track => new Track(bind(track.Key), [.. track.Value.OrderBy(key => key.Time)]))],
            [.. _cues.OrderBy(cue => cue.Time).Select(cue => new Cue(cue.Time, bind(cue.What), cue.Value))]
        );

    private ClipBuilder Call(float at, MethodCall call) =>
        Cue(at, new(new(null, call.Target), Channel.Call, call.Method), call.Argument);

    private ClipBuilder Cues<T>(ClipTarget target, Channel channel, Key<T>[] keys) =>
        keys.Aggregate(this, (clip, key) => clip.Cue(key.Time, new(target, channel), key.Value));

    private ClipBuilder Cue(float at, Driven what, object? value)
    {
        const float RoundingSlack = 1e-3f;
        if (at > seconds + RoundingSlack)
            throw new ArgumentOutOfRangeException(nameof(at), $"{what} at {at} s lies beyond its clip of {seconds} s.");
        _cues.Add((Math.Min(at, seconds), what, value));
        return this;
    }

    private ClipBuilder Track(ClipTarget target, Channel channel, PointKey[] keys) =>
        Track(target, channel, keys.Select(key => key.Key));

    private ClipBuilder Track(ClipTarget target, Channel channel, Key<float>[] keys) =>
        Track(target, channel, keys.Select(key => new Key<Vector4>(key.Time, new Vector4(key.Value), key.Ease)));

    private ClipBuilder Track(ClipTarget target, Channel channel, IEnumerable<Key<Vector4>> keys)
    {
        _tracks.TryAdd(new(target, channel), []);
        _tracks[new(target, channel)].AddRange(keys);
        return this;
    }

    internal readonly record struct Driven(ClipTarget Target, Channel Channel, string? Method = null);
}
