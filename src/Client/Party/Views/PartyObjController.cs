/*
 * Pages through the decks with a slide between them. Buttons and toggles only set m_NextIndex;
 * OnFrame sees that it differs from m_CurrentIndex and starts the slide once the animator rests.
 * The slide then calls OnAnimationEvent_OutPlate, which makes the new deck current, redraws the
 * slots and tells the listener. Setup must come first, and it runs again after editing to show the
 * changed deck.
 */
namespace Quenmoor.Client.Party;

/// <summary>The paged view of the decks: the current one's figures, perhaps with a supporter.</summary>
public sealed class PartyObjController : Component
{
    public const string RestingState = "party_slide_wait";
    public const string OutTrigger = "out";
    public const string ReverseOutTrigger = "revers_out";

    [Wired]
    public Animator Animator = null!;

    /// <summary>One for each deck slot, and a last one for the supporter.</summary>
    [Wired]
    public List<UnitAnimCtrlForUI> unitImages = [];

    [Wired]
    public List<PartyUnitInfoItem> m_PartyUnitInfoItems = [];

    [Wired]
    public InfoBannerToggleGroup toggleGroup = null!;

    private PartyDirection m_ePartyDirection;
    /// <summary>
    /// The page on show and the page wanted, both from 0, while deck numbers start at 1. A
    /// difference between them means that a slide is due.
    /// </summary>
    private int m_CurrentIndex;
    private int m_NextIndex;
    private bool m_IsSetupDone;
    private FriendManager.FriendListData? m_FriendData;
    private PartyStatus? m_PartyStatus;
    private Action? m_ChangeAction;

    public enum PartyDirection
    {
        Right,
        Left,
    }

    private bool IsResting => Animator.State.IsName(RestingState);

    public void Setup(FriendManager.FriendListData? friend)
    {
        m_FriendData = friend;
        // Adds only the toggles still missing, so running Setup again after an edit adds none.
        while (toggleGroup.GetToggleCount() < UnitManager.MAX_DECK_NUM)
            toggleGroup.AddToggle();
        m_CurrentIndex = m_NextIndex = UnitManager.Instance.GetDeckNo() - 1;
        SetPartyData(m_CurrentIndex + 1);
        toggleGroup.SetToggleOnWithReset(m_CurrentIndex);
        toggleGroup.SetChangeCallback(OnClick_Toggle);
        m_IsSetupDone = true;
    }

    /// <summary>Makes a deck the current one and shows it.</summary>
    public void SetPartyData(int deckNo)
    {
        var units = UnitManager.Instance;
        units.ChangeDeckNo(deckNo);
        // A clone, so that adding the supporter below changes only this view's totals.
        m_PartyStatus = units.GetPartyStatus().Clone();
        // A slot beyond the deck's units gets null and is hidden. The supporter, if any, is then
        // drawn over the last slot.
        for (var slot = 0; slot < unitImages.Count; slot++)
            DispSlot(slot, units.deckUnits.ElementAtOrDefault(slot));
        if (m_FriendData is { } friend)
        {
            m_PartyStatus.AddFriendUnit(friend.unitData);
            DispSlot(unitImages.Count - 1, friend.unitData);
            unitImages[^1].SetFriend(FriendManager.Instance.IsFriend(friend.tMemberId));
        }
        toggleGroup.SetToggleOn(deckNo - 1);
    }

    public void SetChangeAction(Action? action) => m_ChangeAction = action;

    /// <summary>The deck's totals, with the supporter.</summary>
    public PartyStatus? GetNowPartyStatus() => m_PartyStatus;

    public void Next() => Turn(PartyDirection.Right, 1);

    public void Prev() => Turn(PartyDirection.Left, -1);

    public void OnClick_Next() => Next();

    public void OnClick_Prev() => Prev();

    public void OnClick_Toggle(int index) => Set(index);

    public void Set(int index)
    {
        // Asking for the page already wanted does nothing, so a toggle that Turn or SetPartyData
        // has just moved cannot start another slide. Going from index 3 to 1 slides left.
        if (index != m_NextIndex)
            (m_ePartyDirection, m_NextIndex) = (index < m_NextIndex ? PartyDirection.Left : PartyDirection.Right, index);
    }

    /// <summary>Called by the slide once the old page is out of sight.</summary>
    public void OnAnimationEvent_OutPlate()
    {
        // Read only now, so presses made during the slide out are merged into a single change to
        // the last page asked for. Making the two equal also stops OnFrame from starting another
        // slide.
        m_CurrentIndex = m_NextIndex;
        SetPartyData(m_NextIndex + 1);
        m_ChangeAction?.Invoke();
    }

    public void OnOpenEditScene()
    {
        // Editing waits for the slide to end, because the deck becomes current only partway
        // through it.
        if (IsResting)
            MoveEditScene();
        else
            StartTask(EditWhenResting());
    }

    public void ReloadAfterEdit()
    {
        Setup(m_FriendData);
        m_ChangeAction?.Invoke();
    }

    protected override void OnFrame()
    {
        if (m_IsSetupDone && m_CurrentIndex != m_NextIndex && IsResting)
            Animator.SetTrigger(m_ePartyDirection == PartyDirection.Left ? ReverseOutTrigger : OutTrigger);
    }

    /// <summary>
    /// The direction comes from the button, not from comparing indexes as in Set, so a page that
    /// loops past the end still slides the way that was pressed.
    /// </summary>
    private void Turn(PartyDirection direction, int pages)
    {
        (m_ePartyDirection, m_NextIndex) = (direction, (m_NextIndex + pages).CalLimitLoop(0, UnitManager.MAX_DECK_NUM));
        toggleGroup.SetToggleOn(m_NextIndex);
    }

    private void DispSlot(int slot, UnitManager.UnitData? unit)
    {
        // The badge list may be shorter than the image list, in which case the slot has no badge.
        var badge = m_PartyUnitInfoItems.ElementAtOrDefault(slot);
        unitImages[slot].Owner.SetActive(unit is not null);
        badge?.Owner.SetActive(unit is not null);
        if (unit is null)
            return;
        unitImages[slot].SetParamUnit(unit);
        badge?.Setup(unit);
    }

    private IEnumerator EditWhenResting()
    {
        LoadingManager.LoadingStart();
        // Waits at least one frame before the first check.
        do yield return null;
        while (!IsResting);
        LoadingManager.LoadingStop();
        MoveEditScene();
    }

    private void MoveEditScene()
    {
        // Stored before the edit scene is added, so that it can be found there and run to refresh
        // this view with the same supporter.
        CacheManager.Instance.Set(CacheManager.CacheKey.BeforeBattleAction, (Action)ReloadAfterEdit);
        var changer = SceneChange.GetInstance();
        changer.DoWhiteOut(null);
        changer.CallAddSceneToNum(SceneNames.unitset_scene);
    }
}
