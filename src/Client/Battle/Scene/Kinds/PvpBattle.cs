/*
 * Runs an arena fight from the start request to the stored result. The start reply brings the
 * enemy party and goes straight to SetInit, which sets up both sides; the end of the talk fills
 * the gauges, and BattleStart sets the timer going. Win, loss and draw all pass through
 * UpdateResult, whose reply stores the result and opens the way to the result scene. The steps
 * share enemyUnits, which needs at least one unit by the time SetInit runs.
 */
namespace Quenmoor.Client.Battle;

/// <summary>An arena fight: the computer plays both decks, in one wave and against the clock.</summary>
public sealed class PvpBattle : BattleController
{
    private const int endTime = 120;

    private UnitManager.EnemyData[] enemyUnits = [];

    public override void ConnectBattleStart() =>
        Send(
            new ArenaStart
            {
                Request = new ArenaStart.RequestData
                {
                    enemyMemberId = BattleMode.GetTargetId(),
                    unitId = UnitManager.Instance.GetLeaderUnitData().mId,
                },
            }
                .OnSuccess<ArenaStart.ResponseData>(ConnectedBattleStart)
                .On(ResponseStatus.ERROR_TERM, ErrorTerm)
        );

    public override void SetInit()
    {
        UiControl();
        BattleEngine.pointObj.SetActive(false);
        BattleEngine.dropObj.SetActive(false);
        SetNpc();
        // A new list, so adding to or removing from it leaves deckUnits as it was. Its first unit
        // also stands for the player on the gauge.
        List<UnitManager.UnitData> party = [.. UnitManager.Instance.deckUnits];
        SetParty(party);
        Npc.MekeCategoryList(CorpsType.Player);
        SetCommon();
        SetVoiceList();
        // Set to the full count at once, whereas QuestBattle counts it up as its enemies fade in.
        appEnemyGroup = enemyUnits.Length;
        EnemyApp(enemyUnits);
        Npc.MekeCategoryList(CorpsType.Enemy);
        SetBackground("arena");
        PvpGauge.Setup(party[0], UnitManager.Instance.GetUnitMData(enemyUnits[0].mId));
        OpenCurtain();
        // The enemies are in place but stay hidden until DispEnemyForTalk. Hiding them after
        // BattleTalkStart could undo what the talk has shown.
        EnemyPosObj.SetActive(false);
        BattleTalkStart();
    }

    public override UnitManager.EnemyData GetEnemyLeaderUnit() => enemyUnits[0];

    public override void DispEnemyForTalk() => EnemyPosObj.SetActive(true);

    public override void BattleTalkEnd()
    {
        base.BattleTalkEnd();
        PvpGauge.BattleStart();
    }

    public override void PlayBattleBgm() => AudioManager.Instance.PlayBGM("bgm_battle2", MusicFadeRate, true);

    public override void BattleStart()
    {
        SetBattlePhase();
        BattleTimer.TimerStart(endTime);
    }

    public override void UpdatePartyHp(int value, bool isPlayer) => PvpGauge.UpdateGauge(value, isPlayer);

    /// <summary>
    /// There is only one wave, so a cleared enemy side is a win at once, with no next wave to
    /// prepare.
    /// </summary>
    public override void CheckClear()
    {
        GameClear();
        UpdateResult();
    }

    public override void GameOver()
    {
        // The base call comes before the report, because UpdateResult sends the battle's result
        // type as it stands at that moment.
        base.GameOver();
        UpdateResult();
    }

    public override void Draw()
    {
        base.Draw();
        UpdateResult();
    }

    public override void SceneChangeResult() => SceneChange.CallPvpResultScene();

    protected override void OnDestroyed() => ReleaseVoiceList();

    private void ConnectedBattleStart(ArenaStart.ResponseData reply)
    {
        (enemyUnits, battleTalkData, enemyName) = (reply.enemyParty, reply.speakData, reply.enemyName);
        StoneManager.Instance.SetupEnemyStoneEffect(reply.enemyStones);
        UserManager.Instance.SetBpUseTime(reply.afterBpDate);
        UserManager.Instance.SetBp(reply.afterBp);
        MissionManager.Instance.UpdateTotalMission(reply.getTotalMissionDatas);
        MissionManager.Instance.UpdateDailyMission(reply.getDailyMissionDatas);
        // Comes last, since SetInit reads the enemy units and talk data stored above.
        SetInit();
    }

    private void SetVoiceList()
    {
        // Voices are registered by base id, and ReleaseVoiceList walks the same enemyUnits to give
        // them back, so the array must not change in between.
        foreach (var enemy in enemyUnits)
            AudioManager.Instance.SetCharaVoice(UnitManager.Instance.GetUnitBaseId(enemy.mId));
    }

    private void ReleaseVoiceList()
    {
        // Runs on destruction, when the managers may already be gone, so it goes through Current
        // and does nothing without them.
        if (UnitManager.Current is not { } units)
            return;
        foreach (var enemy in enemyUnits)
            AudioManager.Current?.ReleaseVoice(units.GetUnitBaseId(enemy.mId));
    }

    private void UpdateResult() =>
        Send(
            new ArenaEnd { Request = new ArenaEnd.RequestData { result = (int)GetBattleResultType() } }
                .OnSuccess<ArenaEnd.ResponseData>(BattleEnd)
                .On(ResponseStatus.ERROR_TERM, ErrorTerm)
        );

    private void BattleEnd(ArenaEnd.ResponseData reply)
    {
        MissionManager.Instance.UpdateTotalMission(reply.getTotalMissionDatas);
        ArenaDataManager.Instance.SetArenaResult(
            new ArenaDataManager.ArenaResult
            {
                ResultType = GetBattleResultType(),
                nowPoint = reply.nowPoint,
                chPoint = reply.chPoint,
                getMedal = reply.getMedal,
                getStrPoint = reply.getStrPoint,
                nowStrPoint = reply.nowStrPoint,
                enemyUnitIds = [.. enemyUnits.Select(enemy => enemy.mId)],
                nowBattleNum = reply.nowBattleNum,
                nowWinNum = reply.nowWinNum,
                nowRank = reply.nowRank,
                updateItems = reply.updateItems,
            }
        );
        // Set only after the result is stored, so that the result scene finds it.
        canNextMove = true;
    }

    private void ErrorTerm() => ConnectedErrorTermPvp(SceneChange.CallTitleScene);
}
