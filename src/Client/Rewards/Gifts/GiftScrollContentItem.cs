/*
 * Shows one gift as a row of an infinite scroll: UpdateItem passes the index and the row's object
 * to GiftEngine, and SetupWithData fills the labels and keeps the gift for the detail viewer.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>One row of the gift box.</summary>
public sealed class GiftScrollContentItem : Component, IInfiniteScrollItem, IDetailRewardData
{
    [Wired]
    public RewardItemImage IconImage = null!;

    [Wired]
    public Label DateText = null!;

    [Wired]
    public Label TitleText = null!;

    [Wired]
    public Label DescriptionText = null!;

    [Wired(Optional = true)]
    public ButtonEx? ReceiveButton;

    public GiftData MyGiftData { get; private set; } = null!;

    public void UpdateItem(int count) => GiftEngine.Instance.UpdateScrollContentItem(count, Owner);

    public void SetupWithData(GiftData gift)
    {
        MyGiftData = gift;
        IconImage.SetImage(gift.Data);
        // A collected gift shows when it was taken; without the flag or a taken time, the creation
        // time stands in.
        DateText.Text = (gift is { GotFlg: true, GotTimeData: { } taken } ? taken : gift.CreateTimeData).ToDatetimeString();
        (TitleText.Text, DescriptionText.Text) = (gift.Data.GetFullName(), gift.Description);
        ReceiveButton?.SetEnable(gift.Data.FitsHeld());
    }

    public DetailViewer.Type DetailType() => DetailViewer.Type.Reward;

    public RewardData? DetailRewardData() => MyGiftData.Data;
}
