/*
 * Starts a palace quest, then runs it through the wave flow of QuestBattle. It differs in its
 * requests, its fixed background and music, and in returning to the palace scene after a loss or a
 * start refused with ERROR_TERM.
 */
namespace Quenmoor.Client.Battle;

/// <summary>One difficulty of a palace.</summary>
public sealed class PalaceBattle : QuestBattle
{
    public const string Background = "palace";

    public override void ConnectBattleStart() =>
        Send(
            new PalaceStart { Request = new PalaceStart.RequestData { questId = BattleMode.GetTargetId() } }
                .OnSuccess<PalaceStart.ResponseData>(ConnectedBattleStart)
                .On(ResponseStatus.ERROR_TERM, ErrorTerm)
        );

    /// <summary>
    /// Plays whatever the wave count, while the base class treats a single wave as a boss fight.
    /// SetEnemy still changes to the boss music on the last wave.
    /// </summary>
    public override void PlayBattleBgm() => AudioManager.Instance.PlayBGM("bgm_battle3", MusicFadeRate, true);

    public override void SceneChangeResult()
    {
        if (IsWin())
            SceneChange.CallUnitBattleResult();
        else
            SceneChange.CallPalaceScene();
    }

    protected override void SetQuestData() => SetQuest(new QuestParamVer3(GetQuestData()), Background);

    private static PalaceQuestData GetQuestData() => PalaceDatas.GetData().GetQuestDataWithId(BattleMode.GetTargetId())!;

    private void ConnectedBattleStart(PalaceStart.ResponseData reply)
    {
        UnitManager.Instance.SetEnemyData(reply.enemyMData);
        dropData = reply.drop;
        // Must precede the quest lookup below, as it sets the target id from the reply. On false,
        // no cost is applied and nothing is preloaded.
        if (!AcceptBattle(reply.battleMode, reply.questId))
            return;
        ApplyCost(reply.afterAct, reply.afterActDate, reply.getTotalMissionDatas, reply.getDailyMissionDatas);
        Preload(GetQuestData().unitIds);
    }

    private void ErrorTerm() => ConnectedErrorTerm(SceneChange.CallPalaceScene);
}
