namespace Quenmoor.Client.Growth;

/// <summary>How many rebirth items an evolution has returned.</summary>
public sealed class EvoReturnRebirthWindow : Component
{
    [Wired]
    public Label PowerupText = null!;

    public void SetPowerupPt(int num) => PowerupText.Text = num.ToString();
}
