/*
 * Begins quests, daily quests and palaces and answers from the battle's record. Each endpoint goes
 * through BattleRecord.ResumeOrBegin, which hands back an open fight of the same kind as it is, or
 * calls BeginQuest or BeginPalace to check the request, charge stamina and fill a new record. Both
 * finish in Arm, which deals the rolled prizes to enemy leaders and writes the enemies, boxes and
 * treasure. The treasure is only decided here; it is paid out after the win.
 */
using static Quenmoor.Client.Battle.BattleMode;
using static Quenmoor.Client.Gacha.CampaignData.QuestCampaignData;
using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Battle;

/// <summary>Starts the battles that cost stamina and drop treasure: quests, daily quests and palaces.</summary>
internal static class QuestBattleEndpoints
{
    [Endpoint("app/battle/start")]
    public static BattleStart.ResponseData StartQuest(Call call, BattleStart.RequestData request)
    {
        // The record must come first, because the stamina and missions in the reply are read after
        // the charge. The reply takes questId from the record, as a resumed fight may be another
        // quest than the one requested.
        var battle = ResumeQuest(call, BattleType.Normal, request.questId, request.companionUser);
        return new()
        {
            drop = battle.Boxes,
            battleMode = (int)battle.Kind,
            questId = battle.TargetId,
            companionUnit = battle.Supporter?.unitData,
            speakData = battle.Talk,
            isFriend = battle.SupporterIsFriend,
            afterAct = call.Player.Stamina.Value,
            afterActDate = call.Player.Stamina.UseTime,
            getDailyMissionDatas = call.Missions().AllDaily(),
            getTotalMissionDatas = call.Missions().AllTotal(),
            enemyMData = battle.Enemies,
            rewardStrPoint = battle.Points,
        };
    }

    [Endpoint("app/battle/daily_start")]
    public static DailyBattleStart.ResponseData StartDaily(Call call, DailyBattleStart.RequestData request)
    {
        // The reply has no speakData, since BeginQuest prepares a talk only for quests that are
        // not daily.
        var battle = ResumeQuest(call, BattleType.Daily, request.questId, request.companionUser);
        return new()
        {
            drop = battle.Boxes,
            battleMode = (int)battle.Kind,
            questId = battle.TargetId,
            companionUnit = battle.Supporter?.unitData,
            isFriend = battle.SupporterIsFriend,
            afterAct = call.Player.Stamina.Value,
            afterActDate = call.Player.Stamina.UseTime,
            getDailyMissionDatas = call.Missions().AllDaily(),
            getTotalMissionDatas = call.Missions().AllTotal(),
            enemyMData = battle.Enemies,
            rewardStrPoint = battle.Points,
        };
    }

    [Endpoint("app/palace/start")]
    public static PalaceStart.ResponseData StartPalace(Call call, PalaceStart.RequestData request)
    {
        // Palaces take no supporter, so the callback needs only the record, which already carries
        // the quest's id.
        var battle = BattleRecord.ResumeOrBegin(call, BattleType.Palace, request.questId, battle => BeginPalace(call, battle));
        return new()
        {
            drop = battle.Boxes,
            battleMode = (int)battle.Kind,
            questId = battle.TargetId,
            afterAct = call.Player.Stamina.Value,
            afterActDate = call.Player.Stamina.UseTime,
            getDailyMissionDatas = call.Missions().AllDaily(),
            getTotalMissionDatas = call.Missions().AllTotal(),
            enemyMData = battle.Enemies,
        };
    }

    /// <summary>Quests and daily quests differ only in their replies; each checks that its quest is of its kind.</summary>
    private static BattleRecord ResumeQuest(Call call, BattleType kind, int questId, int supporterId) =>
        BattleRecord.ResumeOrBegin(call, kind, questId, battle => BeginQuest(call, battle, supporterId));

    private static void BeginQuest(Call call, BattleRecord battle, int supporterId)
    {
        var progress = call.Player.State<QuestProgress>();
        var quest = call.Master.Get<QuestMaster>().Plans.GetValueOrDefault(battle.TargetId);
        // An unknown id gives null and is refused. So is a daily quest sent to the normal start,
        // or the reverse, because IsDaily must agree with the battle's kind.
        Refusal.Unless(quest is not null && quest.IsDaily == (battle.Kind == BattleType.Daily), ResponseStatus.ERROR_DEFAULT);
        // A daily quest that is not open gets ERROR_TERM, other quests the default error.
        Refusal.Unless(progress.IsOpen(quest, call), quest.IsDaily ? ResponseStatus.ERROR_TERM : ResponseStatus.ERROR_DEFAULT);
        // With a clearNum of 2 only the third quest of the rebirth stage passes. Once all are done
        // the lookup gives null, which equals no quest. IsInTurn takes the stage's opening for
        // granted, so it belongs after the IsOpen check.
        Refusal.Unless(IsInTurn(call, quest.Data), ResponseStatus.ERROR_DEFAULT);
        SpendStamina(call, quest.Data.needPoint);
        TakeSupporter(call, battle, supporterId);

        // The list is taken once, so the ids stored in the record and the percentages below come
        // from the same campaigns.
        var campaigns = call.Master.Get<CampaignMaster>().Running(battle.Kind, call.Now).ToList();
        battle.CampaignIds = [.. campaigns.Select(campaign => campaign.Id)];
        // Multiplying before dividing keeps the fraction until the end, where it is dropped: 15
        // points at 150 percent give 2250 / 100 = 22.
        battle.Points = quest.Data.rewardPoint * Percent(QuestCampaignType.StrPointNumUp) / 100;
        // This only describes the rolls; they happen when Arm runs through the sequence.
        Arm(call, battle, quest.Lineup, quest.Drops.Select(drop => (drop.Roll(call.Random, ChanceOf(drop)), drop.Box)));
        if (!quest.IsDaily)
            battle.Talk = call
                .Master.Get<BattleMaster>()
                .QuestTalk(call.Barracks().Leader, quest, isFirstTime: !progress.IsCleared(quest));

        // Without a campaign of that type the value is 100, which changes nothing. If several
        // match, the first one counts and they do not add up.
        int Percent(QuestCampaignType type) => campaigns.Find(campaign => campaign.CampaignType == type)?.UpValue ?? 100;
        // The campaign applies only to a drop whose single item is PornPowerupItemId; a drop that
        // lists others beside it keeps 100.
        int ChanceOf(Drop drop) =>
            drop.Items is [ItemData.PornPowerupItemId] ? Percent(QuestCampaignType.DraftSheetDropPerUp) : 100;
    }

