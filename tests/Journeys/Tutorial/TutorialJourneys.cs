/*
 * Plays the tutorial from the title onward and checks what the player ends up with, what the
 * script says and points at, and how the first battle opens. Each test starts its own Game, passes
 * the title first, and then lets FollowTutorial play until a condition holds or FinishTutorial
 * play to the end. Ask reads the client's managers and Inspect reads what the server has booked,
 * so a test can compare the two sides. The helpers at the end turn both into plain values.
 */
using Quenmoor.Journeys.Gacha;

namespace Quenmoor.Journeys.Tutorial;

public sealed class TutorialJourneys
{
    [Fact]
    public void A_new_player_reaches_home_with_the_roll_that_was_kept()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true, FirstVisits = true });
        game.PassTitle();
        game.FollowTutorial(() => game.Has("enter_btn"));
        // Has to be read before the reroll, because Rolled looks at the one entry in the gacha
        // data, and that entry is the new unit afterwards.
        var discarded = Rolled(game);
        game.Tap("enter_btn");
        game.Tap("retry_btn");
        game.Tap("retry_win/はい");
        game.PassReveal();
        var kept = Rolled(game);
        Assert.True(Owns(game, kept));
        // Together with the line above this also needs the two rolls to differ, as one id cannot
        // be both owned and not owned.
        Assert.False(Owns(game, discarded));

        game.FinishTutorial();
        game.See(TutorialSteps.TypedName);
        // The unit book and the gacha show these templates; the first battle must leave them alone.
        Assert.True(game.Ask(() => UnitManager.Instance.allUnitMDatas.Values.All(unit => !unit.IsRaised())));
        // Taken before the restart, so that the comparison sets what the client built up during
        // play against what it loads afresh.
        var belongings = Belongings(game);
        game.RestartToHome();
        Assert.Equal(belongings, Belongings(game));
        Assert.Contains(kept, game.Inspect(call => call.Barracks().Party.Select(unit => unit.id).ToList()));
        Assert.False(Owns(game, discarded));
        Assert.Equal(1, game.Inspect(call => call.Player.State<QuestProgress>().LastQuestId));
    }

    [Fact]
    public void The_training_step_takes_the_plan_that_its_talk_names_and_its_end_says_no_teacher_came()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        var (said, pointed) = ("", new List<string>());
        game.PassTitle();
        game.FollowTutorial(
            () => game.Has("end_win/teacher"),
            () =>
            {
                if (game.Scene != nameof(SceneNames.traning_scene))
                    return;
                // The talk is kept only until the first tab has been pointed at, so it ends as the
                // last text before that. Each call that finds a tab adds an entry, even a repeat,
                // so the check for two entries below also fails if one tab is noted twice.
                if (game.Has("finger"))
                    pointed.AddRange(PointedTab(game) is { } tab ? [tab] : []);
                else if (pointed.Count == 0 && game.Has("talk_box"))
                    said = game.Read("talk_box");
            }
        );

        var booked = game.Inspect(call => call.Master.Get<TutorialMaster>().TrainingPlan.GetTraningTimeName());
        Assert.Equal(["3時間", booked], pointed);
        // The talk must name the two times in the order in which the finger shows them, with at
        // least one character between them.
        Assert.Matches($"{pointed[0]}.+{pointed[1]}", said);
        Assert.EndsWith(booked, game.Read("end_win/訓練時間"));
        // The hourglass only shortened the time: the row that names the teacher a multiplier brings says there was none.
        Assert.Equal("教官 なし", game.Read("end_win/teacher"));
    }

    [Fact]
    public void Escape_and_taps_outside_the_highlight_do_no_harm()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        Vector2[] strays = [new(40, 606), new(1098, 606), new(568, 320), new(1000, 60), new(200, 200), new(576, 610)];
        game.PassTitle();
        game.FinishTutorial(() =>
        {
            game.Escape();
            if (!game.Has("tutorial_mask"))
                return;
            var aim = game.Find("finger").ScreenRect().Center;
            // Points near the finger are left out, since a tap there could hit the highlighted
            // target. With the finger at (568, 320), the point (200, 200) is about 387 away and is
            // skipped, while (1000, 60) is about 504 away and is tapped.
            foreach (var point in strays.Where(point => Vector2.Distance(point, aim) > 420))
                game.TapAt(point);
        });
        Assert.False(game.Inspect(call => call.Player.Profile.InTutorial));
    }

    [Fact]
    public void The_first_battle_lets_the_field_be_seen_for_a_moment_before_it_starts()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.PassTitle();
        game.FollowTutorial(() => game.Scene == nameof(SceneNames.battle_ver3));
        var opened = FirstTime(game, () => game.Ask(() => SceneChange.GetInstance().Owner.Get<Animator>().State.Name) == "start");
        var started = FirstTime(game, () => game.Has("CICanvas/BattleStart"));
        game.Shot("battle start");

        // The wait is measured in whole frames, so the range allows half a frame less and one and
        // a half more. At 60 frames a second that would be about 1.192 to 1.225 seconds.
        Assert.InRange(started - opened, 1.2 - 0.5 / World.FramesPerSecond, 1.2 + 1.5 / World.FramesPerSecond);
    }

    /// <summary>The game time at the first frame at which the condition holds.</summary>
    private static double FirstTime(Game game, Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            // Gives up after sixty seconds' worth of frames, so a condition that stays false fails
            // the test instead of hanging it. A condition that already holds returns the current
            // time without a step.
            if (frames > 60 * World.FramesPerSecond)
                throw game.Failure("the moment never came");
            game.Step();
        }
        return game.World.Clock.Time;
    }

    /// <summary>The time of the plan tab that the finger points at, if it points at one.</summary>
    private static string? PointedTab(Game game)
    {
        // Looks for the tab whose rectangle contains the pointed spot, then for its first active
        // text that ends in 時間. The result is null when the finger points elsewhere, which the
        // caller takes as nothing to note.
        var at = TutorialSteps.PointedAt(game.Find("finger"));
        return game
            .World.Select("tabs")
            .SelectMany(tabs => tabs.Children)
            .Where(tab => tab.ScreenRect().Contains(at))
            .SelectMany(tab => Sight.Texts(tab.SelfAndDescendants(includeInactive: false)))
            .FirstOrDefault(text => text.EndsWith("時間"));
    }

    private static int Rolled(Game game) => game.Ask(() => UserManager.Instance.GetGachaUserData().GachaDatas.Single().TId);

    private static bool Owns(Game game, int unitId) => game.Ask(() => UnitManager.Instance.IsHaveUnitId(unitId));

    /// <summary>
    /// Joins the deck's unit ids, in deck order, with the count of each item in the item data. A
    /// changed party order therefore shows up as a difference just as a changed count does.
    /// </summary>
    private static string Belongings(Game game) =>
        game.Ask(() =>
            string.Join(
                ' ',
                UnitManager
                    .Instance.GetNowDeckUnitIds()
                    .Concat(ItemDatas.GetData().Datas.Select(item => UserManager.Instance.GetItemUserDataWithItemId(item.Id).Num))
            )
        );
}
