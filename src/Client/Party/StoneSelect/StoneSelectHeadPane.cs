namespace Quenmoor.Client.Party;

/// <summary>The deck's stone slots, with the one being edited marked.</summary>
public sealed class StoneSelectHeadPane : Component
{
    [Wired]
    public EquipStonePane m_EquipStonePane = null!;

    public void Setup(UnitSet unitSet)
    {
        m_EquipStonePane.Setup();
        m_EquipStonePane.SelectEquipStone(unitSet.unitSetEvent.selectStoneIndex);
    }
}
