/*
 * Passes the same two units to both status panes and to the difference pane; either unit may be
 * null, which blanks its side and hides the differences.
 */
namespace Quenmoor.Client.Party;

/// <summary>Two units' stats side by side, with their differences.</summary>
public sealed class UnitStatusComparePane : Component
{
    [Wired]
    public UnitStatusPane m_BeforeUnitStatusPane = null!;

    [Wired]
    public UnitStatusPane m_AfterUnitStatusPane = null!;

    [Wired]
    public UnitStatusDiffPane m_UnitStatusDiffPane = null!;

    public void Setup(UnitManager.UnitData? partyUnitData, UnitManager.UnitData? selectUnitData)
    {
        m_BeforeUnitStatusPane.Setup(partyUnitData);
        m_AfterUnitStatusPane.Setup(selectUnitData);
        m_UnitStatusDiffPane.Setup(partyUnitData, selectUnitData);
    }
}
