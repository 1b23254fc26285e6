/*
 * Each figure is after minus before, so a gain is positive, and the pane hides itself when either
 * status is missing.
 */
namespace Quenmoor.Client.Party;

/// <summary>What a change would do to a party's totals.</summary>
public sealed class PartyStatusDiffPane : Component
{
    [Wired]
    public TM_MatChange m_SpdDiff = null!;

    [Wired]
    public TM_MatChange m_TotalPowerDiff = null!;

    [Wired]
    public TM_MatChange m_TotalHpDiff = null!;

    [Wired]
    public TM_MatChange m_TotalAtkDiff = null!;

    [Wired]
    public TM_MatChange m_TotalDefDiff = null!;

    public void Setup(PartyStatus? before, PartyStatus? after)
    {
        Owner.SetActive(before is not null && after is not null);
        if (before is null || after is null)
            return;
        m_TotalPowerDiff.SetTextUnitParamDiff(after.totalPower - before.totalPower);
        m_TotalHpDiff.SetTextUnitParamDiff(after.totalHp - before.totalHp);
        m_TotalAtkDiff.SetTextUnitParamDiff(after.totalAtk - before.totalAtk);
        m_TotalDefDiff.SetTextUnitParamDiff(after.totalDef - before.totalDef);
        // Speed goes in as two grades, not a difference: SetSpeedDiff compares them itself and
        // hides its text when they are equal.
        m_SpdDiff.SetSpeedDiff(before.spdIcon, after.spdIcon);
    }
}
