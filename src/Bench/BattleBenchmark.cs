using Quenmoor.Desktop.Windowing;
using Quenmoor.Driver;

namespace Quenmoor.Bench;

/// <summary>The largest battle there can be: twelve full troops with their passive and active skills, too hardy to fall.</summary>
public sealed class BattleBenchmark : IBenchmark
{
    private const int Troops = 6;
    private const int Pawns = 9;
    private const int Hardiness = 2000;
    private const int Second = World.FramesPerSecond;
    private const int SkillEvery = 10 * Second;
    private const int LargeWidth = 1920;
    private const int LargeHeight = 1080;

    public IEnumerable<Figure> Run()
    {
        using var window = GameWindow.Open("Battle", waitForDisplay: false);
        using var game = Game.AtHome();
        Skirmish.Open(game);
        var empty = Measure.Milliseconds(2 * Second, Frame)[0];
        game.Do(() => Skirmish.Current.Field(Army(), Army().Select(Skirmish.Rival), autoSkills: true));
        Play(game, 240 * Second, () => game.Step());

        GC.Collect();
        var collections = GC.CollectionCount(GC.MaxGeneration);
        var updates = Play(game, 60 * Second, () => game.Step());
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;

        Play(game, 5 * Second, Frame);
        var frames = Play(game, 15 * Second, Frame);
        var drawing = Measure.Bytes(Second, () => window.Present(game.World));
        window.Resize(LargeWidth, LargeHeight);
        Play(game, 2 * Second, Frame);
        var large = Play(game, 10 * Second, Frame);
        window.Resize(Screen.Width, Screen.Height);
        if (
            game.Ask(() => Enum.GetValues<CorpsType>().SelectMany(Skirmish.Current.GetAllUnitSc).Any(fighter => fighter.IsDead()))
        )
            throw game.Failure("Fighters fell, so fewer were measured.");
        game.Shot("battle");
        var median = Measure.Percentile(frames, 50);
        return
        [
            new("Empty field, frame in the window, median", empty, "ms"),
            new("Battle of 120, update, 99th percentile", Measure.Percentile(updates, 99), "ms", 2),
            new("Battle of 120, frame in the window, median", median, "ms", 12),
            new("Battle of 120, frame in the window, 99th percentile", Measure.Percentile(frames, 99), "ms", 16.7),
            new("Battle of 120, frame against the empty field's", median / empty, "times"),
            new("Battle of 120 at 1920 × 1080, frame, median", Measure.Percentile(large, 50), "ms", 16.7),
            new("Battle of 120, allocated in drawing a warm frame", drawing, "bytes", 0),
            new("Battle of 120, full collections in a minute", collections, "", 0),
            new("Battle of 120, headless, time for 50 s of play", updates.Average() * 50 * Second / 1000, "s", 1),
        ];

        void Frame()
        {
            game.Step();
            window.Pump(null);
            window.Present(game.World);
        }
    }

    private static UnitManager.UnitData[] Army()
    {
        var army = Enumerable.Range(0, Troops).Select(_ => Skirmish.RandomHero(Pawns)).ToArray();
        Array.ForEach(army, hero => hero.hp *= Hardiness);
        return army;
    }

    // Nobody falls, so the SP for skills is handed out.
    private static double[] Play(Game game, int frames, Action frame) =>
        [
            .. Enumerable
                .Range(0, frames)
                .Select(index =>
                {
                    if (index % SkillEvery == 0)
                        game.Do(() => Skirmish.Current.AddSpForce(60));
                    return Measure.Once(frame);
                }),
        ];
}
