namespace Quenmoor.Client.Modes;

/// <summary>Shows what an exchange has put into the gift box.</summary>
public sealed class ExchangeComplete : WindowControler
{
    [Wired]
    public ExchangeConfirmItemInfo ExchangeItemInfo = new();

    public void Setup(RewardData reward, int exNum)
    {
        ExchangeItemInfo.Setup(reward, exNum);
        WindowOpen();
    }
}
