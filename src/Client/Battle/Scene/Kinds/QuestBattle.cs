/*
 * Runs a quest wave by wave and supplies the steps that other quest kinds reuse or replace. The
 * start reply stores drops, companion and enemy data, then AcceptBattle, ApplyCost and Preload
 * follow in that order. SetInit builds the party and QuestParam and opens the talk, after which
 * BattleStart marches the party to the first wave. Each CheckClear raises the wave, then either
 * prepares the next or reports the win. Nearly every step reads wave and QuestParam, so
 * SetQuestData has to run before them.
 */
namespace Quenmoor.Client.Battle;

/// <summary>A quest of the map, fought in waves; the daily, palace, tower and tutorial battles build on it.</summary>
public partial class QuestBattle : BattleController
{
    private const float MarchSeconds = 1;
    private const float RegroupSeconds = 2;
    private const float LoneBossBannerSeconds = 1.5f;
    private const float LoneBossMusicSeconds = 2;

    /// <summary>
    /// Size of the wave last brought in, written by SetEnemy; it stays 0 until the first wave
    /// appears.
    /// </summary>
    private int nowEnemyNum;

    protected QuestParamVer3 QuestParam { get; set; } = null!;

    /// <summary>Counts from 0, and stands past the last wave once the quest is cleared.</summary>
    protected int wave { get; private set; }

    public override void ConnectBattleStart() =>
        Send(
            new BattleStart
            {
                Request = new BattleStart.RequestData
                {
                    questId = BattleMode.GetTargetId(),
                    unitId = UnitManager.Instance.GetLeaderUnitData().mId,
                    companionUser = FriendManager.Instance.GetFollowUserId(),
                },
            }.OnSuccess<BattleStart.ResponseData>(ConnectedBattleStart)
        );

    public override void SetInit()
    {
        SetParty(LoadParty());
        SetCommon();
        // Creates QuestParam, which the minimap on the next line and the enemies shown in the talk
        // both read.
        SetQuestData();
        SetMiniMap(null);
        OpenCurtain();
        BattleTalkStart();
    }

    public override UnitManager.EnemyData GetEnemyLeaderUnit() => QuestParam.GetUnitwave(QuestParam.lastWave)[0];

    public override void DispEnemyForTalk() => PlaceEnemies(QuestParam.GetUnitwave(QuestParam.lastWave), isOnlyDisp: true);

    public override void BattleTalkEnd()
    {
        // The talk displayed the last wave's units in these troops. They are emptied here so that
        // SetEnemy can fill them with the first wave.
        foreach (var troop in EnemyTroop)
        {
            troop.UnitDelete();
            troop.ResetData();
        }
        PlayerTroop.ForEach(troop => troop.SetForceInitPosition());
        base.BattleTalkEnd();
    }

    public override void PlayBattleBgm()
    {
        if (GetWaveNum() > 1)
        {
            base.PlayBattleBgm();
            return;
        }
        // A single wave is already the last, so AddWave never gets to announce it on the way in;
        // the banner and boss music are timed from here instead.
        ContinueAfter(LoneBossBannerSeconds, ShowBossBanner);
        ContinueAfter(LoneBossMusicSeconds, PlayBossBgm);
    }

    public override void BattleStart()
    {
        if (GetWaveNum() > 1)
            _MiniMap.StartMiniMap();
        SetPhaseState(PhaseState.Move);
        PlayerTroop.ForEach(troop => troop.SetWalkAnimation());
        ContinueAfter(
            MarchSeconds,
            () =>
            {
                SetEnemy();
                WaveDisp.Setup(GetWaveNum());
            }
        );
    }

    public override void EnemyFadeIn()
    {
        // Only the call that completes the count goes on. Starting from 0 with three groups, the
        // first two calls return and the third starts the fight, unless the game has ended
        // meanwhile.
        if (++appEnemyGroup != enemyGroup || IsGameEnd())
            return;
        if (QuestParam.getPoint > 0)
            GetPointWindow.DispWindow();
        GetTreasureObj.SetActive(true);
        SetBattlePhase();
    }

    public override int GetWaveNum() => QuestParam.GetWaveNum();

    /// <summary>
    /// Once the quest is cleared, wave is one past the end. With lastWave 2 it stands at 3, and the
    /// clamp keeps reading wave 2.
    /// </summary>
    public override int GetWaveUnitNum() => QuestParam.GetWaveUnitNum(Math.Min(wave, QuestParam.lastWave));

    public override int GetNowEnemyNum() => nowEnemyNum;

    public override void CheckClear()
    {
        // Has to come before the test. With lastWave 2, clearing the first wave makes wave 1 and
        // the quest goes on; clearing the third makes it 3, which is past the end and counts as
        // cleared.
        AddWave();
        if (IsStageClear())
        {
            // Settles the win first, because UpdateResult and SetMissionParam both ask IsWin.
            GameClear();
            UpdateResult();
        }
        else
            PrepareNextWave();
    }

    public override void GameOver()
    {
        base.GameOver();
        FriendManager.Instance.ClearBattleFollowList();
        UpdateResult();
    }

    public override void SceneChangeResult()
    {
        if (IsWin())
            SceneChange.CallUnitBattleResult();
        else
            SceneChange.CallMapScene(false);
    }

