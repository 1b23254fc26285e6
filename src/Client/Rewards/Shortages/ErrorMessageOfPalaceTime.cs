namespace Quenmoor.Client.Rewards;

/// <summary>Says that a palace has closed while the player was preparing.</summary>
public sealed class ErrorMessageOfPalaceTime : ErrorMessageOfWindow
{
    [Wired(Optional = true)]
    public Label? PalaceOverTime;

    public void Setup(string doorName) => PalaceOverTime?.Text = MiscText.ErrorPalaceTime(doorName);
}
