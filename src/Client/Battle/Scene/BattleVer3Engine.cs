/*
 * Sets up a battle scene and then passes calls on to the controller chosen for it. OnStarted adds
 * the controller and the NPC skill chooser for the current BattleMode, fills the object pool, and
 * starts a coroutine that calls ConnectBattleStart once the master, user and quest data are ready.
 * Other parts reach the controller through Instance.battle. The chosen speed lives in timeScale,
 * while GameTime.TimeScale holds the rate in force, which a pause sets to 0.
 */
namespace Quenmoor.Client.Battle;

/// <summary>The battle scene's driver: the hub through which its parts reach each other, and the owner of speed and pause.</summary>
public sealed class BattleVer3Engine : SingletonComponent<BattleVer3Engine>
{
    private const float MusicFadeRate = 0.6f;
    private const float LoadPollSeconds = 0.3f;

    [Wired]
    public SceneObject MaskObj = null!;

    [Wired]
    public Image SpeedBtnImg = null!;

    [Wired]
    public SceneObject DropObj = null!;

    [Wired]
    public SceneObject PointObj = null!;

    [Wired]
    public SkillController SkillController = null!;

    [Wired]
    public BattleMenu _BattleMenu = null!;

    [Wired]
    public BattleUnitManager m_BattleUnitManager = null!;

    /// <summary>
    /// The speed to go back to. BattlePause overwrites only GameTime.TimeScale, so BattleResume can
    /// restore 1 or 1.5 from here.
    /// </summary>
    private float timeScale = BattleTimeScale.normal;

    public BattleController battle { get; set; } = null!;
    public NpcSkill npc { get; set; } = null!;
    public BattleUnitManager battleUnitManager => m_BattleUnitManager;
    public SceneObject dropObj => DropObj;
    public SceneObject pointObj => PointObj;

    public SkillController GetSkillController() => SkillController;

    public void CheckUseSkill(int no) => battle.CheckUseSkill(no);

    public void DoGiveUp() => battle.DoGiveUp();

    public void SkillCancel() => battle.SkController.SkillEnd();

    public void DoSkillCutIn() => battle.SkillAct();

    public void SkillAct() => battle.SkController.DoEffect();

    public void SetNextScene() => battle.SetNextScene();

    public void BattlePause() => GameTime.TimeScale = 0;

    public void BattleResume() => GameTime.TimeScale = timeScale;

    /// <summary>The menu and the speed button work between the talk and the end, and not during a pause.</summary>
    public bool IsRunning() => GameTime.TimeScale > 0 && battle is not null && battle.CheckPhase(PhaseState.Wait);

    public void LoadBattleTimeScale()
    {
        // Only a stored value of exactly 1.5 gives the fast speed; whatever else was saved falls
        // back to 1.
        timeScale =
            PlayerPrefsController.LoadBattleTimeScale() is BattleTimeScale.fast ? BattleTimeScale.fast : BattleTimeScale.normal;
        ApplySpeed();
    }

    public void PushSpeedChange()
    {
        // ApplySpeed writes a speed above 0 to the clock, so a push let through during a pause
        // would end that pause.
        if (!IsRunning())
            return;
        // Judged by the clock, not by the field: 1 turns to 1.5 and 1.5 to 1. At another rate, say
        // 0.5 in slow motion, the chosen speed is kept and ApplySpeed puts it back in force.
        timeScale = GameTime.TimeScale switch
        {
            BattleTimeScale.normal => BattleTimeScale.fast,
            BattleTimeScale.fast => BattleTimeScale.normal,
            _ => timeScale,
        };
        ApplySpeed();
        PlayerPrefsController.SaveBattleTimeScale(timeScale);
        AudioManager.Instance.PlaySE("se_minipush");
    }

    public void MaskChange(bool mask, string? canvasName = null)
    {
        // Without a canvas name the mask stays under the parent it has now.
        if (canvasName is not null)
            MaskObj.SetParent(SceneObject.FindActive(canvasName));
        MaskObj.SetActive(mask);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneChange.GetInstance().CurtainCloseWait();
        // Where the platform offers no IDevice, the assignment is skipped. OnDestroyed takes the
        // setting back.
        App.TryService<IDevice>()?.KeepAwake = true;
        if (AudioManager.Instance.IsPlayBgm())
            AudioManager.Instance.FadeOutBGM(MusicFadeRate);
    }

