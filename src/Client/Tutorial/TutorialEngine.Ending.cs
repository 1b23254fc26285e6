namespace Quenmoor.Client.Tutorial;

public sealed partial class TutorialEngine
{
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
}
