/*
 * Plays one tower floor on the wave flow of QuestBattle, with its own requests and the tower scene
 * as the way out, won or lost. The start handler only stores the enemies and preloads, so the
 * target id must already name the right floor when the request goes out.
 */
namespace Quenmoor.Client.Battle;

/// <summary>One floor of the tower: free, without drops, and with no result scene.</summary>
public sealed class TowerBattle : QuestBattle
{
    public override void ConnectBattleStart()
    {
        // The start reply does not name the floor, but the tower's record does.
        var tower = TowerManager.Instance.GetUserTowerData();
        // A resumed battle takes its floor from the record; a new one writes it there. Choosing
        // floor 12 stores 12, and a later resume reads 12 back as the target id.
        if (BattleMode.IsResumed)
            BattleMode.SetTargetId(tower.selectedFloor);
        else
            tower.SetSelectedFloor(BattleMode.GetTargetId());
        Send(
            new TowerStart
            {
                Request = new TowerStart.RequestData { questId = BattleMode.GetTargetId() },
            }.OnSuccess<TowerStart.ResponseData>(ConnectedBattleStart)
        );
    }

    public override void PlayBattleBgm() => AudioManager.Instance.PlayBGM("bgm_battle3", MusicFadeRate, true);

    public override void SceneChangeResult() => SceneChange.CallTowerScene();

    protected override void SetQuestData() => SetQuest(new QuestParamVer3(GetQuestData()), "tower");

    protected override void UpdateResult() =>
        Send(
            new TowerEnd { Request = new TowerEnd.RequestData { result = IsWin() ? 1 : 0 } }.OnSuccess<TowerEnd.ResponseData>(
                BattleEnd
            )
        );

    private static TowerFloorData GetQuestData() => TowerManager.Instance.GetFloorData(BattleMode.GetTargetId())!;

    private void ConnectedBattleStart(TowerStart.ResponseData reply)
    {
        UnitManager.Instance.SetEnemyData(reply.enemyMData);
        Preload(GetQuestData().unitIds);
    }

    private void BattleEnd(TowerEnd.ResponseData reply)
    {
        // Progress is updated and saved only when the reply grants a reward, and even then the
        // gift may be absent.
        if (reply.isReward)
        {
            TowerManager.Instance.UpdateFloor(reply.currentFloorNum, reply.clearFloorNum);
            PlayerPrefsController.SaveClearTowerFloor(BattleMode.GetTargetId());
            if (reply.clearGiftData is { } gift)
                GiftDatas.AddRewardData(gift.Id, gift.Data, gift.Description);
        }
        // Outside the condition, so a loss or a win without reward can also move on.
        canNextMove = true;
    }
}
