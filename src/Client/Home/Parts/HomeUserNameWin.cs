namespace Quenmoor.Client.Home;

/// <summary>The player's name, level and experience on the home screen.</summary>
public sealed class HomeUserNameWin : Component
{
    [Wired]
    public Label Name = null!;

    [Wired]
    public Label Lv = null!;

    [Wired]
    public HomeUserNameWinGauge Gauge = new();

    public void Setup(string userName, int level, int exp, int nextExp)
    {
        (Name.Text, Lv.Text) = (userName, level.ToString());
        Gauge.Setup(exp, nextExp);
    }
}
