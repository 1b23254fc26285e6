namespace Quenmoor.Journeys.Tutorial;

public sealed class TutorialHandJourneys
{
    /// <summary>A little more than one bob of the hand.</summary>
    private const int Frames = 60;

    private const string Finger = nameof(TutorialItemFinger);

    /// <summary>How far the fingertip may stand off what it points at.</summary>
    private const float TipReach = 8;

    /// <summary>
    /// What a talk line over a live screen names, by a piece of its text; a text that it names shows in its letters. The talk
    /// stays on it through the lines that name nothing.
    /// </summary>
    private static readonly (string Line, string[] Objects)[] Named =
    [
        ("これが出撃するパーティです", ["preparation/party"]),
        ("訓練にはいくつか種類", ["plans/tabs"]),
        ("砂時計を用意", ["items/slots/item1", "items/slots/item2", "items/slots/item3"]),
        ("アイテムを使えば", ["items/slots/item1", "items/slots/item2", "items/slots/item3", "items/use_btn"]),
        ("ふたりだけですね", ["recruiting/troop"]),
        ("徴兵書を使います", ["recruiting/cost"]),
        ("プラスを二回押して", ["recruiting/cost", "recruiting/plus_btn", "recruiting/recruit_btn"]),
        ("兵士が四人に", ["recruiting/troop"]),
        ("となりのタブ", ["class_tab"]),
        ("指南書を使って", ["class_change/book"]),
        ("道はふた通り", ["class_change/tree"]),
        ("上のクラスほど", ["class_change/after"]),
        ("装いも立派", ["class_change/tree"]),
        ("じいは青のほう", ["class_change/tree"]),
        ("元のクラスへは", ["class_change/tree"]),
        ("今回の指南書は", ["class_change/book", "class_change/price/戦力"]),
        ("お好きなクラスをタップして", ["class_change/tree", "class_change/class_change_btn"]),
        ("出撃する五人と、持たせる魔石", ["deck_pane/page", "stones/stone_slots", "totals/total_power"]),
        ("おまかせ編成", ["recommend_btn", "totals/total_power"]),
    ];

