/*
 * Draws one row of the floor list, which can be given a new position at any time. UpdateItem turns
 * the zero-based position into a floor number, looks it up through Floor, and draws that floor or,
 * when there is no data, the tower's top. Presses and re-enabling rely on the number kept in
 * m_FloorIndex.
 */
namespace Quenmoor.Client.Modes;

/// <summary>One floor of the list, or the top of the tower above the last one.</summary>
public sealed class TowerFloorItem : Component, IInfiniteScrollItem
{
    [Wired]
    public Label m_FloorText = null!;

    [Wired]
    public RewardIcon m_RewardIcon = null!;

    [Wired]
    public Animator m_Animator = null!;

    [Wired]
    public SceneObject m_LastFloorImg = null!;

    [Wired]
    public TowerFloorFriendIcon[] m_FriendIcons = [];

    private int m_FloorIndex = -1;
    private string m_CurrentAnimeTrigger = TowerFloorAnim.LOCK.Name();

    private TowerFloorData? Floor => IsEnableItem() ? TowerManager.Instance.GetFloorData(m_FloorIndex) : null;

    public static bool IsEnableItem() =>
        TowerManager.IsInstance() && TowerEngine.Current?.flag.HasFlag(TowerEngine.Flag.IsSetup) == true;

    public void UpdateItem(int count)
    {
        var previous = m_FloorIndex;
        if (IsEnableItem())
            m_FloorIndex = count + 1;
        // In a tower of 50 floors, row 50 asks for floor 51, which has no data and so becomes the
        // top.
        if (Floor is not { } floor)
        {
            SetupLastFloor();
            return;
        }
        ShowStorey(true);
        // A trigger not yet consumed would otherwise stay set beside the new one.
        m_Animator.ResetTrigger(m_CurrentAnimeTrigger);
        m_Animator.SetTrigger(m_CurrentAnimeTrigger = Look(TowerManager.Instance.GetUserTowerData()).Name());
        m_RewardIcon.Setup(floor.rewardData, RewardData.Size.L);
        m_FloorText.Text = MiscText.FloorNum(m_FloorIndex);
        // Friends are looked up only when the floor number changes, so a refresh of the same floor
        // skips the lookup.
        if (m_FloorIndex != previous)
            m_FriendIcons.Fill(FriendManager.Instance.GetTowerFriendList(m_FloorIndex), (icon, friend) => icon.Setup(friend));
    }

    public void SetupLastFloor()
    {
        ShowStorey(false);
        Array.ForEach(m_FriendIcons, icon => icon.Owner.SetActive(false));
    }

    public void OnSelectedFloor()
    {
        if (Floor is not null)
            TowerEngine.Instance.OnPressFloor(m_FloorIndex);
    }

    protected override void OnEnabled()
    {
        // The index is still -1 until the row has been given a position.
        if (m_FloorIndex > 0)
            UpdateItem(m_FloorIndex - 1);
    }

    private void ShowStorey(bool shown)
    {
        m_Animator.Owner.SetActive(shown);
        m_LastFloorImg.SetActive(!shown);
    }

    /// <summary>
    /// Selection wins over the lock: with floor 9 selected and 12 current, 9 is SELECT, 13 is LOCK,
    /// and 5 and 12 are WAIT.
    /// </summary>
    private TowerFloorAnim Look(UserTowerData progress) =>
        m_FloorIndex == progress.selectedFloor ? TowerFloorAnim.SELECT
        : m_FloorIndex > progress.currentFloor ? TowerFloorAnim.LOCK
        : TowerFloorAnim.WAIT;
}
