namespace Quenmoor.Journeys.Tutorial;

public sealed class TutorialHandJourneys
{
    /// <summary>A little more than one bob of the hand.</summary>
    private const int Frames = 60;

    private static readonly string[] ExplainedLists = ["クエスト選択", "同行者選択"];

    /// <summary>
    /// The hand stays on the screen and off every text, a window that it points into stands above the dim, and the speakers
    /// leave in view the lists that the guide explains and what each step points at.
    /// </summary>
    [Fact]
    public void Every_step_of_the_tutorial_leaves_in_view_what_it_is_about()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        var faults = new SortedSet<string>();
        var marked = new Dictionary<int, HashSet<SceneObject>>();
        game.PassTitle();
        game.FinishTutorial(() =>
        {
            faults.UnionWith(Speakers(game, marked));
            faults.UnionWith(DimmedWindows(game));
            for (var frame = 0; frame < Frames && game.Has("finger"); frame += 3)
            {
                faults.UnionWith(Faults(game));
                game.Step(3);
            }
        });
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> Faults(Game game)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var hand in game.World.Select("finger/hand").Select(hand => hand.Children[^1].Get<Image>()))
        {
            var box = hand.InkBox();
            var where = $"step {game.TutorialStep()} in {game.Scene}";
            if (box.X < screen.X || box.Y < screen.Y || box.XMax > screen.XMax || box.YMax > screen.YMax)
                yield return $"{where}: the hand leaves the screen";
            var windows = Windows(game);
            foreach (var label in Sight.Labels(game.World.Stage.ActiveObjects()))
            {
                var text = label.TextBox();
                if (text.Overlaps(box) && !windows.Exists(window => Hides(windows, window, label.Owner, text)))
                    yield return $"{where}: the hand {box} covers 「{label.PlainText.ReplaceLineEndings(" ")}」 {text}";
            }
        }
    }

    /// <summary>The window of what the finger points at must stand above the dim.</summary>
    private static IEnumerable<string> DimmedWindows(Game game)
    {
        if (game.World.Select("tutorial_mask").FirstOrDefault() is not { } mask || !game.Has("finger"))
            yield break;
        var dim = (mask.Children.FirstOrDefault(each => each.Name == "dim") ?? mask).GetInParents<Canvas>()!;
        var events = game.World.System<EventSystem>();
        var pointed = EventSystem.PressReceiver(events.HitTest(TutorialSteps.PointedAt(game.Find("finger"))));
        var window = Ancestors(pointed)
            .Select(each => each.TryGet<Canvas>())
            .FirstOrDefault(canvas => canvas is { OverrideSorting: true, SortingLayer: SortingLayers.Popup });
        if (window is not null && Depth(dim).CompareTo(Depth(window)) >= 0)
            yield return $"step {game.TutorialStep()} in {game.Scene}: the dim lies over the window {window.Owner.Name}";

        static IEnumerable<SceneObject> Ancestors(SceneObject? node)
        {
            for (node = node?.Parent; node is not null; node = node.Parent)
                yield return node;
        }

        static (int, int) Depth(Canvas canvas) => (SortingLayers.IndexOf(canvas.SortingLayer), canvas.SortingOrder);
    }

    /// <summary>
    /// Over a live screen the speakers stand on the balloon: what shows of them covers none of what the step marks to point at,
    /// and nothing of the lists that the guide explains.
    /// </summary>
    private static IEnumerable<string> Speakers(Game game, Dictionary<int, HashSet<SceneObject>> marked)
    {
        if (
            game.World.Select("TutorialCanvas").FirstOrDefault() is not { } overlay
            || game.World.Select("TutorialCanvas/talk_box").FirstOrDefault() is not { } balloon
        )
            yield break;
        var step = game.TutorialStep();
        var about = marked.TryGetValue(step, out var seen) ? seen : marked[step] = [];
        about.UnionWith(Marked(game));
        var explained = ExplainedLists.Any(game.Shows);
        var screen = Sight
            .Labels(game.World.Stage.ActiveObjects())
            .Where(label => !label.Owner.IsWithin(overlay) && (explained || about.Any(label.Owner.IsWithin)))
            .ToList();
        // What stands behind the balloon is hidden.
        var above = balloon.ScreenRect().YMax;
        foreach (var figure in game.World.Select("TutorialCanvas/figure").Select(figure => figure.Get<Image>()))
        {
            var box = figure.InkBox();
            box = box with { Y = above, Height = box.YMax - above };
            if (box.Height <= 0)
                continue;
            foreach (var label in screen.Where(label => label.TextBox().Overlaps(box)))
                yield return $"step {step} in {game.Scene}: a speaker {box} covers 「{label.PlainText.ReplaceLineEndings(" ")}」";
        }
    }

    /// <summary>The objects on the screen that carry the current script's tutorial items. A used item is gone, so a step keeps them.</summary>
    private static IEnumerable<SceneObject> Marked(Game game)
    {
        var script = game.Ask(() => TutorialManager.Instance.GetTutorialController()?.GetType().Name);
        return game
            .World.Stage.ActiveObjects()
            .Where(each =>
                each.Components.ToArray()
                    .Any(item =>
                        item.GetType().GetProperty("TargetControllerName")?.GetValue(item)?.ToString() is { } target
                        && (target == script || target == "Everyone")
                    )
            );
    }

    /// <summary>The open windows, back to front; their frames hide what lies behind them.</summary>
    private static List<SceneObject> Windows(Game game) =>
        [
            .. game
                .World.Stage.ActiveObjects()
                .Where(each => each.TryGet<Canvas>() is { OverrideSorting: true, SortingLayer: SortingLayers.Popup })
                .Index()
                .OrderBy(each => (each.Item.Get<Canvas>().SortingOrder, each.Index))
                .Select(each => each.Item),
        ];

    private static bool Hides(List<SceneObject> windows, SceneObject window, SceneObject owner, Rect text)
    {
        var frame = window.ScreenRect();
        var own = windows.FindLastIndex(owner.IsWithin);
        return windows.IndexOf(window) > own
            && frame.X <= text.X
            && frame.Y <= text.Y
            && frame.XMax >= text.XMax
            && frame.YMax >= text.YMax;
    }
}
