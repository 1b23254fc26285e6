/*
 * Fills a player's account through Hoard, then measures the list screen from outside and from
 * within. The openings come first, stepping the game frame by frame, and the last one leaves the
 * list on screen for the sorting measurements that follow. Those run inside the game through Ask
 * and take turns with the stone search.
 */
using Quenmoor.Driver;
using Quenmoor.Server.Core;
using Quenmoor.Server.Party;
using Quenmoor.Server.Units;

namespace Quenmoor.Bench;

/// <summary>The real unit list screen and the best-stone search, for a player who has hoarded a thousand units and stones.</summary>
public sealed class BarracksBenchmark : IBenchmark
{
    private const int Owned = 1000;
    private const int Rounds = 50;
    private const int Openings = 7;
    private const int OpeningFrames = 120;
    private const double ListMilliseconds = 50;
    private const double SearchMilliseconds = 16;

    public IEnumerable<Figure> Run()
    {
        using var game = Game.AtHome(Hoard);
        game.Do(() => PlayerPrefsController.SaveSortUnitType((int)UnitManager.UnitSort.Total));
        // Seven openings in order of length, of which the one at index 3 is the median, so a
        // single stray frame does not decide the figure.
        var opening = Enumerable.Range(0, Openings).Select(_ => LongestOpeningFrame(game)).Order().ElementAt(Openings / 2);
        var times = game.Ask(() =>
        {
            var screen = SceneObject.FindActive("Canvas")!.Get<UnitListEngine>();
            return Measure.Milliseconds(
                Rounds,
                () => Resort(screen, screen.OnSelectTabUnit),
                () => Resort(screen, screen.OnSelectTabStone),
                Search
            );
        });
        return
        [
            new($"Lists of {Owned} each, longest opening frame", opening, "ms", ListMilliseconds),
            new($"List of {Owned} units, sorting by power", times[0], "ms", ListMilliseconds),
            new($"List of {Owned} stones, sorting", times[1], "ms", ListMilliseconds),
            new($"Best stones among {Owned}", times[2], "ms", SearchMilliseconds),
        ];
    }

    private static void Hoard(Call call)
    {
        var forms = call.Master.Get<UnitMaster>().Forms.Keys.ToArray();
        var prizes = call.Master.Get<StoneMaster>().Rewards.Keys.ToArray();
        for (var i = 0; i < Owned; i++)
        {
            // Wraps round the known forms: with 300 of them, unit 300 has form 0 again. The master
            // data must hold at least one form and one reward, or the remainder divides by zero.
            call.Barracks().Add(forms[i % forms.Length]);
            call.StoneBox().Add(prizes[i % prizes.Length]);
        }
    }

    // Covers loading the scene, making the cells and filling them.
    private static double LongestOpeningFrame(Game game)
    {
        game.JumpTo(SceneNames.home_scene);
        game.Do(() => SceneChange.GetInstance().CallUnitListScene());
        // The longest frame is what a player feels as a stutter; an average over 120 frames would
        // hide it.
        var longest = Enumerable.Range(0, OpeningFrames).Max(_ => Measure.Once(() => game.Step()));
        // Without this check, a list still missing after the last frame would pass for a quick
        // opening.
        return game.Has("unit_list/0") ? longest : throw game.Failure("The list did not open in time.");
    }

    private static void Resort(UnitListEngine screen, Action selectTab)
    {
        // Both lists share one screen and are measured in turns, so each run must first switch
        // back to its own tab. The switch is part of the time.
        selectTab();
        screen.Sort(doReload: true);
    }

    private static void Search() =>
        StoneEffect.FilterEffectiveListInDeck(
            StoneManager.Instance.GetAllTStoneToList(),
            UnitManager.Instance.GetNowDeckUnitIds(),
            UnitManager.UnitSort.Total
        );
}
