/*
 * Fetches each story the server lists for a new player and checks that it has text.
 */
namespace Quenmoor.Server.Tests.Quest;

public sealed class StoryTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Every_listed_story_can_be_fetched_without_being_marked_seen()
    {
        var player = server.NewPlayer();
        var ids = player.Call<int[]>("app/Story/get_all_story_id");

        // An empty list would let the loop below pass without checking anything.
        Assert.NotEmpty(ids);
        Assert.Equal(ids.Order(), ids);
        foreach (var id in ids)
        {
            var reply = player.Call<StoryDataManager.ParameterStory.ResponseData>(
                "app/Story/get_story_data",
                new StoryDataManager.ParameterStory.RequestData { requestStoryId = id }
            );
            Assert.NotEmpty(reply.storyData.stText);
            // Reading a story must not add it to the collection.
            Assert.Empty(reply.storyCollectionIds);
        }
    }
}
