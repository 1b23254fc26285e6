namespace Quenmoor.Engine.Platform;

/// <summary>The service that delivers notifications sent by the server.</summary>
public interface IPushService
{
    /// <summary>The callback runs whenever the service issues or renews this device's token.</summary>
    void Subscribe(Action<string> tokenReceived);
}
