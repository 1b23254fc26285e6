/*
 * Loads in two requests: ApplyMaster stores the master tables and then asks for the player's
 * progress, which ApplyProgress stores. Only the second reply sets loaded, so IsSetup turns true
 * once both are in. Setup starts the chain through AppData.WhenLoggedIn.
 */
namespace Quenmoor.Client.Quest;

public partial class QuestManager
{
    private bool loaded;

    public static void Create() => CreatePersistent("QuestManager");

    /// <summary>
    /// With no manager there is nothing to wait for, so this answers true.
    /// </summary>
    public static bool IsSetup() => Current?.loaded ?? true;

    public static void Setup(bool reload)
    {
        // Without reload, a manager that has finished loading sends nothing.
        if (Current is { } quests && (reload || !quests.loaded))
            AppData.WhenLoggedIn(new ParameterMaster().OnSuccess<ParameterMaster.ResponseData>(quests.ApplyMaster).Send);
    }

    public bool IsLoaded() => loaded;

    private void ApplyMaster(ParameterMaster.ResponseData reply)
    {
        SetMapData(reply.m_map);
        SetStageData(reply.m_stage);
        SetQuestData(reply.m_quest);
        SetHardQuestData(reply.m_hardQuest);
        SetDailyStageData(reply.m_stageDaily);
        SetDailyQuestData(reply.m_questDaily);
        SetStoryListData(reply.m_story);
        FileManager.Instance.FileSaveCSV("AreaMData", AreaMData);
        FileManager.Instance.FileSaveCSV("StageMData", StageMData);
        FileManager.Instance.FileSaveCSV("QuestMData", QuestMData);
        FileManager.Instance.FileSaveCSV("HardQuestMData", HardQuestMData);
        FileManager.Instance.FileSaveCSV("DailyStageMData", DailyStageMData);
        FileManager.Instance.FileSaveCSV("DailyQuestMData", DailyQuestMData);
        FileManager.Instance.FileSaveCSV("StoryListData", StoryListData);
        // Progress is fetched only after the tables are stored, because SetQuestTData builds the
        // story book from the quests and areas.
        new ParameterUser().OnSuccess<ParameterUser.ResponseData>(ApplyProgress).Send();
    }

    private void ApplyProgress(ParameterUser.ResponseData reply)
    {
        SetQuestTData(reply.t_quest);
        SetHardQuestTData(reply.hardClearIds);
        SetDailyReleaseTData(reply.t_daily_release);
        SetStoryCollections(reply.storyCollectionIds);
        FileManager.Instance.FileSaveCSV("MemberQuestData", QuestTData);
        // A reload does not clear this flag, so it stays true while new replies are on their way.
        loaded = true;
    }
}
