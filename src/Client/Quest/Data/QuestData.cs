/*
 * Serves as the row type of the normal, hard and daily tables in QuestManager, which looks quests
 * up by areaId and stageId. QuestParamVer3 turns unitIds into battle waves.
 */
namespace Quenmoor.Client.Quest;

/// <summary>One normal, hard or daily quest.</summary>
public class QuestData
{
    public const int NormalDifficulty = 1;
    public const int HardDifficulty = 2;
    public const int TutorialQuestId = 1;

    public int id;
    public int difficulty;
    public int areaId;
    public int stageId;
    public string name = "";

    /// <summary>The enemy ids of each wave.</summary>
    public int[][] unitIds = [];
    public int totalPower;
    public int[] missionIds = [];
    public int needPoint;
    public int rewardPoint;
    public int rewardExp;
    public int rewardItemId;
    public int rewardNum;
    public int[] dispDropType = [];
    public int[] dispDropId = [];
    public string bossBgm = "";
    public int befStoryId;
    public int afStoryId;

    /// <summary>
    /// With a lastQuestId of 5, quests 1 to 5 can be selected and 6 cannot; until the tutorial is
    /// over, only quest 1 can.
    /// </summary>
    public bool CanSelect(int lastQuestId) => (id == TutorialQuestId || TutorialManager.IsOver()) && lastQuestId >= id;
}
