namespace Quenmoor.Client.Startup;

/// <summary>Runs once before the first scene, and creates the managers that live for the whole run.</summary>
public static class RuntimeInitialize
{
    public static void Initialize()
    {
        FrameTaskHost.Create();
        SceneController.Create();
        ResourceManager.Create();
        HttpManager.Create();
        UserManager.Create();
        UnitManager.Create();
        QuestManager.Create();
        MissionManager.Create();
        StoneManager.Create();
        DialogManager.Create(isServer: false);
        NotificationManager.Create();
        TimeManager.Create();
        RegularDataManager.Create();
        TrackingManager.Create();
        BackKeyManager.Create();
    }
}
