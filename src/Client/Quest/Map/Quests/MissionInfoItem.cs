/*
 * Shows one mission as cleared or open and keeps its prize for whoever asks through
 * IDetailRewardData.
 */
namespace Quenmoor.Client.Quest;

/// <summary>One mission of a quest, with its prize.</summary>
public sealed class MissionInfoItem : Component, IDetailRewardData
{
    [Wired]
    public SceneObject clearWindow = null!;

    [Wired]
    public SceneObject clearStamp = null!;

    [Wired]
    public SceneObject notClearWindow = null!;

    [Wired]
    public RewardIcon rewardIcon = null!;

    [Wired]
    public Label incentiveText = null!;

    [Wired]
    public Label missionText = null!;

    private RewardData? rewardData;

    public void SetupItem(bool cleared, MissionManager.StageMissionData stageData)
    {
        // All three objects are set on each call, so a row used for another quest keeps no mark of
        // the last one.
        clearWindow.SetActive(cleared);
        clearStamp.SetActive(cleared);
        notClearWindow.SetActive(!cleared);
        rewardData = stageData.rewardData;
        missionText.Text = stageData.name;
        incentiveText.Text = rewardData.GetFullName();
        rewardIcon.Setup(rewardData);
    }

    public DetailViewer.Type DetailType() => DetailViewer.Type.Reward;

    /// <summary>
    /// Null until SetupItem has run, then the prize of the mission last shown.
    /// </summary>
    public RewardData? DetailRewardData() => rewardData;
}
