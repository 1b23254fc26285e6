/*
 * Fills the panel with the leader's active skill and the passive skills of leader and pawns.
 * BattleUnitIcon opens it through Setup and shuts it through Close, also when the leader falls
 * during a hold. Setup writes each text anew, so nothing of the troop shown before remains.
 */
namespace kvt;

/// <summary>A troop's skills, shown while its icon is held.</summary>
public sealed class BattleUnitInfo : Component
{
    [Wired]
    public UnitAnimCtrlForUI UnitSk = null!;

    [Wired]
    public PawnAnimControllerForUI PornSk = null!;

    [Wired]
    public Label UnitName = null!;

    [Wired]
    public Label UnitSkillName = null!;

    [Wired]
    public Label UnitSkillDis = null!;

    [Wired]
    public Label UnitSkillSp = null!;

    [Wired]
    public Label UnitSkillLv = null!;

    [Wired]
    public Label UnitPskillName = null!;

    [Wired]
    public Label UnitPskillDis = null!;

    [Wired]
    public Label UnitPskillRate = null!;

    [Wired]
    public Label PornPskillName = null!;

    [Wired]
    public Label PornPskillDis = null!;

    [Wired]
    public Label PornPskillRate = null!;

    [Wired]
    public Image WeaponIcon = null!;

    private const string NoRate = "—";

    public void Setup(BattleUnit unit, int pornId)
    {
        Owner.SetActive(true);
        UnitSk.SetParamUnit(unit.param.mId);
        PornSk.SetParamPawn(pornId);
        WeaponIcon.Sprite = ResourceLoader.WeaponIcon((int)unit.param.weaponType);
        UnitName.Text = unit.param.unitName;
        (UnitSkillName.Text, UnitSkillDis.Text) = (unit.skill.name, unit.skill.description);
        (UnitSkillLv.Text, UnitSkillSp.Text) = (MiscText.Level(unit.skill.lv), $"{unit.skill.sp}");
        (UnitPskillName.Text, UnitPskillDis.Text, UnitPskillRate.Text) = Describe(unit.param.pSkillId);
        (PornPskillName.Text, PornPskillDis.Text, PornPskillRate.Text) = Describe(
            UnitManager.Instance.GetPornData(pornId).pSkillId
        );
    }

    public void Close() => Owner.SetActive(false);

    /// <summary>
    /// Serves leader and pawns alike, since both kinds of passive skill come from the same lookup.
    /// </summary>
    private static (string Name, string Description, string Rate) Describe(int pSkillId)
    {
        // The lookup must return the default object itself for a missing skill: the check compares
        // identity, and an equal copy would get a percentage instead of the dash.
        var skill = UnitManager.Instance.GetPSkillData(pSkillId);
        // A troop without the skill has no rate to show, only its "none".
        var rate = ReferenceEquals(skill, UnitManager.defaultPSkillData) ? NoRate : $"{skill.rate}%";
        return (skill.name, skill.description, rate);
    }
}
