namespace Quenmoor.Journeys.Quest;

public sealed class StoryJourneys
{
    [Fact]
    public void A_story_steps_back_across_a_change_of_background_and_counts_as_seen()
    {
        using var game = Game.AtHome();
        Open(game, 505);
        var background = game.Find("background").Get<Image>();
        var first = background.Sprite;

        while (background.Sprite == first)
            game.Tap("story_next");
        game.Tap("story_back");
        Assert.Same(first, background.Sprite);

        while (!game.Has("story_end"))
            game.Tap("story_next");
        Assert.Contains(505, game.Inspect(call => call.Player.State<QuestProgress>().SeenStories));
    }

    [Fact]
    public void A_story_that_cannot_be_loaded_leads_home()
    {
        using var game = Game.AtHome();
        game.FailOnce("get_story_data", WebFault.Refuse(500));
        game.Do(() => StoryDataManager.Instance.SetPlayStoryData(StoryDataManager.StoryType.Area, 201));
        game.Do(() => SceneChange.GetInstance().CallStoryScene(false));

        game.See("ボタンを押すとホーム画面に戻ります。");
        game.Tap("OK");
        game.WaitForScene(SceneNames.home_scene);
    }

    [Fact]
    public void A_tutorial_story_that_cannot_be_loaded_leads_to_the_title_without_passing_its_step()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.PassTitle();
        game.FollowTutorial(() => game.Scene == nameof(SceneNames.map_scene));
        game.FailOnce("get_story_data", WebFault.Refuse(500));
        game.FollowTutorial(() => game.Scene == nameof(SceneNames.story_scene));
        var step = game.TutorialStep();

        game.See("ボタンを押すとタイトル画面に戻ります。");
        game.Tap("OK");
        game.WaitForScene(SceneNames.title_scene);
        Assert.Equal(step, game.TutorialStep());
        game.PassTitle();
        game.FinishTutorial();
    }

    [Fact]
    public void The_book_replays_a_story_and_is_found_as_it_was_left()
    {
        using var game = Game.AtHome(call => call.Player.State<QuestProgress>().LastQuestId = 30);
        game.Tap("menu_btn");
        game.Tap("book_btn");
        game.Tap("event_book_btn");
        game.Tap("back_btn");
        game.Tap("story_book_btn");
        game.Tap("chapters/0");
        game.Tap("stories/0");
        game.Find("story_next");
        while (!game.Has("story_end"))
            game.Tap("story_next");
        game.Tap("story_end");

        game.WaitUntil(() => game.CanTap("stories/1"));
        game.Tap("back_btn");
        game.Tap("back_btn");
        game.WaitForScene(SceneNames.home_scene);
    }

    private static void Open(Game game, int story)
    {
        game.Do(() => StoryDataManager.Instance.SetPlayStoryData(StoryDataManager.StoryType.Area, story));
        game.JumpTo(SceneNames.story_scene);
    }
}
