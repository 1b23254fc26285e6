/*
 * Fills one set of labels with the level cap and skill values for a given rebirth count. The count
 * is passed in and not read from the unit, so one unit can be shown both before and after.
 */
namespace Quenmoor.Client.Growth;

/// <summary>A unit's level cap and skill at one rebirth count.</summary>
public sealed class RebirthExecAboutParam : Component
{
    [Wired]
    public RebirthIcon RebirthIconScript = null!;

    [Wired]
    public Label UnitLvMaxText = null!;

    [Wired]
    public Label SkillLvText = null!;

    [Wired]
    public Label SkillSpText = null!;

    [Wired]
    public Label SkillDetailText = null!;

    public void Setup(UnitManager.UnitData unit, int rebirthNum)
    {
        var skill = unit.GetSkillData().GetDataForRebirth(rebirthNum);
        RebirthIconScript.SetNum(rebirthNum);
        UnitLvMaxText.Text = unit.MaxLv(rebirthNum).ToString();
        (SkillLvText.Text, SkillSpText.Text, SkillDetailText.Text) = ($"{skill.lv}", $"{skill.sp}", skill.description);
    }
}
