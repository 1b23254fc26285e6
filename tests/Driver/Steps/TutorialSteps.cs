/*
 * Drives the tutorial by polling what is on screen, with no script of its steps. PlayTutorial
 * passes the title and calls FinishTutorial, which hands FollowTutorial the condition that the
 * tutorial is over. FollowTutorial repeats TapOnce until that condition holds, and fails once two
 * minutes pass without a tap that counts as progress.
 */
namespace Quenmoor.Driver;

/// <summary>Plays the tutorial as a newcomer does: reads on, and taps wherever the finger points.</summary>
public static class TutorialSteps
{
    public const string TypedName = "アルト";

    private const float LongestTutorial = 1200;

    private static readonly string[] Talk = ["tutorial_next", "story_next", "story_end", "navi_next"];

    // What is tapped without a finger, the foremost first.
    private static readonly string[] Unguided =
    [
        "opening_end",
        "name_confirm/はい",
        "Win/Tap_next",
        "BeforeBattleCutin/touch",
        "tap_level_up",
        "stone_info/close_btn",
        "tap_next",
        "stage_clear_win/close_btn",
        "follower_win/しない",
        "follower_win/OK",
        "gacha_start",
        "gacha_next",
        "keep_win/はい",
        "keep_btn",
        "enter_btn",
        "end_close_btn",
        "class_effect_btn",
        "class_change_btn",
    ];

    public static int TutorialStep(this Game game) => game.Ask(() => TutorialManager.Instance.Step);

    /// <summary>From the logo to the idle home screen.</summary>
    public static void PlayTutorial(this Game game)
    {
        game.PassTitle();
        game.FinishTutorial();
    }

    public static void FinishTutorial(this Game game, Action? beforeEachTap = null)
    {
        game.FollowTutorial(() => game.Ask(() => TutorialManager.IsOver()), beforeEachTap);
        game.WaitForScene(SceneNames.home_scene);
        game.CloseEntryWindows();
    }

    public static void FollowTutorial(this Game game, Func<bool> until, Action? beforeEachTap = null)
    {
        var idleSince = game.Clock.GetUtcNow();
        game.WaitUntil(
            () =>
            {
                if (until())
                    return true;
                // Only a true result restarts the two minutes, so a stuck screen is reported with
                // its step well before LongestTutorial runs out.
                if (TapOnce(game, beforeEachTap))
                    idleSince = game.Clock.GetUtcNow();
                if (game.Clock.GetUtcNow() - idleSince > TimeSpan.FromMinutes(2))
                    throw game.Failure($"the tutorial hangs at step {game.TutorialStep()}");
                game.Step(10);
                return false;
            },
            LongestTutorial,
            "the tutorial to end"
        );
    }

    private static bool TapOnce(Game game, Action? beforeEachTap)
    {
        if (game.CanTap("name_field"))
        {
            game.Type("name_field", TypedName);
            game.Tap("決定");
            game.Find("name_confirm");
            return true;
        }
        // Talk is read on even while a finger shows; the unguided controls are tried only when
        // neither is there, in array order.
        var control = Talk.FirstOrDefault(game.CanTap) ?? (game.Has("finger") ? "finger" : Unguided.FirstOrDefault(game.CanTap));
        if (control is null)
            return false;

        // Windows and menus slide in under the finger.
        game.Wait(0.5f);
        beforeEachTap?.Invoke();
        // Looked up again, since the control may have gone during the wait or the callback.
        if (game.World.Select(control).FirstOrDefault() is { } target)
        {
            game.Shot(control);
            game.TapAt(control == "finger" ? PointedAt(target) : target.ScreenRect().Center);
        }
        // A finger that is still there does not count as progress, or tapping one dead spot would
        // hold off the hang check.
        return control != "finger" || !game.Has("finger");
    }

    /// <summary>A little beyond the fingertip, which rests at the edge of what it points at.</summary>
    public static Vector2 PointedAt(SceneObject finger)
    {
        var tip = finger.ScreenRect().Center;
        var hand = finger.Child("hand").Children[^1].ScreenRect().Center;
        // With the tip at (100, 100) and the hand at (100, 160), the direction is (0, -1) and the
        // tap lands at (100, 60).
        return tip + Vector2.Normalize(tip - hand) * 40;
    }
}
