/*
 * Decides from ids alone whether a stage is cleared or open, so stage and quest ids must rise in
 * playing order.
 */
namespace Quenmoor.Client.Quest;

/// <summary>One stage on an area's map, or one daily stage.</summary>
public class StageData
{
    private const int TutorialStageId = 1;

    public int id;
    public int mapId;
    public int lastQuestId;
    public string name = "";
    public int imageId;
    public int posX;
    public int posY;
    public int iconType;
    public RewardData? reward;
    public RewardData? rewardHard;

    public bool IsClear(int questId) => questId >= lastQuestId;

    /// <summary>
    /// Hard mode opens once the stage's last normal quest is cleared.
    /// </summary>
    public bool IsHardOpen() => IsClear(QuestManager.Instance.GetQuestTData().questId);

    /// <summary>
    /// A lastStageId of 3 opens stages 1 to 3, but only stage 1 before the tutorial is over.
    /// </summary>
    public bool CanSelect(int lastStageId) => (id == TutorialStageId || TutorialManager.IsOver()) && lastStageId >= id;
}