    private static void BeginPalace(Call call, BattleRecord battle)
    {
        var palaces = call.Master.Get<PalaceMaster>();
        var quest = palaces.Find(battle.TargetId);
        Refusal.Unless(
            quest is not null && call.Master.Get<LevelCapMaster>().Caps.IsOpenPalace(call.Player.Profile.Level),
            ResponseStatus.ERROR_DEFAULT
        );
        // Checked after the null test above, since it needs the quest's palace.
        Refusal.Unless(palaces.IsOpen(quest.Palace, call.Now), ResponseStatus.ERROR_TERM);
        SpendStamina(call, quest.Difficulty.Stamina);
        battle.Points = quest.Difficulty.Powerup;
        // One roll for each of the difficulty's drops; the range's numbers themselves are not
        // used.
        Arm(call, battle, quest.Lineup, Enumerable.Range(0, quest.Difficulty.Drops).Select(_ => RollStone(call, quest)));
    }

    private static (RewardData?, int) RollStone(Call call, PalaceMaster.PalaceQuest quest)
    {
        var stars = call.Random.Pick([.. quest.Difficulty.Rarities], rarity => rarity.Value).Key;
        // The box is one below the stars, held between 1 and 3: 1 or 2 stars give box 1, 3 give 2,
        // and 4 or more give 3.
        return (
            new Drop { Stones = [.. quest.Palace.DropStoneIds], Rare = stars }.Roll(call.Random),
            Math.Clamp(stars - 1, 1, 3)
        );
    }

    /// <summary>Each opening of the rebirth stage offers its quests once each, in order.</summary>
    private static bool IsInTurn(Call call, QuestData quest) =>
        quest.stageId != (int)QuestManager.DailyArea.Limit
        || call.Master.Get<QuestMaster>()
            .Daily.Where(other => other.stageId == quest.stageId)
            .ElementAtOrDefault(call.Player.State<QuestProgress>().OpeningOf(quest.stageId)!.clearNum) == quest;

    private static void SpendStamina(Call call, int cost)
    {
        // A cost equal to what is left is allowed and brings the stamina to zero.
        Refusal.Unless(call.Player.Stamina.Value >= cost, ResponseStatus.ERROR_DEFAULT);
        call.Player.Stamina.Spend(cost);
        // The missions advance by the stamina spent, not by one a battle: a quest that costs 12
        // passes on 12.
        call.Missions().Count(DMissionType.Act, NMissionType.Act, cost);
    }

    private static void TakeSupporter(Call call, BattleRecord battle, int supporterId)
    {
        // Zero or the player's own id means a battle without a supporter.
        if (supporterId == 0 || supporterId == call.Player.Id)
            return;
        Refusal.Unless(SupporterOffer.Offers(call, supporterId), ResponseStatus.ERROR_DEFAULT);
        // An offered supporter who can no longer be found does not stop the battle; it starts
        // without one.
        if (Members.Find(call, supporterId) is not { } supporter)
            return;
        battle.Supporter = supporter.ToListEntry();
        // Kept in the record, so the replies and the result show the friendship as it was at the
        // start.
        battle.SupporterIsFriend = Friendships.Of(call).AreFriends(call.Player.Id, supporterId);
        if (battle.SupporterIsFriend)
            call.Missions().Count(DMissionType.Friend);
    }

    /// <summary>Gives each prize that was rolled to another enemy leader; they share only when there are too few.</summary>
    private static void Arm(Call call, BattleRecord battle, Lineup lineup, IEnumerable<(RewardData? Prize, int Box)> rolls)
    {
        // One wave and position for each troop, shuffled over all waves together.
        var leaders = lineup
            .UnitIds.SelectMany((troops, wave) => troops.Select((_, no) => (Wave: wave, No: no)))
            .Shuffled(call.Random);
        // Failed rolls are dropped before numbering, so they use up no leader. With 3 leaders and
        // 5 prizes the shuffled leaders are taken as 0, 1, 2, 0, 1. ToList is needed because the
        // sequence is read twice below, and each reading would roll again.
        var drops = rolls
            .Where(roll => roll.Prize is not null)
            .Select((roll, i) => (Prize: roll.Prize!, roll.Box, Leader: leaders[i % leaders.Count]))
            .OrderBy(drop => drop.Leader)
            .ToList();
        battle.Enemies = lineup.Enemies;
        // Treasure and Boxes must come from the same sorted list, since Victory refers to a drop
        // by its index in both.
        battle.Treasure = [.. drops.Select(drop => drop.Prize)];
        battle.Boxes =
        [
            .. drops.Select(drop => new BattleDropData
            {
                wave = drop.Leader.Wave,
                unitNo = drop.Leader.No,
                rare = drop.Box,
                rewardType = (int)drop.Prize.type,
                rewardId = drop.Prize.DataId,
            }),
        ];
    }
}
