namespace Quenmoor.Content.Layout;

/// <summary>A key of two values, written (time, x, y) or (time, x, y, ease).</summary>
public readonly record struct PointKey(Key<Vector4> Key)
{
    public static implicit operator PointKey((float Time, float X, float Y) key) => (key.Time, key.X, key.Y, Ease.Linear);

    public static implicit operator PointKey((float Time, float X, float Y, Ease Ease) key) =>
        new(new Key<Vector4>(key.Time, new Vector4(key.X, key.Y, 0, 0), key.Ease));
}
