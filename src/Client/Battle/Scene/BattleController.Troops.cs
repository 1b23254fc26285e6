/*
 * Sets up both sides' troops and keeps count of them as they fall. SetParty comes first, since it
 * fills the troop lists and the leader skill that SetCommon and EnemyApp build on; EnemyApp then
 * loads a wave into the same six enemy slots. During the fight UnitDead marks the icon and adds SP
 * after a delay, while TroopAllDead lowers the counts and calls for the check of a win or for the
 * defeat.
 */
namespace Quenmoor.Client.Battle;

public abstract partial class BattleController
{
    private const float SpDelaySeconds = 0.7f;
    private const float NpcSpConditionPercent = 50;

    protected TroopPlace PlayerPos { get; private set; } = null!;
    protected EnemyTroopPlace EnemyPos { get; } = new();

    /// <summary>The player's troops that still stand.</summary>
    protected int playerGroup { get; private set; }

    /// <summary>The troops of the current wave.</summary>
    protected int enemyGroup { get; private set; }

    /// <summary>The enemy troops that have arrived and still stand.</summary>
    protected int appEnemyGroup { get; set; }

    public List<BattleUnit> GetAllUnitSc(CorpsType corps) => corps == CorpsType.Player ? AllFiendSc : AllEnemySc;

    /// <summary>
    /// Returns the live list, not a copy; the position in it is the troop number that GetTroopSc
    /// takes.
    /// </summary>
    public List<TroopController> GetAllTroopCon(CorpsType corps) => corps == CorpsType.Player ? PlayerTroop : EnemyTroop;

    public TroopController GetTroopSc(CorpsType corps, int troopNo) => GetAllTroopCon(corps)[troopNo];

    public int GetPartyHp(bool isPlayer) => (isPlayer ? PlayerTroop : EnemyTroop).Sum(troop => troop.GetTotalHp());

    /// <summary>
    /// The array carries no names, so a reader has to go by position; keep the order when adding a
    /// value.
    /// </summary>
    public int[] SetUpMisStatus() =>
        [playerGroup, misStatus.kilNnum, misStatus.skillUse, misStatus.atkNum, misStatus.shtNum, misStatus.defNum];

    /// <summary>
    /// True when half of the wave or less is left: 3 of 6 gives 50 and passes, 4 of 6 gives about
    /// 67 and does not. The cast keeps the fraction, and zero of zero gives NaN, which compares as
    /// false.
    /// </summary>
    public bool IsSpConditionForQuestNpcSkill() => (float)GetNowEnemyNum() / GetWaveUnitNum() * 100 <= NpcSpConditionPercent;

    public void UnitDead(UnitType unitType, CorpsType corps, int no)
    {
        if (corps == CorpsType.Player)
        {
            BattleUnitIcon[no].Dead(unitType);
            misStatus.kilNnum++;
        }
        else
            EnemyIcon[no].Dead(unitType);
        // The icon changes at once, the SP follows 0.7 seconds later.
        CallAfter(
            SpDelaySeconds,
            () =>
            {
                AddSp(corps, unitType);
                // An enemy's SP reaches the gauge with its orb.
                if (corps == CorpsType.Player)
                    DoSpGaugeAnime();
            }
        );
    }

    /// <summary>
    /// Both checks run whichever side lost the troop. The enemy side comes first, so if neither has
    /// any left and CheckClear ends the battle, that ending stands and GameOver is not called.
    /// </summary>
    public void TroopAllDead(CorpsType corps)
    {
        if (corps == CorpsType.Player)
            playerGroup--;
        else
            appEnemyGroup--;
        // A blow that lands after the end must not bring a second banner and a second report.
        if (appEnemyGroup <= 0 && !IsGameEnd())
            CheckClear();
        if (playerGroup <= 0 && !IsGameEnd())
            GameOver();
    }

    public virtual void AddSp(CorpsType corps, UnitType unitType)
    {
        SkController.AddSp(corps, unitType);
        CheckSkill();
    }

    /// <summary>
    /// Moves the gauge itself, whereas after AddSp the caller has to do so, as UnitDead does for
    /// the player's side.
    /// </summary>
    public virtual void AddSpForce(float num)
    {
        SkController.AddSpForce(num);
        DoSpGaugeAnime();
        CheckSkill();
    }

    public virtual void SkillAct() => SkController.DoCutIn(false);

    /// <summary>
    /// Needs a troop that has a leader: GetLeaderSc may give null, and the mark after it checks
    /// nothing at run time.
    /// </summary>
    public virtual void CheckUseSkill(int no) => SkController.CheckUseSkill(PlayerTroop[no].GetLeaderSc()!);

