namespace Quenmoor.Engine.Platform;

/// <summary>The device's advertising identifier.</summary>
public interface IAdvertisingId
{
    delegate void Answer(string id, bool trackingEnabled, string error);

    /// <summary>False when the platform has no such identifier; no answer comes then.</summary>
    bool Request(Answer answered);
}
