namespace Quenmoor.Client.Framework;

/// <summary>Remembers when the player's data was last loaded, and re-checks the game clock when the game resumes.</summary>
public sealed partial class TimeManager : SingletonComponent<TimeManager>
{
    public TimeData LastLoadTime { get; private set; } = new();

    public static void Create() => CreatePersistent(nameof(TimeManager));

    public TimeData GetLastLoadTime() => LastLoadTime;

    public void SetLastLoadTime() => LastLoadTime = TimeData.CreateTimeDataFromNow();
}
