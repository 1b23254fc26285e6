namespace Quenmoor.Client.Net;

/// <summary>How stamina and battle points come back, for client and server alike.</summary>
public static class Recovery
{
    /// <summary>Counts whole intervals up to the maximum; the use time moves on by just those, so the remainder carries over.</summary>
    public static (int Value, long UseTime) At(long now, int value, int max, long useTime, long secondsPerPoint)
    {
        if (value >= max || secondsPerPoint <= 0 || now < useTime)
            return (value, useTime);

        var points = (int)Math.Min((now - useTime) / secondsPerPoint, max - value);
        return (value + points, useTime + points * secondsPerPoint);
    }
}
