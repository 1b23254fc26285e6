namespace Quenmoor.Client.Rewards;

/// <summary>Says that the player holds more units than there is room for.</summary>
public sealed class ErrorMessageOfUnitNum : ErrorMessageOfWindow
{
    [Wired]
    public Label HaveUnitNum = null!;

    [Wired]
    public Label MaxUnitNum = null!;

    public override void SetupDisp()
    {
        HaveUnitNum.Text = UnitManager.Instance.GetUnitNum().ToString();
        MaxUnitNum.Text = UserManager.Instance.GetUnitMax().ToString();
        base.SetupDisp();
    }
}
