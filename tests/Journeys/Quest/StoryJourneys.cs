/*
 * Plays stories in the story scene and from the book, and checks stepping back, the placing of a
 * mirrored emotion and what happens when a story's data is refused. StoryDataManager must be told
 * which story to play before the scene is entered, which Open does for the tests that jump
 * straight in. The failing cases set their fault first, since loading starts with the scene.
 */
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
        // The loop stops on the first line with a new background, so a single step back must bring
        // the very same sprite object again.
        game.Tap("story_back");
        Assert.Same(first, background.Sprite);

        while (!game.Has("story_end"))
            game.Tap("story_next");
        // The end button is only in sight, not tapped: reaching the last line is enough for the
        // server to count the story.
        Assert.Contains(505, game.Inspect(call => call.Player.State<QuestProgress>().SeenStories));
    }

    [Fact]
    public void A_mirrored_question_mark_stays_on_its_side_however_often_its_line_is_shown()
    {
        using var game = Game.AtHome();
        Open(game, 102);
        game.Find("story_next");
        var rests = Enumerable.Range(1, 3).Select(slot => QuestionMarkX(game, slot)).ToArray();
        while (!game.Shows("わたしには何も聞こえない"))
            game.Tap("story_next");
        var asker = Enumerable
            .Range(1, 3)
            .Single(slot => Slot(game, slot).ActiveSelf && Slot(game, slot).Child("body").LocalScale.X < 0);

        foreach (var _ in Enumerable.Range(0, 2))
        {
            // The mirrored position is the resting one with its sign turned, and it must not turn
            // again. A rest of 40 gives -40 at each showing; negating the current value instead
            // would give 40 at the second.
            Assert.Equal(-rests[asker - 1], QuestionMarkX(game, asker));
            game.Tap("story_back");
            game.Tap("story_next");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_story_that_cannot_be_loaded_leads_home(bool dialogInTheWay)
    {
        using var game = Game.AtHome();
        game.FailOnce("get_story_data", WebFault.Refuse(500));
        if (dialogInTheWay)
            game.Escape();
        game.Do(() => StoryDataManager.Instance.SetPlayStoryData(StoryDataManager.StoryType.Area, 201));
        game.Do(() => SceneChange.GetInstance().CallStoryScene(false));

        if (dialogInTheWay)
        {
            // The quit dialog is still up when the refusal comes, and the story's own dialog waits for it.
            game.WaitUntil(() => game.Requests.Contains("app/Story/get_story_data"));
            game.Wait(1);
            game.Tap("いいえ");
        }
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
        // Set only here, so that the fault falls on the story after the map and not on one told
        // earlier in the tutorial.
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

        // The list of stories is back without the chapter being opened again, and it takes two
        // steps back to reach home.
        game.WaitUntil(() => game.CanTap("stories/1"));
        game.Tap("back_btn");
        game.Tap("back_btn");
        game.WaitForScene(SceneNames.home_scene);
    }

    private static float QuestionMarkX(Game game, int slot) => Slot(game, slot).Child("emotion_ef/Question").AnchoredPosition.X;

    private static SceneObject Slot(Game game, int slot) => game.Find("stage").Child($"chara{slot}");

    private static void Open(Game game, int story)
    {
        game.Do(() => StoryDataManager.Instance.SetPlayStoryData(StoryDataManager.StoryType.Area, story));
        game.JumpTo(SceneNames.story_scene);
    }
}
