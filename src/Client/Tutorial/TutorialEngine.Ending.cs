namespace Quenmoor.Client.Tutorial;

public sealed partial class TutorialEngine
{
    // The title starts the tutorial again at the server's step, so nothing of a script left half run may reach it.
    private static readonly SceneNames[] StartingOver =
    [
        SceneNames.logo_scene,
        SceneNames.startup_scene,
        SceneNames.init_scene,
        SceneNames.title_scene,
    ];

    /// <summary>Reports the tutorial as finished, reloads what the server granted for it and goes home.</summary>
    public void TutorialEnd()
    {
        LoadingManager.LoadingStart();
        FriendManager.Instance.ClearBattleFollowList();
        var body = new TutorialEnd.RequestData
        {
            storyIds = QuestManager.Instance.GetStoryCollections(),
            trackingUuid = TrackingUUID.GetUUID(),
            deviceId = PlayerPrefsController.LoadNotificateDeviceId(),
        };
        new TutorialEnd { Request = body }
            .OnSuccess(ConnectedTutorialEnd)
            .Send();
    }

    private static IEnumerator DataCheck()
    {
        while (DataManager.IsInitializing && !DataManager.IsAllSetup())
            yield return null;
        TutorialManager.Instance.Destroy();
        DataManager.FinishInitializeSetup();
        RegularDataManager.Instance.EnableMonitoring();
        LoadingManager.LoadingStop();
        SceneChange.GetInstance().CallHomeScene();
    }

    private void ConnectedTutorialEnd()
    {
        DataManager.ClearUserSetup();
        DataManager.InitializeUserSetup();
        TutorialManager.Instance.NextStep();
        UserManager.Instance.SetTutorialEnd();
        TrackingManager.Instance.EventMeasureTutorial();
        StartTask(DataCheck());
    }

    protected override void OnEnabled() => Scenes.Loaded += EndOnStartingOver;

    protected override void OnDisabled() => Scenes.Loaded -= EndOnStartingOver;

    /// <summary>A way back to the start, after an error or a new day, ends the overlay with the script it was running.</summary>
    private void EndOnStartingOver(Scene scene, bool additive)
    {
        if (
            !additive
            && IsThisInstance()
            && SceneNamesExtention.TryGetEnumByName(scene.Name, out var name)
            && StartingOver.Contains(name)
        )
            TutorialManager.Instance.Destroy();
    }
}