    /// <summary>
    /// The hand stays on the screen and off every text and its tip on what it points at, a window that it points into stands
    /// above the dim, the speakers leave in view every text, what each line names and what each step has pointed at, their
    /// name plates lie beside their faces, the talk box leaves in view what its line names and covers whole what it covers,
    /// and the skill lesson's gauge shows the SP that its skill reads.
    /// </summary>
    [Fact]
    public void Every_step_of_the_tutorial_leaves_in_view_what_it_is_about()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        var faults = new SortedSet<string>();
        var subjects = new Subjects([], []);
        game.PassTitle();
        game.FinishTutorial(() =>
        {
            faults.UnionWith(Speakers(game, subjects));
            faults.UnionWith(DimmedWindows(game));
            faults.UnionWith(Pointing(game));
            faults.UnionWith(SkillLesson(game));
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

    /// <summary>The fingertip rests on the edge of what a tap a little beyond it presses.</summary>
    private static IEnumerable<string> Pointing(Game game)
    {
        foreach (var finger in game.World.Select("finger/hand").Select(hand => hand.Parent!))
        {
            var tip = finger.ScreenRect().Center;
            var where = $"step {game.TutorialStep()} in {game.Scene}";
            var pressed = EventSystem.PressReceiver(game.World.System<EventSystem>().HitTest(TutorialSteps.PointedAt(finger)));
            if (pressed is null)
            {
                yield return $"{where}: the fingertip {tip} points at nothing that a tap presses";
                continue;
            }
            var box = pressed.ScreenRect();
            var gap = Vector2.Distance(tip, Vector2.Clamp(tip, box.Min, box.Max));
            if (gap > TipReach)
                yield return $"{where}: the fingertip {tip} stands {gap:0} px off {pressed.Name} {box}";
        }
    }

    /// <summary>While the battle stands still for its skill, the gauge shows the SP that the skill's check reads.</summary>
    private static IEnumerable<string> SkillLesson(Game game)
    {
        if (game.Scene != nameof(SceneNames.battle_ver3) || !game.Has("finger"))
            yield break;
        var (shown, read) = game.Ask(() =>
            (
                BattleVer3Engine.Instance.battle.SpGauge.NowSp.Text,
                BattleVer3Engine.Instance.battle.SkController.GetNowSp(CorpsType.Player)
            )
        );
        if (shown != $"{read}")
            yield return $"step {game.TutorialStep()} in the battle: the gauge shows {shown} SP while the skill reads {read}";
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
    /// Over a live screen the speakers stand on the balloon: what shows of them and of the speaker's name plate covers nothing
    /// of what the line names or the step points at, and none of the screen's texts; the plate lies over no face; and the
    /// balloon leaves in view what its line names, cuts no text part way and covers the header whole or not at all.
    /// </summary>
    private static IEnumerable<string> Speakers(Game game, Subjects subjects)
    {
        if (
            game.World.Select("TutorialCanvas").FirstOrDefault() is not { } overlay
            || game.World.Select("TutorialCanvas/talk_box").FirstOrDefault() is not { } balloon
        )
            yield break;
        var step = game.TutorialStep();
        var line = game.Read("talk_box/balloon");
        var pointed = subjects.Pointed.TryGetValue(step, out var seen) ? seen : subjects.Pointed[step] = [];
        var script = game.Ask(() => TutorialManager.Instance.GetTutorialController()?.GetType().Name);
        var items = game
            .World.Stage.ActiveObjects()
            .Select(each => (Node: each, Kinds: Items(each, script).ToList()))
            .Where(each => each.Kinds.Count > 0)
            .ToList();
        pointed.UnionWith(items.Where(each => each.Kinds.Contains(Finger)).Select(each => each.Node));
        // An object is about while the finger points at it, which uses the first of the fingers left, and once it has.
        var pointing = game.Has("finger")
            ? items
                .SelectMany(each => each.Node.Components.ToArray())
                .Where(item => item.GetType().Name == Finger && Ours(item, script))
                .MinBy(item => (int)item.GetType().GetProperty(nameof(TutorialItemBase.Order))!.GetValue(item)!)
                ?.Owner
            : null;
        var pointedAt = pointed.Where(each => each == pointing || !Items(each, script).Contains(Finger));
        var named = Named.FirstOrDefault(each => line.Contains(each.Line)).Objects ?? [];
        if (named.Length > 0)
            subjects.Named[step] = named;
        var about = Boxes(subjects.Named.GetValueOrDefault(step, []).SelectMany(game.World.Select).Concat(pointedAt));
        var texts = Texts(game.World.Stage.ActiveObjects().Where(each => !each.IsWithin(overlay)));
        var shown = about.Concat(texts).ToList();
        // What stands behind the balloon is hidden; a plate may stand above it or hang below it.
        var (below, above) = (balloon.ScreenRect().Y, balloon.ScreenRect().YMax);
        var speakers = game
            .World.Select("TutorialCanvas/figure")
            .Select(figure => ("a speaker", figure.Get<Image>().InkBox()))
            .Concat(
                game.World.Select("TutorialCanvas/talk_box")
                    .SelectMany(box => box.Children)
                    .Where(plate => plate.Name.StartsWith("name", StringComparison.Ordinal) && plate.ActiveInHierarchy)
                    .Select(plate => ($"the name plate {game.Read($"talk_box/{plate.Name}")}", plate.ScreenRect()))
            );
        foreach (var (who, whole) in speakers)
        foreach (var box in Outside(whole))
        foreach (var (name, where) in shown.Where(each => each.Box.Overlaps(box)))
            yield return $"step {step} in {game.Scene}: {who} {box} covers {name} {where} at 「{line}」";
        // A name plate stands beside the faces, not over what shows of them.
        foreach (var (plate, face) in PlatesAndFaces(game))
        foreach (var box in Outside(face).Where(plate.Box.Overlaps))
            yield return $"step {step} in {game.Scene}: the name plate {plate.Name} {plate.Box} lies over the face {box} at 「{line}」";
        // The talk box leaves in view the texts of what its own line names, or the whole of what has none.
        var talk = balloon.ScreenRect();
        var spoken = named.SelectMany(game.World.Select).Where(each => each.ActiveInHierarchy && !Buried(game, each));
        foreach (var (name, where) in spoken.SelectMany(Contents).Where(each => each.Box.Overlaps(talk)))
            yield return $"step {step} in {game.Scene}: the talk box {talk} covers {name} {where} at 「{line}」";
        // What it covers of the screen it covers whole: no text cut part way, and the header bar from edge to edge or not at all.
        var cut = Sight
            .Labels(game.World.Stage.ActiveObjects().Where(each => !each.IsWithin(overlay)))
            .Select(label => (Label: label, Box: label.TextBox()))
            .Where(each => each.Box.Overlaps(talk) && !talk.Holds(each.Box) && !Covered(game, each.Label.Owner, each.Box));
        foreach (var (label, where) in cut)
            yield return $"step {step} in {game.Scene}: the talk box {talk} cuts 「{label.PlainText.ReplaceLineEndings(" ")}」 {where} at 「{line}」";
        if (
            game.World.Select(BackBtn.HeaderName).FirstOrDefault()?.ScreenRect() is { } header
            && header.Overlaps(talk)
            && !talk.Holds(header)
        )
            yield return $"step {step} in {game.Scene}: the talk box {talk} covers part of the header {header} at 「{line}」";

        // The parts of a box that the balloon does not hide: a speaker stands behind it, a plate above it or below it.
        IEnumerable<Rect> Outside(Rect whole) =>
            new[]
            {
                whole with
                {
                    Y = above,
                    Height = whole.YMax - above,
                },
                whole with
                {
                    Height = Math.Min(whole.YMax, below) - whole.Y,
                },
            }.Where(each => each.Height > 0);

        IEnumerable<(string Name, Rect Box)> Contents(SceneObject each) =>
            Texts(each.SelfAndDescendants(includeInactive: false)).DefaultIfEmpty((each.Name, each.ScreenRect()));

        IEnumerable<(string Name, Rect Box)> Boxes(IEnumerable<SceneObject> objects) =>
            objects
                .Where(each => each.ActiveInHierarchy && !each.IsWithin(overlay))
                .Distinct()
                .Where(each => !Buried(game, each))
                .Select(each => (each.Name, Box: each.TryGet<Label>() is { } text ? text.TextBox() : each.ScreenRect()));
    }

    /// <summary>Each shown name plate with each face that shows.</summary>
    private static IEnumerable<((string Name, Rect Box) Plate, Rect Face)> PlatesAndFaces(Game game)
    {
        var faces = game
            .World.Select("TutorialCanvas/figure/face")
            .Select(face => face.TryGet<Image>())
            .OfType<Image>()
            .Where(face => face is { Enabled: true, Sprite: not null })
            .Select(face => face.InkBox())
            .ToList();
        for (var slot = 1; slot <= 3; slot++)
            if (game.World.Select($"TutorialCanvas/talk_box/name{slot}").FirstOrDefault() is { } plate)
                foreach (var face in faces)
                    yield return ((game.Read($"talk_box/name{slot}"), plate.ScreenRect()), face);
    }

    private static IEnumerable<(string Name, Rect Box)> Texts(IEnumerable<SceneObject> objects) =>
        Sight.Labels(objects).Select(label => ($"「{label.PlainText.ReplaceLineEndings(" ")}」", label.TextBox()));

    /// <summary>Whether a picture over the whole screen, drawn after the object on its canvas, hides it: a later screen's backdrop.</summary>
    private static bool Buried(Game game, SceneObject each) => Covered(game, each, new Rect(0, 0, Screen.Width, Screen.Height));

    /// <summary>Whether a picture drawn after the object on its canvas hides the box and more, as a window's panel does.</summary>
    private static bool Covered(Game game, SceneObject each, Rect box)
    {
        var canvas = each.GetInParents<Canvas>();
        return game
            .World.Stage.ActiveObjects()
            .SkipWhile(drawn => drawn != each)
            .Any(later =>
                !later.IsWithin(each)
                && later.TryGet<Image>() is { Enabled: true, Color.A: >= 1 }
                && later.GetInParents<Canvas>() == canvas
                && later.ScreenRect() is var cover
                && cover.X <= box.X
                && cover.Y <= box.Y
                && cover.XMax >= box.XMax
                && cover.YMax >= box.YMax
            );
    }

    /// <summary>The kinds of the script's tutorial items that the object carries. A used item is gone, so a step keeps what it saw.</summary>
    private static IEnumerable<string> Items(SceneObject each, string? script) =>
        each.Components.ToArray().Where(item => Ours(item, script)).Select(item => item.GetType().Name);

    /// <summary>Whether the item is the script's. The game runs its own copy of the client, so its types are known by name.</summary>
    private static bool Ours(Component item, string? script) =>
        item.GetType().GetProperty(nameof(TutorialItemBase.TargetControllerName))?.GetValue(item)?.ToString() is { } target
        && (target == script || target == nameof(TutorialEngine.TutorialControllerNames.Everyone));

    /// <summary>What each step's talk is about so far: the objects that it points at, and what its lines last named.</summary>
    private sealed record Subjects(Dictionary<int, HashSet<SceneObject>> Pointed, Dictionary<int, string[]> Named);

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