    public bool IsStageClear() => QuestParam.lastWave < wave;

    protected virtual void SetQuestData() =>
        SetQuest(new QuestParamVer3(GetQuestData(), rewardStrPoint), $"{GetQuestData().areaId}");

    protected virtual void UpdateResult() =>
        Send(
            new BattleEnd
            {
                Request = new BattleEnd.RequestData { result = IsWin() ? 1 : 0, status = SetMissionParam() },
            }.OnSuccess(BattleEnd)
        );

    protected virtual int[] SetMissionParam() => IsWin() ? SetUpMisStatus() : [];

    protected void SetQuest(QuestParamVer3 param, string background)
    {
        QuestParam = param;
        CheckSkill();
        SetBackground(background);
        _MiniMap.SetupBg(background);
    }

    /// <summary>
    /// Without a leader given, the first unit of the deck is shown.
    /// </summary>
    protected void SetMiniMap(UnitManager.UnitData? leader) =>
        _MiniMap.Setup(QuestParam, leader ?? UnitManager.Instance.deckUnits[0]);

    /// <summary>
    /// The companion goes last, in a new list, so it joins this battle without entering the deck.
    /// </summary>
    protected List<UnitManager.UnitData> LoadParty() =>
        companionUnit is null ? [.. UnitManager.Instance.deckUnits] : [.. UnitManager.Instance.deckUnits, companionUnit];

    /// <summary>The server answers with the open battle if there is one, which may be of another kind than was asked for.</summary>
    protected bool AcceptBattle(int battleMode, int questId)
    {
        // Done before the kind is checked, so the target id follows the server's quest even when
        // the answer is false. Callers must then stop, before any cost or preload.
        BattleMode.SetTargetId(questId);
        var isThisKind = BattleMode.IsBattleType((BattleMode.BattleType)battleMode);
        if (!isThisKind)
            ConnectedErrorVaridateBattleStart();
        return isThisKind;
    }

    protected static void ApplyCost(
        int act,
        long actDate,
        MissionManager.NMissionUserData[] total,
        MissionManager.DMissionUserData[] daily
    )
    {
        // These are the balances after the cost, stored as they come; nothing is subtracted here.
        UserManager.Instance.SetActUseTime(actDate);
        UserManager.Instance.SetAct(act);
        MissionManager.Instance.UpdateTotalMission(total);
        MissionManager.Instance.UpdateDailyMission(daily);
    }

    /// <summary>
    /// Reads companionUnit through LoadParty, so the start reply must be stored before this is
    /// called.
    /// </summary>
    protected void Preload(int[][] enemyIds) => StartTask(WaitForPreload(LoadParty(), enemyIds));

    private static QuestData GetQuestData() => QuestManager.Instance.GetQuestDataById(BattleMode.GetTargetId());

    private void ConnectedBattleStart(BattleStart.ResponseData reply)
    {
        dropData = reply.drop;
        // A reply without talk keeps the talk data already held.
        battleTalkData = reply.speakData ?? battleTalkData;
        (companionUnit, isFriend, rewardStrPoint) = (reply.companionUnit, reply.isFriend, reply.rewardStrPoint);
        UnitManager.Instance.SetEnemyData(reply.enemyMData);
        if (!AcceptBattle(reply.battleMode, reply.questId))
            return;
        ApplyCost(reply.afterAct, reply.afterActDate, reply.getTotalMissionDatas, reply.getDailyMissionDatas);
        Preload(GetQuestData().unitIds);
    }

    private void BattleEnd() => canNextMove = true;

    private void ShowBossBanner() => ShowBanner("BossAppear");

    private void PlayBossBgm() => AudioManager.Instance.PlayBGM(QuestParam.bossBgm, MusicFadeRate, false);

    private void SetEnemy()
    {
        EnemyApp(QuestParam.GetUnitwave(wave));
        nowEnemyNum = GetWaveUnitNum();
        // Also true at once for a quest of one wave, where wave and lastWave are both 0.
        if (wave == QuestParam.lastWave)
            PlayBossBgm();
        AllEnemySc.ForEach(enemy => enemy.ai.SetAIAct(BattleUnitAIAct.EnemyFadeIn, true));
    }

    private void AddWave()
    {
        // Only the step into the last wave goes on. With lastWave 2, going from 0 to 1 returns, 1
        // to 2 stops the music and shows the banner, and 2 to 3 returns again.
        if (++wave != QuestParam.lastWave)
            return;
        AudioManager.Instance.StopBGM();
        ShowBossBanner();
    }

    private void PrepareNextWave()
    {
        // The display counts from 1, so wave 1 is shown as 2.
        WaveDisp.UpdateWave(wave + 1);
        EnemyArea.SetActive(false);
        SetPhaseState(PhaseState.Wait);
        _MiniMap.StartForNext(wave);
        // Fallen troops are left out of the regrouping.
        foreach (var troop in PlayerTroop.Where(troop => troop.IsAlive()))
            troop.InitPos();
        ContinueAfter(
            RegroupSeconds,
            () =>
            {
                SetPhaseState(PhaseState.Move);
                SetEnemy();
            }
        );
    }
}
