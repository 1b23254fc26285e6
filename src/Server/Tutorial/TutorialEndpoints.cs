/*
 * Serves the scripted tutorial and settles it in the player's account. A new player enters it
 * through a profile flag, unless the options skip it, and that flag opens name entry and the end
 * request. Name entry moves TutorialProgress forward; the end demands the ClassChanged checkpoint,
 * which this class only reads. End then clears the flag and books the battle, the training, the
 * stories and the party in that order, taking prizes and costs from the masters and the battle
 * settings, and only the device id and story ids from the request.
 */
namespace Quenmoor.Server.Tutorial;

/// <summary>The tutorial's steps and the player's place in them.</summary>
internal static class TutorialEndpoints
{
    [NewPlayer(order: 1)]
    public static void Begin(Call call) => call.Player.Profile.InTutorial = !call.Options.SkipTutorial;

    /// <summary>
    /// Step is the checkpoint's number used as an index into Datas, so a player at Named (2)
    /// resumes at the third step.
    /// </summary>
    [Endpoint("app/tutorial/data", Fetch = true)]
    public static TutorialDatas GetSteps(Call call) =>
        new() { Step = (int)call.Player.State<TutorialProgress>().Reached, Datas = [.. call.Master.Get<TutorialMaster>().Steps] };

    [Endpoint("app/tutorial/name_entry")]
    public static void EnterName(Call call, TutorialNameEntry.RequestData request)
    {
        // Outside the tutorial this request is refused, so it cannot serve as a later rename.
        Refusal.Unless(call.Player.Profile.InTutorial);
        call.Player.Profile.Name = call
            .Master.Get<Wording>()
            .CheckName(request.name, call.Master.Get<PlayerMaster>().Limits.USERNAMENUM_MAX, ResponseStatus.ERROR_OVER);
        // Reach keeps the higher checkpoint, so entering a name again after Rolled (10) does not
        // throw the player back to 2.
        call.Player.State<TutorialProgress>().Reach(TutorialProgress.Checkpoint.Named);
    }

    [Endpoint("app/unit/get_enemy_data_for_quest", Fetch = true)]
    public static UnitManager.EnemyData[] GetEnemies(Call call, TutorialBattle.Parameter.RequestData request)
    {
        Refusal.Unless(call.Master.Get<QuestMaster>().Plans.TryGetValue(request.questId, out var quest));
        return quest.Lineup.Enemies;
    }

    /// <summary>Books all that happened only on the device, because the client now reloads everything. A repeat changes nothing.</summary>
    [Endpoint("app/tutorial/end")]
    public static void End(Call call, TutorialEnd.RequestData request)
    {
        var profile = call.Player.Profile;
        // This early return keeps a repeated request from paying twice, as the flag is cleared
        // before the bookings run.
        if (!profile.InTutorial)
            return;
        // The tuple below evaluates its right side whole before it assigns, so a device id that
        // makes CheckedId throw leaves the player still in the tutorial.
        Refusal.Unless(call.Player.State<TutorialProgress>().Reached == TutorialProgress.Checkpoint.ClassChanged);
        (profile.InTutorial, profile.PushDeviceId) = (false, PlayerEndpoints.CheckedId(request.deviceId));
        BookFirstBattle(call);
        BookTraining(call);
        BookStories(call, request.storyIds);
        // Comes last, so that it chooses among the units which the earlier bookings leave in the
        // barracks.
        BookRecommendedParty(call);
    }

    private static void BookFirstBattle(Call call)
    {
        var battle = new BattleRecord
        {
            Kind = BattleMode.BattleType.Normal,
            TargetId = TutorialBattleSetting.questId,
            Points = call.Master.Get<QuestMaster>().Plans[TutorialBattleSetting.questId].Data.rewardPoint,
            Treasure =
            [
                .. TutorialBattleSetting
                    .Drops()
                    .Select(drop => RewardData.Create((RewardData.Types)drop.rewardType, drop.rewardId, 1)),
            ],
        };
        new Victory(call, battle) { WinsEveryStar = true }.Grant();
        call.Player.Wallet.AddGachaPoints(TutorialBattleSetting.SupporterGachaPoints);
    }

    private static void BookTraining(Call call)
    {
        var tutorial = call.Master.Get<TutorialMaster>();
        // One item is enough, because TutorialMaster checks that its time exceeds the plan's; the
        // points are therefore credited with no timer.
        call.Player.Items.Spend(tutorial.SkipItem, 1);
        call.Player.Wallet.AddPowerUpPoints(tutorial.TrainingPlan.PowerPt);
    }

    // After a restart the device has forgotten the stories of the steps before it.
    private static void BookStories(Call call, int[] reported)
    {
        var quests = call.Master.Get<QuestMaster>();
        var seen = call.Player.State<QuestProgress>().SeenStories;
        // Ids that are no known story are dropped, not refused, and Except also removes repeats.
        // If 9 is no story, 7 belongs to the battle and none is seen yet, a report of 5, 5, 9 adds
        // 5 and 7.
        foreach (
            var id in reported
                .Append(quests.Plans[TutorialBattleSetting.questId].Data.befStoryId)
                .Where(quests.Stories.ContainsKey)
                .Except(seen)
                .ToList()
        )
            seen.Add(id);
    }

    private static void BookRecommendedParty(Call call)
    {
        var (barracks, units) = (call.Barracks(), call.Master.Get<UnitMaster>());
        // Rates each unit alone and puts the strongest first, which makes it the leader; equal
        // units keep their order of acquisition. Taking as many as the current party has keeps the
        // deck full, which SetParty insists on.
        barracks.SetParty([
            .. barracks
                .Units.OrderByDescending(unit => units.PartyPower([unit]))
                .Take(barracks.Party.Length)
                .Select(unit => unit.id),
        ]);
    }
}