    protected override void OnStarted()
    {
        // Has to come before Initialize, whose coroutine waits for data requested here and then
        // starts the controller added here.
        SetBattleMode();
        LoadingManager.LoadingStart();
        Initialize();
    }

    protected override void OnPaused(bool paused)
    {
        // On return from the background the menu opens, so the player picks the fight up from
        // there. The tutorial goes on without it.
        if (!paused && !BattleMode.IsTutorialBattle())
            _BattleMenu.DispMenu();
    }

    protected override void OnDestroyed()
    {
        // An error dialog can lead out of the scene in slow motion, at high speed or during a pause.
        GameTime.TimeScale = BattleTimeScale.normal;
        App.TryService<IDevice>()?.KeepAwake = false;
        ObjectPoolManager.ReleaseBattleObjectPool();
        base.OnDestroyed();
    }

    /// <summary>
    /// Palace and tower data are awaited only in their own battles, since SetBattleMode requests
    /// them only there; a quest that waited for them might never start.
    /// </summary>
    private static bool IsLoaded() =>
        DataManager.IsSetup<UnitMasterDataSetup>()
        && DataManager.IsSetup<UnitUserDataSetup>()
        && DataManager.IsSetup<QuestDataSetup>()
        && (!BattleMode.IsPalaceBattle() || DataManager.IsSetup<PalaceDatas>())
        && (!BattleMode.IsTowerBattle() || DataManager.IsSetup<TowerDataSetup>());

    private void SetBattleMode()
    {
        // The last rival's stones would strengthen these enemies too; an arena battle brings its own.
        StoneManager.Instance.SetupEnemyStoneEffect(null);
        // BattleType.None matches no case, so battle and npc stay unset.
        switch (BattleMode.GetBattleType())
        {
            case BattleMode.BattleType.Normal:
                AddKind<QuestBattle, QuestNpc>();
                break;
            case BattleMode.BattleType.Daily:
                AddKind<DailyBattle, QuestNpc>();
                break;
            case BattleMode.BattleType.Palace:
                AddKind<PalaceBattle, QuestNpc>();
                DataManager.Setup<PalaceDatas>(reload: false);
                break;
            case BattleMode.BattleType.Arena:
                AddKind<PvpBattle, PvpNpc>();
                break;
            case BattleMode.BattleType.Tower:
                AddKind<TowerBattle, QuestNpc>();
                DataManager.Setup<TowerDataSetup>(reload: false);
                break;
            case BattleMode.BattleType.Tutorial:
                AddKind<TutorialBattle, NpcSkill>();
                break;
        }
    }

    // The chooser reads the controller as soon as it is added.
    private void AddKind<TBattle, TNpc>()
        where TBattle : BattleController, new()
        where TNpc : NpcSkill, new()
    {
        battle = Owner.Add<TBattle>();
        npc = Owner.Add<TNpc>();
    }

    private void Initialize()
    {
        SetObjectPool();
        StartTask(WaitForLoad());
    }

    private static void SetObjectPool()
    {
        // The canvas has to be active by now, as the pooled objects are handed to it.
        var effects = SceneObject.FindActive("EffectCanvas")!;
        // Emptied before filling, so that the counts below do not add to what an earlier battle
        // left.
        ObjectPoolManager.ReleaseBattleObjectPool();
        Fill(ObjectPoolArg.damage, 40);
        Fill(ObjectPoolArg.bullet, 40);
        Fill(ObjectPoolArg.dropPt, 10);
        Fill(ObjectPoolArg.dropSp, 10);
        Fill(ObjectPoolArg.treasure, 6);

        void Fill(ObjectPoolArg key, int count)
        {
            for (var i = 0; i < count; i++)
                ObjectPoolManager.Instance.JustPool(key, effects);
        }
    }

    private IEnumerator WaitForLoad()
    {
        yield return DataManager.Until(IsLoaded, Yielders.Get(LoadPollSeconds));
        battle?.ConnectBattleStart();
    }

    private void ApplySpeed()
    {
        // The clock is set first because ChangeSpdBtn is given no speed to choose the button's
        // sprite by.
        BattleResume();
        SpeedBtnImg.Sprite = ResourceLoader.ChangeSpdBtn();
    }

    /// <summary>The two speeds that the player can choose.</summary>
    public static class BattleTimeScale
    {
        public const float normal = 1;
        public const float fast = 1.5f;
    }
}
