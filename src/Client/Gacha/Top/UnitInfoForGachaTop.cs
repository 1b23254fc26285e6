/*
 * Lets the base class fill the panel, then overwrites level, stats, power and skill; in the other
 * order the base could put its own values back. Parts that a layout leaves out are skipped.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>A unit at its best: at its level limit, with its skill fully reborn.</summary>
public sealed class UnitInfoForGachaTop : UnitInfo
{
    private const int FullRebirth = 4;

    [Wired(Optional = true)]
    public SceneObject? PornPlate;

    public override void DispUnit(UnitManager.UnitData unit)
    {
        base.DispUnit(unit);
        TotalPower?.Text = $"{UnitStatusUtility.CalcPower(unit.limitHp, unit.limitAtk, unit.limitDef, unit.speedValue)}";
        Level?.Text = MiscText.Slash(unit.limitLv, unit.limitLv);
        Hp?.Text = $"{unit.limitHp}";
        Atk?.Text = $"{unit.limitAtk}";
        Def?.Text = $"{unit.limitDef}";

        var skill = unit.GetSkillData().GetDataForRebirth(FullRebirth);
        SkillText?.Text = skill.description;
        // Rebirths count from 0 and the shown level from 1, so 4 rebirths read as level 5.
        SkillLevel?.Text = MiscText.Level(FullRebirth + 1);
        spText?.Text = MiscText.Mul(skill.sp);
        Rebirth?.SetNum(FullRebirth);
        RebirthSlider?.Value = 1;
        PornPlate?.SetActive(false);
    }

    /// <summary>
    /// Needs the unit's Data, so DispUnit comes first.
    /// </summary>
    public void ChangePosition() => ManagedUnitImage?.image?.Owner.AnchoredPosition = new(Data!.positionX, Data.positionY);
}
