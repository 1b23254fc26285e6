namespace Quenmoor.Client.Rewards;

/// <summary>Says that the player holds more stones than there is room for.</summary>
public sealed class ErrorMessageOfStoneNum : ErrorMessageOfWindow
{
    [Wired]
    public Label HaveNum = null!;

    [Wired]
    public Label MaxNum = null!;

    public override void SetupDisp()
    {
        HaveNum.Text = StoneManager.Instance.GetTStoneNum().ToString();
        MaxNum.Text = UserManager.Instance.GetStoneMax().ToString();
        base.SetupDisp();
    }
}
