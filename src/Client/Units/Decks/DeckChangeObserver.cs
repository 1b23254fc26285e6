namespace Quenmoor.Client.Units;

/// <summary>Sends edited decks at the next scene change, and keeps unsent edits over a pause or quit.</summary>
public class DeckChangeObserver : Component
{
    private readonly DeckChangeInfo deckChangeInfo = new();

    /// <summary>Whether the last run left edits that never reached the server. A usable record stays until its sender has the answer.</summary>
    public bool CheckNotApplyServerData()
    {
        var stored = PlayerPrefsController.LoadDeckUpdate();
        if (stored == "")
            return false;
        if (deckChangeInfo.Deserialize(stored))
            return true;
        PlayerPrefsController.SaveDeckUpdate("");
        return false;
    }

    public void ApplyNotApplyServerData() => deckChangeInfo.ApplyToCurrentDeck();

    protected override void OnEnabled()
    {
        SceneChange.AddChangeEvent(OnSceneChange);
        Owner.Get<UnitManager>().onFinishLoadUserData.AddListener(deckChangeInfo.ApplyFromCurrentDeck);
    }

    protected override void OnDisabled()
    {
        SceneChange.DelChangeEvent(OnSceneChange);
        Owner.TryGet<UnitManager>()?.onFinishLoadUserData.RemoveListener(deckChangeInfo.ApplyFromCurrentDeck);
    }

    protected override void OnPaused(bool paused)
    {
        if (paused)
            StoreUnsentEdits();
        else if (deckChangeInfo.IsUpdate())
            PlayerPrefsController.SaveDeckUpdate("");
    }

    protected override void OnQuitting() => StoreUnsentEdits();

    private void StoreUnsentEdits()
    {
        if (deckChangeInfo.IsUpdate())
            PlayerPrefsController.SaveDeckUpdate(deckChangeInfo.Serialize());
    }

    private void OnSceneChange(SceneNames scene, bool isAdditive)
    {
        if (isAdditive || SceneChange.Find() is not { } changer)
            return;
        // Edits count as agreed only once answered, so neither a dropped scene change nor a quit on the way loses them.
        changer.waitForUnitUpdate = deckChangeInfo.IsUpdate() ? new WaitForUnitUpdate(Agree) : null;
    }

    // A pause while the request was under way has stored the same edits.
    private void Agree()
    {
        deckChangeInfo.ApplyFromCurrentDeck();
        PlayerPrefsController.SaveDeckUpdate("");
    }
}
