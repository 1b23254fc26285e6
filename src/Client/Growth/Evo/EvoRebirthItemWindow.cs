namespace Quenmoor.Client.Growth;

/// <summary>How many rebirth items an evolution would return.</summary>
public sealed class EvoRebirthItemWindow : Component
{
    [Wired]
    public Label ItemNumText = null!;

    public void SetItemNum(int num) => ItemNumText.Text = GrowthTexts.Items(num);
}
