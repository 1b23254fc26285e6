namespace Quenmoor.Client.Modes;

/// <summary>What the floor panel and the pre-battle window both say about a floor.</summary>
public abstract class TowerFloorPanel : Component
{
    [Wired]
    public TowerRewardItem rewardItem = new();

    [Wired]
    public SceneObject clearIcon = null!;

    [Wired]
    public Label stageFloorNum = null!;

    [Wired]
    public Label difficulty = null!;

    protected void Show(TowerFloorData floor, string number)
    {
        rewardItem.SetupData(floor);
        clearIcon.SetActive(TowerManager.Instance.GetUserTowerData().clearFloor >= floor.id);
        (stageFloorNum.Text, difficulty.Text) = (number, floor.difficulty.ToString());
    }
}
