/*
 * Shows a floor's reward as a large icon with its full name, for the panels built on
 * TowerFloorPanel.
 */
namespace Quenmoor.Client.Modes;

/// <summary>A floor's prize with its name.</summary>
public sealed class TowerRewardItem
{
    [Wired]
    public RewardIcon clearIcon = null!;

    [Wired]
    public Label clearItemText = null!;

    public void SetupData(TowerFloorData floor)
    {
        clearIcon.Setup(floor.rewardData, RewardData.Size.L);
        clearItemText.Text = floor.rewardData.GetFullName();
    }
}
