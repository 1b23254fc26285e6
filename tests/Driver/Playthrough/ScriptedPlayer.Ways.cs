/*
 * Moves the player between scenes and gets past stories, help pages and notices. Nearly every tap
 * goes through Press, which relies on Await to clear interruptions until the control can be
 * tapped. Visit uses the header's menu, EnterMode the wheel on the home screen, and FindOnMap
 * steps through the map until a quest's row is in reach. Scenes already open are not opened again,
 * so callers that need a fresh one must leave it first.
 */
namespace Quenmoor.Driver;

// Getting about, past whatever the game has to say on the way.
public sealed partial class ScriptedPlayer
{
    private const float Glance = 0.2f;
    /// <summary>
    /// Sixty glances of 0.2 seconds make about 12 seconds of waiting before Await gives up.
    /// </summary>
    private const int MostGlances = 60;
    private static readonly string[] HelpControls = ["subtutorial/close_btn", "subtutorial/next_btn"];

    private bool IsIn(SceneNames scene) => game.Scene == scene.ToString();

    /// <summary>Reads stories, help pages and notices until one of the controls can be tapped, and names it.</summary>
    private string Await(params string[] controls)
    {
        for (var glances = 0; glances < MostGlances; glances++)
        {
            game.Settle();
            game.Wait(Glance);
            if (Interruption() is { } interruption)
            {
                TapNow(interruption);
                // Only glances since the last interruption count, so a long story does not use up
                // the limit.
                glances = 0;
            }
            else if (controls.FirstOrDefault(game.CanTap) is { } control)
            {
                return control;
            }
        }
        throw game.Failure($"none of {string.Join(", ", controls)} takes a tap");
    }

    /// <summary>
    /// The control that gets past whatever is in the way, or null. Earlier names are preferred, so
    /// a story is ended rather than paged through, and help is closed rather than read, when both
    /// can be tapped.
    /// </summary>
    private string? Interruption() =>
        (
            (string[])(
                game.Scene switch
                {
                    nameof(SceneNames.story_scene) => ["story_end", "story_next"],
                    nameof(SceneNames.map_scene) => ["incentive_win/close_btn", "あとで", "OK", .. HelpControls],
                    _ => game.Has("subtutorial") ? HelpControls : [],
                }
            )
        ).FirstOrDefault(game.CanTap);

    /// <summary>
    /// Each control is awaited in turn, so a list can lead through several windows, each opened by
    /// the tap before.
    /// </summary>
    private void Press(params string[] controls)
    {
        foreach (var control in controls)
            game.Tap(Await(control));
    }

    /// <summary>Taps a control that may go away by itself, so does not wait for it.</summary>
    private void TapNow(string control)
    {
        // Without a tappable match nothing happens, and the caller is not told.
        if (game.World.Select(control).FirstOrDefault(game.World.CanTap) is { } target)
            game.TapAt(target.ScreenRect().Center);
    }

    /// <summary>Goes to a scene by the header's menu.</summary>
    private void Visit(SceneNames scene, params string[] menuItems)
    {
        if (IsIn(scene))
            return;
        Press("menu_btn");
        Press(menuItems);
        game.WaitForScene(scene);
    }

    private void VisitForParty(SceneNames scene, string item) => Visit(scene, "common_menu/party_btn", $"party_menu/{item}");

    private void GoHome()
    {
        Visit(SceneNames.home_scene, "common_menu/home_btn");
        // Runs even when the player was home already, since windows may be open there.
        game.CloseEntryWindows();
    }

    /// <summary>Turns the home screen's wheel to a mode and enters it.</summary>
    private void EnterMode(string mode, SceneNames scene)
    {
        GoHome();
        var button = $"wheel/{mode}_btn";
        // The condition also acts: each time the button is out of reach it drags the wheel a step
        // and lets it turn before the next look.
        game.WaitUntil(
            () =>
            {
                if (game.CanTap(button))
                    return true;
                game.Drag("wheel", new Vector2(0, 150));
                game.Wait(2);
                return false;
            },
            seconds: 1,
            $"the wheel to show {mode}"
        );
        game.Tap(button);
        // A story may play before the mode opens, so callers go on by awaiting a control, which
        // reads through it.
        game.WaitUntil(() => IsIn(scene) || IsIn(SceneNames.story_scene));
    }

    /// <summary>Opens the list that a quest is in.</summary>
    private void FindOnMap(QuestData quest)
    {
        if (!IsIn(SceneNames.map_scene))
            EnterMode("quest", SceneNames.map_scene);
        var (row, isDaily) = ($"quests/{quest.id}", Quests.Plans[quest.id].IsDaily);
        var stage = $"stages/{quest.stageId}/landmark";
        game.WaitUntil(
            () =>
            {
                Await("menu_btn");
                game.Wait(0.5f);
                // Ordered from the goal outwards: the quest's row, its stage, a list of other
                // quests, and last the switches between the normal and the daily map. Each pass
                // takes one step, and the row itself is left for the caller to tap.
                var control = Await(row, stage, "quests/name", "normal_btn", "daily_btn");
                if (control == row)
                    return true;
                // A list without the row belongs to another stage, so it is left by the back
                // button. For a normal quest, a visible daily_btn means paging through the areas
                // instead of tapping it: from area 3 to a quest in area 5 takes next_btn twice.
                game.Tap(
                    control switch
                    {
                        "quests/name" => "back_btn",
                        "daily_btn" when !isDaily => ShownArea() < quest.areaId ? "main_map/next_btn" : "main_map/prev_btn",
                        _ => control,
                    }
                );
                game.Wait(1);
                return false;
            },
            seconds: 0.5f,
            $"the way to quest {quest.id}"
        );
    }

    /// <summary>
    /// Matches the name on the screen to the master data, and throws when no area bears it.
    /// </summary>
    private int ShownArea() => Quests.Areas.First(area => area.name == game.Read("area_name")).id;
}
