/*
 * Draws one item slot and passes its press to TraningProgress. PushItemTab there answers by
 * calling OnTouchItem on each slot with the chosen one, or with null to clear the choice. Only the
 * chosen slot writes the shared texts and button, while each slot redraws its own marks.
 * SetupWithItemId must run first, since the rest reads Data.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The slot of one training item. The slots share the texts and the button of the selected item.</summary>
public sealed class TraningItem : Component
{
    [Wired]
    public Image IconImage = null!;

    [Wired]
    public Label DescriptionText = null!;

    [Wired]
    public Label TitleText = null!;

    [Wired]
    public Label ItemNameText = null!;

    [Wired]
    public Label ItemNumText = null!;

    [Wired]
    public ButtonEx UseButton = null!;

    [Wired]
    public ButtonEx MyBtn = null!;

    [Wired]
    public SceneObject ViewObj = null!;

    [Wired]
    public SceneObject NowUseObj = null!;

    [Wired]
    public SceneObject CantUseObj = null!;

    /// <summary>
    /// Shares its name with its type, so the same word reaches both PushItemTab on this object and
    /// the static teacher checks.
    /// </summary>
    [Wired]
    public TraningProgress TraningProgress = null!;

    private ItemData Data = null!;

    private bool IsOwned => GetItemUserData().Num >= 1;

    private bool IsBarred => Data.Is(ItemData.TypeOfTraning.Powerup) && TraningProgress.IsUseTeacher();

    public ItemData GetItemData() => Data;

    public ItemUserData GetItemUserData() => UserManager.Instance.GetItemUserDataWithItemId(Data.Id);

    public void SetupWithItemId(int itemId)
    {
        Data = ItemDatas.GetData().GetDataWithId(itemId)!;
        (IconImage.Sprite, TitleText.Text) = (Data.GetImage(), Data.Name);
        SetMaskObj();
    }

    public void OnPress() => TraningProgress.PushItemTab(this);

    public void OnTouchItem(TraningItem? selected)
    {
        ViewObj.SetActive(selected == this);
        if (selected == this)
        {
            SetupButton();
            SetupInfo();
        }
        SetMaskObj();
    }

    private void SetupButton() => UseButton.SetEnable(IsOwned && !IsBarred);

    private void SetupInfo() =>
        (DescriptionText.Text, ItemNameText.Text, ItemNumText.Text) = (Data.Description, Data.Name, $"{GetItemUserData().Num}");

    private void SetMaskObj()
    {
        var isInUse = TraningProgress.GetUseTeacherItemData()?.Id == Data.Id;
        NowUseObj.SetActive(isInUse);
        // With a teacher at work, its own slot shows as in use and the other multiplier slots as
        // barred; time-skip slots stay open.
        CantUseObj.SetActive(IsBarred && !isInUse);
        MyBtn.SetRaycastTarget(!IsBarred);
        // The item in use keeps its colour even when the last one owned has been spent.
        MyBtn.SetColor(IsOwned || isInUse);
    }
}
