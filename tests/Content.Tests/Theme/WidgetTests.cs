/*
 * Builds widgets in a world made anew for each test case, moves that world on frame by frame, and
 * checks what taps, triggers and scrolling lead to. Show puts a widget on a canvas and hands back
 * its live instance, and Tap presses the screen at a target's centre, so whatever lies on top
 * there decides who gets the press. Errors logged on the way gather in a list that Dispose checks
 * last, so a test whose own assertions held can still fail.
 */
namespace Quenmoor.Content.Tests.Theme;

/// <summary>The wiring that the client relies on and only the widgets supply.</summary>
[Collection("Client statics")]
public sealed class WidgetTests : IDisposable
{
    private const int Second = World.FramesPerSecond;

    /// <summary>
    /// Filled by the world's log sink with lines of level Error; the test expects it to be empty
    /// even after teardown.
    /// </summary>
    private readonly List<string> _errors = [];
    private readonly World _world;

    public WidgetTests() =>
        _world = new World(
            new WorldOptions
            {
                Assemblies = [typeof(ButtonEx).Assembly],
                LogSink = (level, line) => _errors.AddRange(level == LogLevel.Error ? [line] : []),
            }
        );

    public void Dispose()
    {
        // The first root is looked up afresh on each turn instead of enumerating Roots, which
        // destruction changes. The loop ends only because a destroyed root leaves the stage.
        while (_world.Stage.Roots.FirstOrDefault() is { } root)
            root.DestroyNow();
        _world.Dispose();
        // Checked after the world is disposed, so that errors logged during teardown count too.
        Assert.Empty(_errors);
    }

    /// <param name="script">Triggers, with a dot wherever a second passes.</param>
    /// <param name="state">Where the curtain comes to rest.</param>
    [Theory]
    [InlineData("", "wait")]
    [InlineData("start_end", "start_end")]
    [InlineData("start_end open", "wait")]
    [InlineData("start_end . open", "wait")]
    [InlineData(". scene_end", "end")]
    [InlineData(". scene_end open", "wait")]
    [InlineData(". scene_end . open", "wait")]
    [InlineData("open . scene_end", "end")]
    [InlineData(". open . scene_end", "end")]
    public void The_curtain_covers_the_screen_unless_it_is_waiting(string script, string state)
    {
        var button = Show(Button("behind"));
        var presses = 0;
        button.Get<ButtonEx>().OnPress.AddListener(() => presses++);
        var curtain = Curtain.Build().Instantiate().Get<Animator>();

        // The added dot lets a last second pass before the tap. "start_end open" thus sets both
        // triggers with no frame between them and must still settle in "wait", and the empty
        // script is a single second of rest.
        foreach (var step in script.Split(' ', StringSplitOptions.RemoveEmptyEntries).Append("."))
        {
            if (step == ".")
                _world.Step(Second);
            else
                curtain.SetTrigger(step);
        }
        Tap(button);

        // The button behind gets its press only in "wait"; at rest in "start_end" or "end" the
        // curtain must swallow the tap.
        Assert.Equal((state, state == "wait" ? 1 : 0), (curtain.State.Name, presses));
    }

    [Fact]
    public void A_window_blocks_the_header_and_closes_by_its_button_every_time()
    {
        // The real header needs a player; its depth is all that matters here.
        var header = Layer("header").AtDepth(Depth.Header).Add(RoundButton(Symbol.Menu).Named("menu_btn").TopRight());
        var screen = Show(Layer("screen").Add(header, Window("window", 640, 360, out _).Closable()));
        var (window, menu) = (screen.Child("window"), screen.Child("header/menu_btn"));
        var presses = 0;
        menu.Get<ButtonEx>().OnPress.AddListener(() => presses++);

        // The second round shows that a window closed once can be opened, and closed by the same
        // button, again.
        for (var showing = 0; showing < 2; showing++)
        {
            window.Get<WindowControler>().WindowOpen();
            _world.Step(Second);
            Tap(menu);
            Tap(window.Child("close_btn"));
            // The window must stop taking input within the three frames that Tap steps, while it
            // may stay active for up to another second as it closes.
            Assert.False(window.Get<CanvasGroup>().Interactable);
            _world.Step(Second);
            Assert.False(window.ActiveSelf);
        }
        Tap(menu);

        // The menu is tapped three times, twice under the open window and once after it has
        // closed; only the last may count.
        Assert.Equal(1, presses);
    }

    [Theory]
    [InlineData("OK", DialogResult.DialogResultType.OK)]
    [InlineData("はい", DialogResult.DialogResultType.YES)]
    [InlineData("いいえ", DialogResult.DialogResultType.NO)]
    public void A_dialog_is_answered_over_the_closed_curtain(string button, DialogResult.DialogResultType expected)
    {
        var content = new ContentSet();
        new Dialogs().Build(content);
        var manager = content.Items[0].Roots[0].Instantiate().Get<DialogManager>();
        // The curtain is closed before the dialog is asked for, so the answer arrives only if the
        // dialog takes taps above it.
        Curtain.Build().Instantiate().Get<SceneChange>().CurtainCloseWait();
        List<DialogResult.DialogResultType> answers = [];

        if (expected == DialogResult.DialogResultType.OK)
            manager.CreateOK("通信に失敗しました。", result => answers.Add(result.resultType));
        else
            manager.CreateYesNo("よろしいですか？", result => answers.Add(result.resultType));
        _world.Step(Second);
        Tap(SceneObject.FindActive(button)!);

        // Comparing the whole list also catches an answer given twice.
        Assert.Equal([expected], answers);
        Assert.True(manager.IsEnableDialog());
    }

    [Theory]
    [InlineData(1040, 112, 1)]
    [InlineData(96, 96, 10)]
    public void A_recycling_list_has_cells_down_to_its_foot_wherever_it_is_scrolled(
        float cellWidth,
        float cellHeight,
        int columns
    )
    {
        var list = Show(
            RecyclingList("list", 1072, 476, Cell("cell", cellWidth, cellHeight))
                .Set<ItemControllerLimited>(bounds => bounds.max = 1000)
        );
        var (scroll, view) = (list.GetInChildren<InfiniteScroll>()!, list.ScreenRect());
        Assert.Equal(columns, scroll.ItemColumn);

        // Offsets run 0, 7, 14 and so on to 595, several cell heights, so the list is seen at many
        // points within a row; one frame at each lets it move its cells.
        for (var offset = 0; offset < 600; offset += 7)
        {
            scroll.Owner.AnchoredPosition = new Vector2(0, offset);
            _world.Step();
            var last = scroll.Cells[^1].ScreenRect();
            // Y grows upwards: the last cell's lower edge must come within 8 of the list's foot or
            // pass it, and its right edge must stay inside the list.
            Assert.True(last.Min.Y <= view.Min.Y + 8 && last.Max.X <= view.Max.X, $"at {offset} the last cell is at {last}");
        }
    }

    /// <summary>
    /// Instantiating makes a live copy, so callers must go on with the returned object and not with
    /// the widget they passed in.
    /// </summary>
    private SceneObject Show(SceneObject widget) => ScreenCanvas().Add(widget).Instantiate().Children[0];

    /// <summary>
    /// A frame passes between press and release so that the two are seen apart, and two more let
    /// the release take effect.
    /// </summary>
    private void Tap(SceneObject target)
    {
        var device = _world.System<InputSystem>();
        device.Press(target.ScreenRect().Center);
        _world.Step();
        device.Release();
        _world.Step(2);
    }
}
