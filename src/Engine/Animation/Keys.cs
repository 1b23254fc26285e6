namespace Quenmoor.Engine.Animation;

/// <summary>Samples keys sorted by time. The first and last values hold beyond the ends.</summary>
public static class Keys
{
    /// <summary>Frames do not add up exactly; without this slack a key on a frame boundary could fall one frame late.</summary>
    internal const float TimeTolerance = 1e-4f;

    public static Vector4 Sample(this Key<Vector4>[] keys, float time)
    {
        var (from, to, share) = Around(keys, time);
        return Vector4.Lerp(from, to, share);
    }

    public static float Sample(this Key<float>[] keys, float time)
    {
        var (from, to, share) = Around(keys, time);
        return float.Lerp(from, to, share);
    }

    public static Vector2 Sample(this Key<Vector2>[] keys, float time)
    {
        var (from, to, share) = Around(keys, time);
        return Vector2.Lerp(from, to, share);
    }

    public static Color Sample(this Key<Color>[] keys, float time)
    {
        var (from, to, share) = Around(keys, time);
        return Color.Lerp(from, to, share);
    }

    /// <summary>The value of the last key reached, for values that cannot blend.</summary>
    public static T Held<T>(this Key<T>[] keys, float time) => keys[LastReached(keys, time)].Value;

    private static (T From, T To, float Share) Around<T>(Key<T>[] keys, float time)
    {
        var index = LastReached(keys, time);
        ref var from = ref keys[index];
        if (index == keys.Length - 1 || time <= from.Time)
            return (from.Value, from.Value, 0);
        ref var to = ref keys[index + 1];
        return (from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }

    private static int LastReached<T>(Key<T>[] keys, float time)
    {
        var index = 0;
        while (index + 1 < keys.Length && keys[index + 1].Time <= time)
            index++;
        return index;
    }
}
