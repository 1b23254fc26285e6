/*
 * Keeps the downloaded login sheet together with the player's record and applies what a login
 * brought. IsLoaded checks the cached copy and starts a new Load once its day has passed; Load
 * sends at most one request per live queue, tracked in static state shared by all instances. The
 * window reads the prizes from here, then calls GotLoginBonus and UpdateLoginMission to move the
 * gift and the mission counts into their own stores.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>The login sheet and the player's day on it; it downloads itself again when the day turns.</summary>
public sealed class LoginBonusData : AppData<LoginBonusData>
{
    public enum DataState
    {
        None,
        Download,
        Done,
    }

    private static (Lorvex.HttpClient? Client, int CancelCount) downloadQueue;

    private LoginBonusMasterData masterData = new();
    private LoginBonusUserData userData = new();

    public LoginBonusMasterData MasterData
    {
        get => masterData;
        init => masterData = value;
    }
    public LoginBonusUserData UserData
    {
        get => userData;
        init => userData = value;
    }

    public static DataState m_DataState { get; private set; }

    protected override bool IsLoaded
    {
        get
        {
            if (CacheManager.Instance.Get<LoginBonusData>(key) is not { } data)
                return false;
            // Until the tutorial is over, a stale copy still counts as loaded.
            if (!TutorialManager.IsOver() || !data.userData.IsNextDay())
                return true;
            // Asked every frame, this would otherwise repeat a failing request behind its error dialog.
            if (DialogManager.Current?.IsEnableDialog() != false)
                Load();
            return false;
        }
    }

    public bool IsGotNextDay() => userData.IsGotNextDay;

    public RewardData? GetNowRewardData() => masterData.GetRewardData(userData.Day);

    /// <summary>
    /// After the last day the preview wraps to day 1.
    /// </summary>
    public RewardData? GetNextRewardData() =>
        masterData.GetRewardData(userData.Day < masterData.GetMaxDay() ? userData.Day + 1 : 1);

    /// <summary>
    /// Wraps the day into the sheet: with 10 days, 10 stays 10 and 12 becomes 2. GetMaxDay is at
    /// least 1, so an empty sheet does not divide by zero.
    /// </summary>
    public int GetNowDay() => (userData.Day - 1) % masterData.GetMaxDay() + 1;

    public void GotLoginBonus()
    {
        if (userData.GetGiftData is not { Data.Num: >= 1 } gift)
            return;
        // The gift box may already hold this id; adding it again would list it twice.
        if (GiftDatas.GetDataWithServerId(gift.Id) is null)
            GiftDatas.AddRewardData(gift.Id, gift.Data, gift.Description);
        userData.IsGotNextDay = false;
    }

    public void UpdateLoginMission()
    {
        var missions = MissionManager.Instance;
        missions.UpdateTotalMission(userData.GetTotalMissionData);
        // Clears yesterday's counts and collected marks before today's arrive; in the reverse
        // order the new counts would be wiped.
        missions.ClearUserDailyMission();
        missions.UpdateDailyMission(userData.GetDailyMissionData);
    }

    protected override void Load()
    {
        // A cancelled request is never answered, so a download counts only while its queue has not been emptied.
        var client = HttpManager.Instance.HttpClientScript;
        if (m_DataState == DataState.Download && downloadQueue == (client, client.CancelCount))
            return;
        (m_DataState, downloadQueue) = (DataState.Download, (client, client.CancelCount));
        var request = new Ferrowind.ConnectionDatas.LoginBonusData().OnSuccess<LoginBonusData>(SetupData);
        request.Answered += () => m_DataState = DataState.Done;
        // The state is already Download while this waits for the login, so repeated calls do not
        // queue a second request.
        WhenLoggedIn(request.Send);
    }
}
