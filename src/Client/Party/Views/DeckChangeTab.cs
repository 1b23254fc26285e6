/*
 * Keeps the lit tab in step with UnitManager's current deck. Deck numbers start at 1 and tab
 * indexes at 0, so deck 3 lights index 2; ChangeDeck takes a deck number, while BtnOn and BtnOff
 * take an index.
 */
namespace Quenmoor.Client.Party;

/// <summary>A strip of tabs that switches the current deck.</summary>
public sealed class DeckChangeTab : Component
{
    [Wired]
    public SceneObject[] OnBtns = [];

    [Wired]
    public SceneObject[] OffBtns = [];

    private bool isNowSave;
    private Action<DeckChangeTab>? TapAction;

    public int deckNo { get; private set; }

    /// <summary>
    /// Lights the current tab without darkening the others.
    /// </summary>
    public void Setup()
    {
        deckNo = UnitManager.Instance.GetDeckNo();
        BtnOn(deckNo - 1);
    }

    public void BtnOn(int no) => Light(no, true);

    public void BtnOff(int no) => Light(no, false);

    public void Reset()
    {
        for (var no = 0; no < OnBtns.Length; no++)
            BtnOff(no);
    }

    public void ChangeDeck(int no)
    {
        if (no == deckNo)
            return;
        // Must run before Setup, which overwrites the old deckNo.
        BtnOff(deckNo - 1);
        UnitManager.Instance.ChangeDeckNo(no, isNowSave);
        Setup();
        TapAction?.Invoke(this);
    }

    public void SetTapAction(Action<DeckChangeTab> action) => TapAction = action;

    public void SetSaveType(bool isSave) => isNowSave = isSave;

    private void Light(int index, bool on)
    {
        OnBtns[index].SetActive(on);
        OffBtns[index].SetActive(!on);
    }
}
