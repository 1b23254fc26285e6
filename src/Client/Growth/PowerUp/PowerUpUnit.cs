/*
 * Lets the player add levels to one unit, preview them and buy them. The plus and minus buttons
 * change the pending levels and cost in m_UnitPowerUpInfo, while OnPressLevelUp merely raises a
 * flag that makes the idle step give way to the level-up step. That step sends the request; the
 * reply applies the level, triggers the animation and raises PowerUpEnd, and the step returns to
 * idle once the animation is over. The signals travel as bits in m_Flag and are cleared when read
 * through OneTimeFlag.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace kvt;

/// <summary>The panel on which levels are added to a unit, previewed and bought.</summary>
public sealed partial class PowerUpUnit : KvtUIBehaviour
{
    public const string SkipOpenTrigger = "skip_power_up_open";
    public const string LevelUpTrigger = "unit_lvup";
    public const string CloseTrigger = "power_up_unit_close";
    public const string MaxLevelFlag = "unit_lv_max";
    /// <summary>
    /// Kept in the order of the Anime enum, whose values index the hashes made from these names. A
    /// name added or moved here needs the same change there.
    /// </summary>
    public static readonly string[] AnimeNames =
    [
        "power_up_open",
        "power_up_wait",
        "power_up_lvup",
        "power_up_max_lv",
        "power_up_close",
    ];

    private const int IdleStep = 0;
    private const int LevelUpStep = 1;
    /// <summary>
    /// Must stay below AnimeNames, since static fields are initialized in textual order and this
    /// one reads that array.
    /// </summary>
    private static readonly int[] m_AnimeHash = [.. AnimeNames.Select(name => Animator.Hash($"Base Layer.{name}"))];

    [Wired]
    public Animator m_UnitLvupAnimator = null!;

    [Wired]
    public UnitInfo m_UnitInfo = null!;

    [Wired]
    public ButtonEx m_PowerUpBtn = null!;

    [Wired]
    public ButtonEx m_PlusBtn = null!;

    [Wired]
    public ButtonEx m_MinusBtn = null!;

    [Wired]
    public UnitPowerUpInfo m_UnitPowerUpInfo = new();

    private Flag m_Flag;
    private UnitData m_SelectedUnitData = null!;

    public enum Anime
    {
        Open,
        Wait,
        Lvup,
        Maxlv,
        Close,
    }

    [Flags]
    public enum Flag
    {
        None = 0,
        SetupDone = 1,
        PowerUp = 2,
        PowerUpEnd = 4,
        SkipOpenAnime = 8,
    }

    public GameEvent<UnitData> onPowerUpUnit { get; } = new();

    /// <summary>
    /// The level the unit would reach: at level 10 with 3 pending, 13.
    /// </summary>
    private int TargetLv => m_SelectedUnitData.nowLv + m_UnitPowerUpInfo.plusLv;

    private bool CanLevelUp => m_UnitPowerUpInfo.plusLv > 0 && m_UnitPowerUpInfo.IsEnableKyoka();

    public void AddFlag(Flag flag) => m_Flag |= flag;

    public void DelFlag(Flag flag) => m_Flag &= ~flag;

    /// <summary>
    /// True if any of the given bits is set, not necessarily all of them.
    /// </summary>
    public bool HasFlag(Flag flag) => (m_Flag & flag) != 0;

    /// <summary>
    /// Reads and clears together, so that a signal is acted on once: with the flag raised, the
    /// first call returns true and the next one false.
    /// </summary>
    public bool OneTimeFlag(Flag flag)
    {
        var wasSet = HasFlag(flag);
        DelFlag(flag);
        return wasSet;
    }

    public void Setup(UnitData unit)
    {
        m_SelectedUnitData = unit;
        Owner.SetActive(true);
        DispUnit();
        AddFlag(Flag.SetupDone);
    }

    public void SetupPowerInfo(UnitData unit)
    {
        m_UnitPowerUpInfo.Setup(unit);
        m_PowerUpBtn.SetEnable(CanLevelUp);
        // Plus stops at the level cap, not at the player's balance. Beyond the balance the cost
        // turns red and the buy button is disabled, but levels can still be previewed.
        m_PlusBtn.SetEnable(TargetLv < unit.MaxLv());
        m_MinusBtn.SetEnable(m_UnitPowerUpInfo.plusLv > 0);
    }

    public void OnPressPlus()
    {
        if (TargetLv >= m_SelectedUnitData.MaxLv())
            return;
        // Looked up before the count goes up, as the cost belongs to the level being left. At
        // level 10 with 2 pending, the entry for 12 is added and the target becomes 13.
        m_UnitPowerUpInfo.usePt += UnitExpDatas.GetData().GetNextExp(TargetLv);
        m_UnitPowerUpInfo.plusLv++;
        SetupPowerInfo(m_SelectedUnitData);
    }

    public void OnPressMinus()
    {
        if (m_UnitPowerUpInfo.plusLv <= 0)
            return;
        // Lowered before the lookup, so that the entry charged by OnPressPlus is the one refunded.
        // At level 10 with 3 pending, the target falls to 12 and the entry for 12 is taken off.
        m_UnitPowerUpInfo.plusLv--;
        m_UnitPowerUpInfo.usePt -= UnitExpDatas.GetData().GetNextExp(TargetLv);
        SetupPowerInfo(m_SelectedUnitData);
    }

    public void OnPressLevelUp()
    {
        if (CanLevelUp)
            AddFlag(Flag.PowerUp);
    }

    public override void Dispose()
    {
        RemoveAllListeners();
        Owner.SetActive(false);
    }

    protected override void OnCreated() => m_Events.Add(onPowerUpUnit);

    protected override void OnOpen()
    {
        // Stays off until the idle step enables it with this panel's own action.
        BackBtn.Find()?.SetEnable(false);
        if (OneTimeFlag(Flag.SkipOpenAnime))
            m_UnitLvupAnimator.SetTrigger(SkipOpenTrigger);
    }

    /// <summary>
    /// The order matters: the flag is read, and so cleared, after the animation test has turned
    /// false. The other way round it would be used up during the animation, and the result would
    /// then stay true.
    /// </summary>
    protected override bool OpenWait() => IsIn(Anime.Open) || !OneTimeFlag(Flag.SetupDone);

    /// <summary>
    /// Wait counts too, because the animator may not yet have left it when this is first checked
    /// after OnBack sets the close trigger.
    /// </summary>
    protected override bool CloseWait() => IsIn(Anime.Wait) || IsIn(Anime.Close);

    protected override void OnUIUpdate(SubState subState)
    {
        if (subState.IsState(IdleStep))
            UpdateIdle(subState);
        else
            UpdateLevelUp(subState);
    }

    private bool IsIn(Anime anime) => WaitAnime(m_UnitLvupAnimator.State, m_AnimeHash[(int)anime]);

    private void UpdateIdle(SubState subState)
    {
        if (subState.IsOnEnter() && BackBtn.Find() is { } back)
        {
            back.SetEnable(true);
            back.SetAction(OnBack, "");
        }
        if (OneTimeFlag(Flag.PowerUp))
            subState.SetState(LevelUpStep, true);
    }

    private void UpdateLevelUp(SubState subState)
    {
        // Sent on entry alone, since this method runs on later updates as well and would otherwise
        // buy the levels again.
        if (subState.IsOnEnter())
        {
            BackBtn.Find()?.SetEnable(false);
            LoadingStart();
            new PowerupUnit
            {
                // Carries the level to be reached, not the number added: level 10 with 3 pending
                // sends 13.
                Request = new PowerupUnit.RequestData
                {
                    unit_id = m_SelectedUnitData.id,
                    level = TargetLv,
                    use_point = m_UnitPowerUpInfo.usePt,
                },
            }
                .OnSuccess<PowerupUnit.ResponseData>(ConnectedPowerupUnit)
                .Send();
        }
        // Until the reply comes, neither animation need be playing, and it is the missing flag
        // that holds the step here. It is tested last so that it is not consumed while an
        // animation still runs.
        if (!IsIn(Anime.Lvup) && !IsIn(Anime.Maxlv) && OneTimeFlag(Flag.PowerUpEnd))
            subState.SetState(IdleStep, true);
    }

    private void OnBack()
    {
        m_UnitLvupAnimator.SetTrigger(CloseTrigger);
        Close();
    }

    private void ConnectedPowerupUnit(PowerupUnit.ResponseData reply)
    {
        var unit = m_SelectedUnitData;
        // TargetLv is built on nowLv, so after this edit it counts the new levels twice (10 plus 3
        // would read as 16) until DispUnit resets the pending levels. Nothing in between may use
        // it.
        unit.EditLv(TargetLv);
        MissionManager.Instance.UpdateTotalMission(reply.getTotalMissionDatas);
        MissionManager.Instance.UpdateDailyMission(reply.getDailyMissionDatas);
        // The balance comes from the reply and is not worked out here from usePt.
        UserManager.Instance.SetKyokaPoint(reply.after_point);

        // The overlay would dim the very animation that the player has paid for.
        LoadingStop();
        AudioManager.Instance.PlaySE(AudioClipList.SeList.se_lvup);
        m_UnitLvupAnimator.SetTrigger(LevelUpTrigger);
        m_UnitLvupAnimator.SetFlag(MaxLevelFlag, unit.nowLv == unit.MaxLv());
        DispUnit();
        m_UnitInfo.OnPlayVoice("unit_common");
        onPowerUpUnit.Invoke(unit);
        AddFlag(Flag.PowerUpEnd);
    }

    /// <summary>
    /// Drops the pending levels before redrawing, so that a new setup and a finished purchase both
    /// start from zero.
    /// </summary>
    private void DispUnit()
    {
        m_UnitPowerUpInfo.Reset();
        m_UnitInfo.DispUnit(m_SelectedUnitData);
        SetupPowerInfo(m_SelectedUnitData);
    }
}
