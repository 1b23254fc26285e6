using Quenmoor.Desktop.Windowing;
using Quenmoor.Driver;
using SkiaSharp;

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

    /// <summary>The battle and its bare reference take turns in runs of this many frames, the first few of each left out.</summary>
    private const int Turn = 12;

    private const int Settling = 2;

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
        Play(game, Second, Frame);
        var fill = Filled(window, Second, Frame);
        using var bare = new BareField(fill, new SKSizeI(LargeWidth, LargeHeight));
        var (large, reference, ratio, work) = TakingTurns(game, 10 * Second, Frame, () => window.Queue(bare.Draw));
        window.Resize(Screen.Width, Screen.Height);
        if (
            game.Ask(() => Enum.GetValues<CorpsType>().SelectMany(Skirmish.Current.GetAllUnitSc).Any(fighter => fighter.IsDead()))
        )
            throw game.Failure("Fighters fell, so fewer were measured.");
        game.Shot("battle");
        var median = Measure.Percentile(frames, 50);
        const double LargeScreen = LargeWidth * LargeHeight;
        return
        [
            new("Empty field, frame in the window, median", empty, "ms"),
            new("Battle of 120, update, 99th percentile", Measure.Percentile(updates, 99), "ms", 2),
            new("Battle of 120, frame in the window, median", median, "ms", 12),
            new("Battle of 120, frame in the window, 99th percentile", Measure.Percentile(frames, 99), "ms", 16.7),
            new("Battle of 120, frame against the empty field's", median / empty, "times"),
            new("Battle of 120 at 1920 × 1080, frame, median", Measure.Percentile(large, 50), "ms", 12),
            new("Battle of 120 at 1920 × 1080, frame, 99th percentile", Measure.Percentile(large, 99), "ms", 16.7),
            new("Battle of 120 at 1920 × 1080, pictures a frame", fill.Pictures, ""),
            new("Battle of 120 at 1920 × 1080, screens they fill", fill.Pixels / LargeScreen, ""),
            new("Battle of 120 at 1920 × 1080, screens of backdrop copied", fill.Copied / LargeScreen, ""),
            new("Same fill in bare draw calls at 1920 × 1080, median", Measure.Percentile(reference, 50), "ms"),
            new("Battle of 120 at 1920 × 1080 against the bare calls", ratio, "times"),
            new("Battle of 120 at 1920 × 1080, processor time against theirs", work, "times", 1.3),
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

    /// <summary>What the frames' pictures fill on average, over that many more frames.</summary>
    private static FillCount Filled(GameWindow window, int frames, Action frame)
    {
        var (pictures, pixels, copied) = (0L, 0d, 0L);
        for (var i = 0; i < frames; i++)
        {
            frame();
            var fill = window.LastFill;
            (pictures, pixels, copied) = (pictures + fill.Pictures, pixels + fill.Pixels, copied + fill.Copied);
        }
        return new FillCount((int)(pictures / frames), pixels / frames, copied / frames);
    }

    /// <summary>
    /// The battle's frames and the reference's, in turns, so that other load on the machine hits both alike; and the medians
    /// of the ratios of their turns' times and of the processor time that their turns took, the GL's fill threads included.
    /// Each frame is shown as the next starts, so the first of a turn would carry the last of the other's.
    /// </summary>
    private static (List<double> Frames, List<double> Reference, double Ratio, double Work) TakingTurns(
        Game game,
        int frames,
        Action frame,
        Action reference
    )
    {
        var (battle, bare, ratios, works) = (new List<double>(), new List<double>(), new List<double>(), new List<double>());
        for (var played = 0; played < frames; played += Turn)
        {
            var ours = InTurn(
                index =>
                {
                    if ((played + index) % SkillEvery == 0)
                        game.Do(() => Skirmish.Current.AddSpForce(60));
                },
                frame,
                battle
            );
            var theirs = InTurn(_ => { }, reference, bare);
            ratios.Add(ours.Median / theirs.Median);
            works.Add(ours.Work / theirs.Work);
        }
        return (battle, bare, Measure.Percentile(ratios, 50), Measure.Percentile(works, 50));

        // The median of a turn, whose times join the others, and the processor time of the frames kept.
        static (double Median, TimeSpan Work) InTurn(Action<int> before, Action action, List<double> all)
        {
            var times = new List<double>();
            var work = TimeSpan.Zero;
            for (var index = 0; index < Turn; index++)
            {
                before(index);
                var used = Environment.CpuUsage.TotalTime;
                var time = Measure.Once(action);
                if (index < Settling)
                    continue;
                work += Environment.CpuUsage.TotalTime - used;
                times.Add(time);
            }
            all.AddRange(times);
            return (Measure.Percentile(times, 50), work);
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
