/*
 * Drives a scroll view by pointer, wheel and scrollbar and checks where its content comes to rest.
 * The constructor puts content 1400 tall, hung from its top edge, into a frame 400 tall, so
 * Scrolled runs from 0 at the start to 1000 at the end. xUnit builds a new instance for each case,
 * so no scroll position carries over.
 */
namespace Quenmoor.Engine.Tests.UI;

public sealed class ScrollViewTests : Screenful
{
    private readonly ScrollView _view;
    private readonly SceneObject _content;

    public ScrollViewTests()
    {
        var frame = Box(Root, 200, 400);
        _content = Node(frame, 200, 1400);
        _content.AnchorMin = _content.AnchorMax = _content.Pivot = new Vector2(0.5f, 1);
        _view = frame.Add(new ScrollView { Content = _content });
    }

    private float Scrolled => _content.AnchoredPosition.Y;

    [Theory]
    [InlineData(0, true)]
    [InlineData(30, false)]
    public void A_fling_coasts_even_at_time_scale_zero_unless_the_pointer_rested(int restFrames, bool coasts)
    {
        GameTime.TimeScale = 0;
        Press(0, -100);
        for (var y = -80; y <= 20; y += 20)
            Move(5, y);
        // The pointer went from -100 to 20, but the scroll counts only from the first move at -80:
        // 100, not 120.
        Assert.Equal(100, Scrolled, 0.01f);
        World.Step(restFrames);
        Release();
        World.Step(300);

        Assert.Equal(coasts, Scrolled > 200);
        Assert.Equal((Vector2.Zero, 0), (_view.Velocity, _content.AnchoredPosition.X));
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic, -199, -50)]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    public void A_pull_beyond_the_start_gives_way_and_returns(ScrollMovement movement, float least, float most)
    {
        _view.Movement = movement;
        Press(0, 150);
        Move(0, 130);
        Move(0, -70);
        // Followed one to one, the pull from 130 to -70 would give -200; the elastic view has to
        // lag behind that and the clamped one stays put.
        Assert.InRange(Scrolled, least - 0.02f, most + 0.02f);
        Release();
        World.Step(90);
        Assert.Equal(0, Scrolled, 0.02f);
    }

    [Fact]
    public void The_normalized_position_counts_rows_added_in_the_same_frame_even_at_scale_zero()
    {
        Assert.Equal(1, _view.VerticalNormalizedPosition, 0.001f);
        _view.Owner.LocalScale = Vector3.Zero;
        _content.Add<ColumnLayout>();
        _content.Add(new SizeFitter { FitHeight = true });
        for (var i = 0; i < 6; i++)
            Node(_content);

        _view.VerticalNormalizedPosition = 0.25f;
        // Six rows of 100 less the frame's 400 leave 200 to scroll, and 1 is the top, so 0.25
        // gives 0.75 x 200 = 150.
        Assert.Equal(150, Scrolled, 0.01f);

        _content.DestroyChildren();
        World.Step(90);
        Assert.Equal(0, Scrolled, 0.02f);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_the_scrollbar_both_shows_and_moves_the_view()
    {
        var track = Box(Root, 20, 400, x: 150);
        _view.Scrollbar = track.Add(new Scrollbar { Handle = Node(track, 20, 0) });
        (_view.Enabled, _view.Enabled) = (false, true);

        Move(0, 0);
        Do(() => Hand.TurnWheel(new Vector2(0, -50)));
        World.Step(60);
        Assert.Equal(1000, Scrolled, 0.02f);
        Assert.Equal(0, _view.Scrollbar.Handle.AnchorMin.Y, 0.001f);

        // The middle of the track stands for half of the 1000.
        Tap(150, 0);
        Assert.Equal(500, Scrolled, 0.1f);
    }
}
