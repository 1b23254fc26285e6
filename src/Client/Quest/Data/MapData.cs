/*
 * Judges an area by the player's last cleared quest and by the stories already in the collection.
 * With a lastQuestId of 10, progress at quest 9 leaves the area open and 10 clears it.
 */
namespace Quenmoor.Client.Quest;

/// <summary>One area of the main map.</summary>
public class MapData
{
    public int id;
    public string name = "";
    public int stoneId;
    public int lastQuestId;
    public string description = "";
    public int befStoryId;
    public int afStoryId;

    public bool IsClear() => QuestManager.Instance.GetQuestTData().questId >= lastQuestId;

    public bool IsNowLastArea() => id == QuestManager.Instance.GetLastAreaId();

    public bool CanNextSelect() => TutorialManager.IsOver() && !IsNowLastArea() && IsClear();

    public bool CheckStoryPlay(int storyId) => !QuestManager.Instance.IsExistCollection(storyId);

    /// <summary>
    /// A story id of 0 means that there is none.
    /// </summary>
    public bool IsBeforeStory() => befStoryId > 0 && CheckStoryPlay(befStoryId);

    public bool IsAfterStory() => afStoryId > 0 && IsClear() && CheckStoryPlay(afStoryId);
}
