/*
 * Subtracts the first unit's stats from the second's, and hides the whole pane when either unit is
 * missing.
 */
namespace Quenmoor.Client.Party;

/// <summary>How one unit's stats differ from another's.</summary>
public sealed class UnitStatusDiffPane : Component
{
    [Wired]
    public TM_MatChange m_SpdDiff = null!;

    [Wired]
    public TM_MatChange m_PowerDiff = null!;

    [Wired]
    public TM_MatChange m_HpDiff = null!;

    [Wired]
    public TM_MatChange m_AtkDiff = null!;

    [Wired]
    public TM_MatChange m_DefDiff = null!;

    public void Setup(UnitManager.UnitData? before, UnitManager.UnitData? after)
    {
        Owner.SetActive(before is not null && after is not null);
        if (before is null || after is null)
            return;
        // The result is positive when the second unit is stronger: 1200 before and 1500 after
        // gives 300.
        m_PowerDiff.SetTextUnitParamDiff(after.GetTotalPowerWithPawn() - before.GetTotalPowerWithPawn());
        m_HpDiff.SetTextUnitParamDiff(after.hp - before.hp);
        m_AtkDiff.SetTextUnitParamDiff(after.atk - before.atk);
        m_DefDiff.SetTextUnitParamDiff(after.def - before.def);
        // Speed is handed over as two values, not as a subtraction.
        m_SpdDiff.SetSpeedDiff(before.speed, after.speed);
    }
}
