/*
 * Shows one offer and turns its button off while it cannot be exchanged; Reset runs Setup again on
 * the kept offer, so changed medals or a changed limitNum reach the labels and the button.
 */
namespace Quenmoor.Client.Modes;

/// <summary>One offer of the medal exchange.</summary>
public sealed class ExchangerNode : Component
{
    [Wired]
    public Label exPoint = null!;

    [Wired]
    public Label itemName = null!;

    [Wired]
    public Label changeNum = null!;

    [Wired]
    public Label TimeLimit = null!;

    [Wired]
    public RewardIcon itemIcon = null!;

    [Wired]
    public ButtonEx button = null!;

    private ExchangeItem ExItemData = null!;

    public ExchangeConfirmWindow ConfirmWindow { get; set; } = null!;

    public void Setup(ExchangeItem data)
    {
        ExItemData = data;
        itemIcon.Setup(data.reward, RewardData.Size.L);
        (itemName.Text, exPoint.Text) = (data.reward.GetFullName(), $"{data.needPoint}");
        TimeLimit.Owner.SetActive(!data.IsNonTimeLimit());
        if (!data.IsNonTimeLimit())
            TimeLimit.Text = $"{data.limitEndDate.ToDatetimeStringYMD()}まで";

        // The first obstacle found wins, so an offer with limitNum 0 reports the limit even when
        // medals are short too. Exactly needPoint medals are enough: 50 medals against a price of
        // 50 leave obstacle null and the button on.
        var obstacle =
            !data.IsNonLimit() && data.limitNum < 1 ? "交換上限です"
            : ArenaWeek.Medals < data.needPoint ? "勲章不足です"
            : null;
        changeNum.Text = obstacle ?? (data.IsNonLimit() ? "交換制限なし" : $"あと{data.limitNum}回交換可");
        button.SetEnable(obstacle is null);
    }

    public void Reset() => Setup(ExItemData);

    public void PushExchange() => ConfirmWindow.SetupForConfirm(ExItemData);
}
