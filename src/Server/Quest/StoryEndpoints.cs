namespace Quenmoor.Server.Quest;

/// <summary>Hands out story scripts, and remembers which the player has seen.</summary>
public static class StoryEndpoints
{
    [Endpoint("app/Story/get_story_data")]
    public static StoryDataManager.ParameterStory.ResponseData GetStory(
        Call call,
        StoryDataManager.ParameterStory.RequestData request
    )
    {
        Refusal.Unless(
            call.Master.Get<StoryMaster>().Scripts.TryGetValue(request.requestStoryId, out var script),
            ResponseStatus.ERROR_DEFAULT
        );
        var seen = call.Player.State<QuestProgress>().SeenStories;
        if (request.updateFlg && !seen.Contains(request.requestStoryId))
            seen.Add(request.requestStoryId);
        return new() { storyData = script, storyCollectionIds = [.. seen] };
    }

    /// <summary>Every story's id, in order, for the developers' export of all scripts.</summary>
    [Endpoint("app/Story/get_all_story_id", Fetch = true)]
    public static int[] GetAllStoryIds(Call call) => [.. call.Master.Get<StoryMaster>().Scripts.Keys.Order()];
}
