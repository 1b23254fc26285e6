namespace Quenmoor.Driver;

/// <summary>
/// Plays at random, but the same way for the same seed. It prefers the controls that it has tried least, which takes it to every
/// corner of the game, and fails like any journey: on a logged error, or where it cannot get away.
/// </summary>
public sealed class Monkey(Game game, int seed)
{
    // The longest legitimate wait is a request that times out twice.
    private const int LongestLockSeconds = 120;
    private const int RestlessAfter = 120;
    private const int MostActionsInOneScene = 1200;
    private const int MostActionsAwayFromHome = 4000;
    private const int WaitingFrames = 10;
    private const int LongestWatchSeconds = 150;
    private const string Battle = nameof(SceneNames.battle_ver3);
    private const string Home = nameof(SceneNames.home_scene);

    // It leads to the whole download, so one monkey in ten may press it, once.
    private const string ClearsTheCache = "クリアする";

    private static readonly string[] Words =
    [
        "",
        " ",
        "さくら",
        "Monkey12",
        "102",
        "-1",
        "99999999999",
        "<b>😀'\"",
        new('あ', 200),
    ];

    private readonly Random _random = new(seed);
    private readonly Dictionary<string, int> _tries = [];
    private string _scene = "";
    private int _arrivedAt;
    private int _leftHomeAt;
    private bool _watchesBattle;

    public int Actions { get; private set; }
    public bool MayQuit { get; set; } = true;

    /// <summary>The scenes that it has been in.</summary>
    public SortedSet<string> Scenes { get; } = new(StringComparer.Ordinal);

    /// <summary>Runs whenever it comes back to the home screen.</summary>
    public Action? OnHome { get; set; }

    public void Play(int actions)
    {
        for (var i = 0; i < actions; i++)
            Act();
    }

    public void Act()
    {
        if (_watchesBattle)
            WatchBattle();
        var control = WaitForControl();
        Actions++;
        Use(control);
        Pause();
        CheckProgress();
    }

    // Left to itself it would always find the way to give up before a battle ends.
    private void WatchBattle()
    {
        _watchesBattle = false;
        for (var seconds = 0; seconds < LongestWatchSeconds && game.Scene == Battle; seconds++)
        {
            game.Wait(1);
            game.TapAt(Screen.Center + new Vector2(_random.Next(-300, 300), _random.Next(-100, 100)));
        }
    }

    private void Use(SceneObject control)
    {
        var point = control.ScreenRect().Center;
        var restless = Actions - _arrivedAt > RestlessAfter;
        if (game.World.System<EventSystem>().Focused is not null && _random.Next(3) > 0)
        {
            Note("types");
            game.Enter(Words[_random.Next(Words.Length)]);
            return;
        }
        switch (_random.Next(restless ? 115 : 100))
        {
            case < 74:
                Press(control, 0.03f);
                break;
            case < 78:
                Press(control, 1.2f);
                break;
            case < 81:
                Press(control, 0.02f);
                Note("taps again");
                game.HoldAt(point, 0.02f);
                break;
            case < 86:
                var anywhere = Anywhere();
                Note($"taps {anywhere}");
                game.TapAt(anywhere);
                break;
            case < 94:
                var (start, end) = (_random.Next(2) == 0 ? point : Anywhere(), Anywhere());
                Note($"drags {start} to {end}");
                game.DragFrom(start, end - start, _random.NextSingle() * 0.3f);
                break;
            case < 96:
                Note($"turns the wheel at {point}");
                game.WheelAt(point, _random.Next(-8, 5));
                break;
            default:
                Note("presses Escape");
                game.Escape();
                break;
        }
    }

    private void Press(SceneObject control, float seconds)
    {
        var key = KeyOf(control);
        _tries[key] = _tries.GetValueOrDefault(key) + 1;
        Note($"holds {control.Path} for {seconds} s");
        game.HoldAt(control.ScreenRect().Center, seconds);
    }

    // Hasty taps land while windows and curtains still move; a battle needs time to get anywhere.
    private void Pause() =>
        game.Step(
            _random.Next(4) == 0 ? 0
            : game.Scene == Battle ? _random.Next(60)
            : _random.Next(20)
        );

    private SceneObject WaitForControl()
    {
        for (var frames = 0; frames < LongestLockSeconds * World.FramesPerSecond; frames += WaitingFrames)
        {
            if (game.World.QuitRequested)
                Quit();
            if (PickControl() is { } control)
                return control;
            if (_random.Next(6) == 0)
                Fidget();
            game.Step(WaitingFrames);
            Scenes.Add(game.Scene);
        }
        throw game.Failure($"nothing took a tap for {LongestLockSeconds} s");
    }

    // A start costs as much as hundreds of actions, so only the first wish to quit is granted.
    private void Quit()
    {
        game.World.QuitRequested = false;
        if (MayQuit)
            game.Restart();
        MayQuit = false;
    }

    // Some screens read the pointer themselves, and the others must bear input while they are locked.
    private void Fidget()
    {
        if (_random.Next(3) == 0)
        {
            Note("presses Escape while waiting");
            game.Escape();
        }
        else
        {
            game.TapAt(Anywhere());
        }
    }

    private SceneObject? PickControl()
    {
        game.World.MakeCurrent();
        return game
            .World.Stage.ActiveObjects()
            .Where(each => each.TryGet<IPressHandler>() is Component { Enabled: true })
            .Where(each => each.Name != ClearsTheCache || (seed % 10 == 5 && !_tries.ContainsKey(KeyOf(each))))
            .OrderBy(each => (1 + _tries.GetValueOrDefault(KeyOf(each))) * -Math.Log(1 - _random.NextDouble()))
            .FirstOrDefault(game.World.CanTap);
    }

    // The cells of a list count as one control, or they would crowd out the buttons beside them.
    private string KeyOf(SceneObject control) => game.Scene + string.Concat(control.Path.Where(c => !char.IsAsciiDigit(c)));

    private void CheckProgress()
    {
        if (game.Scene != _scene)
        {
            (_scene, _arrivedAt) = (game.Scene, Actions);
            Scenes.Add(_scene);
            _watchesBattle = _scene == Battle && _random.Next(2) == 0;
            if (_scene == Home)
                OnHome?.Invoke();
        }
        if (_scene == Home)
            _leftHomeAt = Actions;
        if (Actions - _arrivedAt > MostActionsInOneScene)
            throw game.Failure($"{MostActionsInOneScene} actions did not lead out of the scene");
        if (Actions - _leftHomeAt > MostActionsAwayFromHome)
            throw game.Failure($"{MostActionsAwayFromHome} actions did not lead back home");
    }

    private Vector2 Anywhere() => new(_random.Next((int)Screen.Width), _random.Next((int)Screen.Height));

    private void Note(string what) => game.LogLines.Enqueue($"monkey: {Actions} in {game.Scene} {what}");
}
