/*
 * Follows one BattleUnit of the player: its HP, its remaining pawns and whether there is enough SP
 * for its skill. The icon hides itself on creation and appears in Setup, which must run before the
 * updates because they read the unit it stores. CheckSkill refreshes the SP display, CheckUseSkill
 * answers a tap, and Dead either greys the icon or takes off one pawn.
 */
namespace Quenmoor.Client.Battle;

/// <summary>One of the player's troops on the HUD: a tap fires its skill, a hold explains it.</summary>
public sealed partial class BattleUnitIcon : Component
{
    private const float LowHpRatio = 0.3f;
    private const float ReadyPressInterval = 0.5f;

    private static readonly Color maxHpCol = new(0.5f, 1, 0.5f, 1);
    private static readonly Color hpCol = Color.White;
    private static readonly Color lowHpCol = new(1, 0.5f, 0.5f, 1);
    private static readonly Color FallenColor = new(0.4f, 0.4f, 0.4f, 1);
    private static readonly Color NoPawnsColor = new(0.4f, 0.3f, 0.3f, 1);

    [Wired]
    public Image UnitIconImage = null!;

    [Wired(Optional = true)]
    public Image? PornIconImage;

    [Wired]
    public Image WeaponImage = null!;

    [Wired]
    public SceneObject DeadObj = null!;

    [Wired]
    public Slider HpGauge = null!;

    [Wired]
    public ButtonEx ButtonEx = null!;

    [Wired]
    public Label HpNumTxt = null!;

    [Wired]
    public Label HpMaxNumTxt = null!;

    [Wired]
    public Label PornNumTxt = null!;

    [Wired]
    public BattleUnitInfo BattleUnitInfo = null!;

    [Wired]
    public BattleUnitIconSp IconSp = new();

    [Wired]
    public BuffIconSetting _BuffIcon = new();

    private BattleUnit BattleUnit = null!;
    private int lowHp;
    private int pornId;

    private static SkillController Skills => BattleVer3Engine.Instance.GetSkillController();

    public void Setup(BattleUnit unit, UnitManager.UnitData unitData)
    {
        (BattleUnit, pornId) = (unit, unitData.pornId);
        HpMaxNumTxt.Text = $"/{unit.param.maxHp}";
        (HpNumTxt.Text, HpNumTxt.Color) = ($"{unit.param.hp}", maxHpCol);
        WeaponImage.Sprite = ResourceLoader.WeaponIcon(unitData.weapon);
        UnitIconImage.Sprite = ResourceManager.LoadSprite(PathUtility.GetUnitIconForBattle(unitData.mId));
        PornIconImage?.Sprite = ResourceManager.LoadSprite(PathUtility.GetPawnIcon(pornId));
        PornNumTxt.Text = $"{unitData.pornNum}";
        IconSp.SetUseSp(unit.skill.sp);
        // Rounded down: a maximum of 1005 gives 301, so 301 HP already shows as low and 302 does
        // not.
        lowHp = (int)(unit.param.maxHp * LowHpRatio);
        Owner.SetActive(true);
    }

    /// <summary>
    /// The ratio moves only the gauge; the number and its colour come from the unit, whose HP must
    /// be up to date by then.
    /// </summary>
    public void ChangeHpGauge(float ratio)
    {
        var hp = BattleUnit.param.hp;
        HpGauge.Value = ratio;
        HpNumTxt.Text = $"{hp}";
        HpNumTxt.Color =
            hp <= lowHp ? lowHpCol
            : hp < BattleUnit.param.maxHp ? hpCol
            : maxHpCol;
    }

    public void CheckSkill()
    {
        var nowSp = Skills.GetNowSp(CorpsType.Player);
        // Never below 0: a cost of 40 needs 15 more at 25 SP and 0 more at 60.
        var needSp = Math.Max(BattleUnit.skill.sp - nowSp, 0);
        IconSp.SpGaugeAnimation(nowSp, needSp);
        ButtonEx.intervalPressLoop = needSp == 0 ? ReadyPressInterval : 0;
        IconSp.SkillCanUse(needSp == 0);
    }

    public void CheckUseSkill()
    {
        // SP belongs to the whole side, so another troop's skill may have used it since the icon
        // was last refreshed.
        if (Skills.GetNowSp(CorpsType.Player) >= BattleUnit.skill.sp)
            BattleVer3Engine.Instance.CheckUseSkill(BattleUnit.troopController.troopNo);
    }

    public void OpenInfo()
    {
        // The panel stays shut in the tutorial, for a fallen leader and while the skill window is
        // open.
        if (!BattleMode.IsTutorialBattle() && !BattleUnit.IsDead() && !Skills.IsSkillConWindowActive())
            BattleUnitInfo.Setup(BattleUnit, pornId);
    }

    public void CloseInfo() => BattleUnitInfo.Close();

    public void Dead(UnitType unitType)
    {
        if (unitType == UnitType.unit)
            DeadUnit();
        else if (unitType == UnitType.porn)
            DeadPorn();
    }

    public void ButtonOn() => SetTappable(true);

    public void ButtonOff() => SetTappable(false);

    public BuffIconSetting GetBuffIconSettings() => _BuffIcon;

    protected override void OnCreated() => Owner.SetActive(false);

    // An icon that takes no taps must not ask for one.
    private void SetTappable(bool tappable) =>
        (ButtonEx.Enabled, IconSp.SpTabObj.Get<CanvasGroup>().Alpha) = (tappable, tappable ? 1 : 0);

    private void DeadUnit()
    {
        // A press may be under way when the leader falls, so the panel is closed and the button's
        // size put back before the button is disabled.
        if (ButtonEx.isPressed)
        {
            CloseInfo();
            ButtonEx.SetOriginalScale();
        }
        ButtonOff();
        // Ends the looping ready animation, which a fallen leader's icon would otherwise keep
        // showing.
        IconSp.SkillCanUse(false);
        DeadObj.SetActive(true);
        // The shake comes first, then the portrait sinks by 16 while it darkens, then the label
        // fades in while its object moves.
        Tween
            .Sequence()
            .Append(UnitIconImage.Owner.TweenShake(0.4f, 2))
            .Append(UnitIconImage.Owner.TweenLocalMoveY(-16, 0.4f).Relative())
            .Join(UnitIconImage.TweenColor(FallenColor, 0.4f))
            .Append(DeadObj.Get<Label>().TweenAlpha(1, 0.7f))
            .Join(DeadObj.TweenLocalMoveY(-10, 1).Relative());
    }

    private void DeadPorn()
    {
        // The label's text is the only count kept here, so it must remain a plain number.
        PornNumTxt.Text = PornNumTxt.Text.AddNum(-1);
        if (PornNumTxt.Text == "0")
            PornNumTxt.Color = NoPawnsColor;
    }
}
