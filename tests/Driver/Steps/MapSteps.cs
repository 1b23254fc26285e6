namespace Quenmoor.Driver;

/// <summary>The stretches of the map that many journeys pass through.</summary>
public static class MapSteps
{
    /// <summary>Clears the main line up to a quest, with every story seen but those named.</summary>
    public static void ClearUpTo(this Call call, int questId, params int[] unseen)
    {
        var progress = call.Player.State<QuestProgress>();
        progress.LastQuestId = questId;
        progress.SeenStories.AddRange(call.Master.Get<QuestMaster>().Stories.Keys.Except(unseen));
    }

    public static void OpenMap(this Game game, SceneChangeAdapter.AdaptScene map = SceneChangeAdapter.AdaptScene.Map)
    {
        game.Do(() => new SceneChangeAdapter { adaptScene = map }.ChangeScene());
        game.WaitForScene(SceneNames.map_scene);
    }

    /// <summary>From a quest list to the pre-battle window, with the first supporter.</summary>
    public static void Prepare(this Game game, int questId)
    {
        game.Tap($"quests/{questId}");
        game.Tap("supporter_list/0");
        game.Find("start_btn");
    }

    public static void ReadStory(this Game game)
    {
        game.WaitForScene(SceneNames.story_scene);
        while (!game.Has("story_end"))
            game.Tap("story_next");
        game.Tap("story_end");
    }

    /// <summary>The names of the objects shown directly under one, from the top.</summary>
    public static string[] Rows(this Game game, string selector) =>
        [.. game.Find(selector).Children.Where(row => row.ActiveSelf).Select(row => row.Name)];
}
