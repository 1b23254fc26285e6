namespace Quenmoor.Client.Home;

/// <summary>Drives the home screen.</summary>
// TODO(Home)
public sealed class HomeEngine : SingletonComponent<HomeEngine>
{
    public enum HomePhase
    {
        Start,
        LoginBonus,
        ArenaReward,
        FollowerBonus,
        TraningOver,
        HomeStart = 99,
    }

    public HomePhase nowPhase { get; private set; }
}
