/*
 * Turns a won battle's record into payments, bookings and the result that the client shows. Grant
 * leads: it records the quest or palace, pays experience, points and treasure, then fills in the
 * totals and missions. The helpers add to the shared result, gifts and boxedDrops on the way, and
 * Grant copies the two lists into the result once they are complete. Grant pays on each call, so
 * the caller must store its result, as BattleEndpoints does.
 */
using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Battle;

/// <summary>
/// Pays for a won quest, daily quest or palace. Points and treasure are handed over at once, unless they would pass what can be
/// held; other prizes go to the gift box.
/// </summary>
public sealed class Victory(Call call, BattleRecord battle)
{
    private const string StarGiftText = "クエストミッション報酬";
    private const string StageGiftText = "ステージクリア報酬";
    private const string Source = "バトル報酬";

    private readonly List<GiftData> gifts = [];
    /// <summary>
    /// Indexes into the battle's treasure, and so into its boxes, of the drops that went to the
    /// gift box.
    /// </summary>
    private readonly List<int> boxedDrops = [];
    private readonly BattleResultData result = new()
    {
        _BattleType = (int)battle.Kind,
        _QuestId = battle.TargetId,
        _StrPoint = battle.Points,
        _CampaignIds = battle.CampaignIds,
        _DropData = battle.Boxes,
        _Follower = battle.Supporter,
        _IsFriend = battle.SupporterIsFriend,
    };

    /// <summary>The tutorial's battle reports no counters; its result shows all three missions cleared.</summary>
    public bool WinsEveryStar { get; init; }

    public BattleResultData Grant()
    {
        var player = call.Player;
        // Recording comes before the payments because it yields the experience, and its mission
        // counts must be in before the changed missions are read below.
        result._Exp = battle.Kind == BattleMode.BattleType.Palace ? RecordPalace() : RecordQuest();
        player.AddExperience(result._Exp);
        Earn(RewardData.Types.POWERUP_POINT, battle.Points);
        if (battle.Supporter is { } supporter)
            Earn(RewardData.Types.GACHA_POINT, Followers.TakeAlong(call, supporter.tMemberId));
        // The client adds the treasure to these totals itself, all but what went to the gift box.
        (result._AfterStrPoint, result._AfterGachaPoint) = (player.Wallet.PowerUpPoints, player.Wallet.GachaPoints);
        // Opening the treasure fills boxedDrops and gifts, so both are copied only afterwards.
        result._DropDataToReward = [.. battle.Treasure.Select(Open)];
        result._BoxedDrops = [.. boxedDrops];
        (result._AfterAct, result._AfterActDate) = (player.Stamina.Value, player.Stamina.UseTime);
        (result._AfterBp, result._AfterBpDate) = (player.BattlePoints.Value, player.BattlePoints.UseTime);
        result._GiftData = [.. gifts];
        (result._getTotalMissionData, result._getDailyMissionData) = (
            call.Missions().ChangedTotal(),
            call.Missions().ChangedDaily()
        );
        return result;
    }

    private int RecordPalace()
    {
        var quest = call.Master.Get<PalaceMaster>().Find(battle.TargetId)!;
        // Palace 1 counts as Palace1Clear and each further id as the next value; an id that leads
        // past Palace3Clear counts for no mission.
        if (NMissionType.Palace1Clear + (quest.Palace.Id - 1) is <= NMissionType.Palace3Clear and var mission)
            call.Missions().Count(mission);
        return quest.Difficulty.Exp;
    }

    private int RecordQuest()
    {
        var (quest, progress) = (call.Master.Get<QuestMaster>().Plans[battle.TargetId], call.Player.State<QuestProgress>());
        // Must be read before RecordWin, which marks the quest as cleared.
        var isFirstWin = !progress.IsCleared(quest);
        progress.RecordWin(quest);
        if (quest.IsDaily)
            RecordDaily(quest.Data);
        else
        {
            // One state for each star, in order; the position is the slot under which the star is
            // stored.
            result._MissionState = [.. call.Master.Get<MissionMaster>().Stars[quest.Data.id].Select(Judge)];
            if (isFirstWin)
                PayForStage(quest, progress);
        }
        return quest.Data.rewardExp;
    }

    private void RecordDaily(QuestData quest)
    {
        call.Missions().Count(DMissionType.DQ);
        // The stage's distance from AtkEvo picks the mission: AtkEvo itself counts as AtkExStage,
        // the stage after it as the next value. The Limit stage boxes its prize instead.
        if (quest.stageId != (int)QuestManager.DailyArea.Limit)
            call.Missions().Count(NMissionType.AtkExStage + (quest.stageId - (int)QuestManager.DailyArea.AtkEvo));
        else
            result._StageReward = Box(call.Master.Get<BattleMaster>().RebirthStagePrize, StageGiftText);
    }

    private int Judge(MissionMaster.Star star, int slot)
    {
        // A star won earlier is reported as such and gives no second gift, whatever the counters
        // say this time.
        if (call.Missions().HasStar(battle.TargetId, slot))
            return BattleResultData.MissionClearedBefore;
        if (!WinsEveryStar && !MissionCounters.Meet(battle.Counters, star.Condition))
            return BattleResultData.MissionOpen;
        call.Missions().WinStar(battle.TargetId, slot);
        Box(star.Row.rewardData, StarGiftText);
        return BattleResultData.MissionClearedNow;
    }

    private void PayForStage(QuestPlan quest, QuestProgress progress)
    {
        var master = call.Master.Get<QuestMaster>();
        // Stage ids count from 1, the list from 0.
        var stage = master.Stages[quest.Data.stageId - 1];
        var stageQuests = master.Plans.Values.Where(other => other.Data.stageId == stage.id && other.IsHard == quest.IsHard);
        // The quest just won is already recorded, so the last missing one completes the stage.
        // Normal and hard quests are checked and paid separately, and a stage without a prize for
        // that mode gives nothing.
        if (stageQuests.All(progress.IsCleared) && (quest.IsHard ? stage.rewardHard : stage.reward) is { } prize)
            result._StageClear = Box(prize, StageGiftText);
    }

    // What would pass what the player can hold waits in the gift box, so that the battle is booked all the same.
    private void Earn(RewardData.Types type, int amount)
    {
        if (call.Earn(type, amount, Source) is { } gift)
            gifts.Add(gift);
    }

    /// <summary>
    /// The index is noted only when the gift box took the treasure; the client needs it to leave
    /// that drop out of its totals.
    /// </summary>
    private RewardData Open(RewardData treasure, int index)
    {
        var granted = call.Earn(treasure, Source, out var boxed);
        if (boxed is not null)
        {
            gifts.Add(boxed);
            boxedDrops.Add(index);
        }
        return granted;
    }

    private RewardData Box(RewardData prize, string description)
    {
        gifts.Add(call.Gift(prize, description));
        return prize;
    }
}
