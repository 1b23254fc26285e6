namespace Quenmoor.Client.Startup;

/// <summary>Reports installs and events.</summary>
// TODO(Startup)
public class TrackingManager : SingletonComponent<TrackingManager>
{
    public static void EventMeasureTutorial() { }
}
