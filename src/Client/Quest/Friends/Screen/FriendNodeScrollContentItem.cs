namespace Quenmoor.Client.Quest;

/// <summary>A cell of one of the friend screen's lists.</summary>
public sealed class FriendNodeScrollContentItem : Component, IInfiniteScrollItem
{
    private FriendNodeScrollEngine ScrollEngine = null!;

    public void UpdateItem(int count) => ScrollEngine.UpdateScrollContentItem(count, Owner);

    protected override void OnCreated() => ScrollEngine = Owner.Parent!.Parent!.Parent!.Get<FriendNodeScrollEngine>();
}
