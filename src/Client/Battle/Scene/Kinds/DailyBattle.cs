/*
 * Starts a daily quest and leaves the fight itself to QuestBattle. The start reply supplies
 * enemies, drops and companion; only if AcceptBattle agrees are the cost applied and the units
 * preloaded. Quest data is looked up afresh by the current target id each time.
 */
namespace Quenmoor.Client.Battle;

/// <summary>A quest of the daily areas: no talk and no stage missions.</summary>
public sealed class DailyBattle : QuestBattle
{
    public override void ConnectBattleStart() =>
        Send(
            new DailyBattleStart
            {
                Request = new DailyBattleStart.RequestData
                {
                    questId = BattleMode.GetTargetId(),
                    companionUser = FriendManager.Instance.GetFollowUserId(),
                },
            }
                .OnSuccess<DailyBattleStart.ResponseData>(ConnectedBattleStart)
                .On(ResponseStatus.ERROR_TERM, ErrorTerm)
        );

    /// <summary>
    /// Needs rewardStrPoint from the start reply, and names the background by stage where the base
    /// class uses the area.
    /// </summary>
    protected override void SetQuestData() =>
        SetQuest(new QuestParamVer3(GetQuestData(), rewardStrPoint), $"{GetQuestData().stageId}");

    protected override int[] SetMissionParam() => [];

    private static QuestData GetQuestData() => QuestManager.Instance.GetDailyQuestDataById(BattleMode.GetTargetId());

    private void ConnectedBattleStart(DailyBattleStart.ResponseData reply)
    {
        UnitManager.Instance.SetEnemyData(reply.enemyMData);
        (dropData, companionUnit, isFriend, rewardStrPoint) = (
            reply.drop,
            reply.companionUnit,
            reply.isFriend,
            reply.rewardStrPoint
        );
        // This also moves the target id to the quest in the reply, so the lookup for Preload below
        // finds that quest and not the one asked for.
        if (!AcceptBattle(reply.battleMode, reply.questId))
            return;
        ApplyCost(reply.afterAct, reply.afterActDate, reply.getTotalMissionDatas, reply.getDailyMissionDatas);
        Preload(GetQuestData().unitIds);
    }

    private void ErrorTerm() => ConnectedErrorTerm(() => SceneChange.CallMapScene(false));
}
