/*
 * Shows the current deck's number and has the party objects call OnChangeDeck when the deck
 * changes. The number is read from UnitManager, which must already hold the new one by then.
 */
namespace Quenmoor.Client.Party;

/// <summary>The party screen's deck pager.</summary>
public sealed class PartyUnitPane : Component
{
    [Wired]
    public Label m_SelectPartyIndex = null!;

    [Wired]
    public PartyObjController m_PartyObjController = null!;

    public void Setup()
    {
        m_SelectPartyIndex.Text = UnitManager.Instance.GetDeckNo().ToString();
        m_PartyObjController.Setup(null);
        m_PartyObjController.SetChangeAction(OnChangeDeck);
    }

    public void OnChangeDeck()
    {
        if (UnitSetController.GetInstance() is not { } controller)
            return;
        var deckNo = UnitManager.Instance.GetDeckNo();
        m_SelectPartyIndex.Text = deckNo.ToString();
        controller.ChangeDeck(deckNo);
    }
}
