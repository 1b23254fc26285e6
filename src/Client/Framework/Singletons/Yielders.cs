namespace Quenmoor.Client.Framework;

/// <summary>Shared wait objects, so that frame tasks do not allocate one for each wait.</summary>
public static class Yielders
{
    private static readonly Dictionary<float, Delay> BySeconds = new(100);

    public static Delay EndOfFrame => Delay.EndOfFrame;

    public static Delay FixedStep => Delay.FixedStep;

    public static Delay Get(float seconds) =>
        BySeconds.TryGetValue(seconds, out var wait) ? wait : BySeconds[seconds] = Delay.Seconds(seconds);

    public static IEnumerator DelayMethod(float seconds, Action action)
    {
        yield return Get(seconds);
        action();
    }
}