    public void CheckSkill()
    {
        foreach (var troop in PlayerTroop)
            if (troop.GetLeaderSc() is { } leader && !leader.IsDead())
                leader.UpdateSpGauge();
    }

    public void DoSpGaugeAnime() => SpGauge.AddSp(SkController.GetNowSp(CorpsType.Player));

    /// <summary>
    /// Needs at least one unit, as the first one gives the leader skill. Call it once per battle,
    /// because the lists and playerGroup are added to and not cleared here.
    /// </summary>
    protected void SetParty(List<UnitManager.UnitData> units)
    {
        PlayerPos = new TroopPlace(units);
        PLeaderSkill.Setup(units[0].lSkillId, GetLSKillScene());
        // companionUnit has to be set before this call, or its leader skill is left out.
        if (companionUnit is not null)
            PLeaderSkill.Setup(companionUnit.lSkillId, GetLSKillScene());
        foreach (var (no, unit) in units.Index())
        {
            var troop = TroopAt(UnitPosObj, no);
            troop.SetParty(unit, PlayerPos.GetPlaces(unit.pos));
            PlayerTroop.Add(troop);
            AllFiendSc.AddRange(troop.GetUnitSc());
            playerGroup++;
            CountRole(unit.pos);
        }
        // Takes all six enemy slots at once, whatever the size of the first wave, so that later
        // waves can reuse them.
        EnemyTroop.AddRange(Enumerable.Range(0, MaxTroops).Select(no => TroopAt(EnemyPosObj, no)));
    }

    protected void SetCommon()
    {
        EnemyArea.SetActive(false);
        // Reads the SP bonus from PLeaderSkill, so SetParty must have run before.
        SetSkillData();
        PskillEf = new ParticleController(EffectCanvas.Child("PSkillEffect"));
    }

    protected void SetNpc() => Npc = BattleEngine.npc;

    protected void UiControl() => Array.ForEach(BattleUnitIcon, icon => icon.ButtonOff());

    /// <summary>
    /// Takes one to six enemies: the first gives the leader skill, and a seventh would run past the
    /// slots. appEnemyGroup is left alone, since being placed is not yet having arrived.
    /// </summary>
    protected void EnemyApp(UnitManager.EnemyData[] enemies)
    {
        enemyGroup = enemies.Length;
        ELeaderSkill.Setup(enemies[0].lSkillId, LSkillScene.Quest);
        // Rebuilt for each wave, and filled after PlaceEnemies so that it lists the units of the
        // new one.
        AllEnemySc.Clear();
        PlaceEnemies(enemies, isOnlyDisp: false);
        AllEnemySc.AddRange(EnemyTroop.SelectMany(troop => troop.GetUnitSc()));
    }

    protected void PlaceEnemies(UnitManager.EnemyData[] enemies, bool isOnlyDisp)
    {
        // The pool hands the fallen out again, so a slot that this wave leaves empty must not go on listing them.
        for (var no = enemies.Length; no < MaxTroops; no++)
        {
            EnemyTroop[no].ResetData();
            EnemyIcon[no].Owner.SetActive(false);
        }
        // Has to come before the loop, which asks EnemyPos for each enemy's places.
        EnemyPos.SetEnemyPlace(enemies);
        foreach (var (no, enemy) in enemies.Index())
            EnemyTroop[no].SetParty(enemy, EnemyPos.GetPlaces(enemy.pos), isOnlyDisp);
    }

    private static TroopController TroopAt(SceneObject side, int no) => side.Child($"{no}").Get<TroopController>();

    private static LSkillScene GetLSKillScene() =>
        BattleMode.GetBattleType() switch
        {
            BattleMode.BattleType.Palace => LSkillScene.Palace,
            BattleMode.BattleType.Arena => LSkillScene.Arena,
            BattleMode.BattleType.Tower => LSkillScene.Tower,
            _ => LSkillScene.Quest,
        };

    private void CountRole(int pos)
    {
        // A position that is neither attacker nor shooter counts as defence, so the three counts
        // add up to the size of the party.
        if (pos == Formation.Attacker)
            misStatus.atkNum++;
        else if (pos == Formation.Shooter)
            misStatus.shtNum++;
        else
            misStatus.defNum++;
    }

    private void SetSkillData()
    {
        SkController = BattleEngine.GetSkillController();
        SkController.SpRateAdjust(PLeaderSkill.GetEffectsForAll().spUpBonus);
        SkController.AdjustForStone();
        // Starts the gauge from the SP as it stands after the rate and stone adjustments, so those
        // come first.
        SpGauge.Setup(SkController.GetNowSp(CorpsType.Player));
        DoSpGaugeAnime();
    }
}
