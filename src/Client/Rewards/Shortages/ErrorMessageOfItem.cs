namespace Quenmoor.Client.Rewards;

/// <summary>Base of the popups whose remedy is an item: they ask for one, say that there is none, or report its use.</summary>
public abstract class ErrorMessageOfItem : IErrorMessages
{
    [Wired]
    public ErrorMessageItemConfirmPane m_ConfirmPane = null!;

    [Wired]
    public ErrorMessageItemConfirmPane m_NotEnoughPane = null!;

    [Wired]
    public ErrorMessageItemConfirmPane m_UsingPane = null!;

    protected ItemData Item => ItemDatas.GetData().GetDataWithId(GetItemId())!;
    protected ItemUserData Owned => UserManager.Instance.GetItemUserDataWithItemId(GetItemId());

    public abstract int GetItemId();

    public override void Hide()
    {
        HidePanes();
        base.Hide();
    }

    protected virtual void HidePanes()
    {
        m_ConfirmPane.Hide();
        m_NotEnoughPane.Hide();
        m_UsingPane.Hide();
    }

    /// <summary>Takes over the server's item counts and reports the use.</summary>
    protected void ShowUsed(ItemUserData[] updateItems, int used)
    {
        var before = Owned.Num;
        UserManager.Instance.UpdateItemData(updateItems);
        m_UsingPane.SetupUsing(Item, Owned, before, before - used);
        m_UsingPane.Show();
    }
}
