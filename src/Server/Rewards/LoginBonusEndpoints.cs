/*
 * Grants the login bonus at most once a day and reports it until home is reached. GetLoginBonus
 * calls BeginDay when the saved LoginRecord is behind today, then builds the reply from that same
 * record. Since the gift and follower bonus stay in the record, a later fetch can show them again
 * without paying twice.
 */
namespace Quenmoor.Server.Rewards;

/// <summary>The daily login bonus. The day's first fetch grants it; the fetch that home will see shows it for the last time.</summary>
internal static class LoginBonusEndpoints
{
    private const string GiftText = "ログインボーナス";

    [Endpoint("app/home/get_loginbonus", Fetch = true)]
    public static LoginBonusData GetLoginBonus(Call call)
    {
        var (record, sheet, missions) = (call.Player.State<LoginRecord>(), call.Master.Get<LoginMaster>().Sheet, call.Missions());
        if (record.LastDay < call.Today && !call.Player.Profile.InTutorial && call.CanKeep)
            BeginDay(call, record, sheet);

        // Read before the flag is cleared, so the fetch that leads home still carries the bonus.
        bool show = record.Unshown;
        if (TitleVisit.LeadsHome(call))
            record.Unshown = false;
        return new()
        {
            MasterData = sheet,
            UserData = new()
            {
                Id = call.Player.Id,
                Day = SheetDay(record, sheet),
                TotalDay = record.TotalDays,
                Date = TimeData.CreateTimeData(call.Now),
                IsGotNextDay = show,
                GetGiftData = show ? record.Gift : null,
                GetFollowerBonusData = show ? record.Followers : null,
                GetDailyMissionData = missions.AllDaily(),
                GetTotalMissionData = missions.AllTotal(),
            },
        };
    }

    private static void BeginDay(Call call, LoginRecord record, LoginBonusMasterData sheet)
    {
        // Moving LastDay to today closes the condition in GetLoginBonus until the day changes.
        record.LastDay = call.Today;
        record.TotalDays++;
        // TotalDays must already include today here, because SheetDay picks the prize from it.
        record.Gift = call.Gift(sheet.GetRewardData(SheetDay(record, sheet))!, GiftText);
        record.Followers = Followers.PayBonus(call);
        record.Unshown = true;
        call.Missions().Count(MissionManager.NMissionType.Login);
    }

    /// <summary>
    /// Days count from 1 and wrap round: on a sheet of 7 days, a total of 7 gives 7 and 8 gives 1.
    /// A total of 0, before any bonus, also gives 1.
    /// </summary>
    private static int SheetDay(LoginRecord record, LoginBonusMasterData sheet) =>
        Math.Max(record.TotalDays - 1, 0) % sheet.GetMaxDay() + 1;
}
