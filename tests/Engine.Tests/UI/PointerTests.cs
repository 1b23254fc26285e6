/*
 * Sends presses, moves and keys through the scene and checks which object is hit, which handlers
 * hear of it and in what order. Handlers and listeners write into _heard, a list that starts empty
 * because xUnit builds a new instance for each test, so one comparison covers both the calls and
 * their sequence. Other tests compare hits with drawn pixels, or read the per-frame flags of
 * Input.
 */
using SkiaSharp;

namespace Quenmoor.Engine.Tests.UI;

public sealed class PointerTests : Screenful
{
    private readonly List<string> _heard = [];

    [Fact]
    public void What_is_drawn_in_front_is_hit_first()
    {
        // Overlay mode outranks the sorting layer, the layer outranks the order (Popup at -5 beats
        // the default layer at 1), and the order outranks the place among siblings.
        SceneObject[] frontToBack =
        [
            Box(AddCanvas(SortingLayers.Background, mode: CanvasMode.Overlay)),
            Box(AddCanvas(SortingLayers.Popup, order: -5)),
            Box(AddCanvas(order: 1)),
            Box(Root),
            Box(Root),
            Box(AddCanvas(order: -1)),
        ];
        // Later siblings are drawn in front, so the earlier of the two boxes on Root must move
        // last to match its place in the array.
        frontToBack[3].SetAsLastSibling();
        foreach (var box in frontToBack)
        {
            box.Get<Image>().Color = Color.Red;
            Assert.Same(box, Hit());
            Assert.Equal(SKColors.Red, Pixel());
            // Hiding the box uncovers the next one, which turns red only on its own turn, so the
            // pixel cannot match too early.
            box.SetActive(false);
        }
        Assert.Null(Hit());
    }

    [Fact]
    public void An_overriding_canvas_rises_above_a_cover_and_out_of_its_mask()
    {
        var button = Box(Node(Root, 50, 50).Add<Mask>().Owner);
        // The mask reaches 25 from the centre, so the button is hit at 20 and cut off at 40.
        Assert.Equal((button, null), (Hit(20), Hit(40)));
        var cover = Box(AddCanvas(SortingLayers.Tutorial), 400, 400);
        Assert.Same(cover, Hit());

        var canvas = button.Add(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.TutorialHighlight });
        // The canvas alone does not make the button hittable above the cover; it needs its own
        // Raycaster.
        Assert.Same(cover, Hit());
        button.Add<Raycaster>();
        Assert.Same(button, Hit(40));
        canvas.RemoveNow();
        Assert.Same(cover, Hit());
    }

    [Fact]
    public void Groups_refuse_presses_or_hits()
    {
        var behind = Box(Root);
        var group = Node(Root).Add<CanvasGroup>();
        var button = Box(group.Owner).Add<Button>();
        button.OnClick.AddListener(() => _heard.Add("click"));
        // This box lies in front of the button but lets hits through.
        Box(Root).Get<Image>().RaycastTarget = false;

        group.Interactable = false;
        Tap();
        // A group that is not interactable still catches the hit, so the press does not fall
        // through to the box behind.
        Assert.Same(button.Owner, Hit());
        Assert.Empty(_heard);

        group.BlocksRaycasts = false;
        Assert.Same(behind, Hit());

        // The button's own group shuts out both refusals of its parent, and being fully
        // transparent does not stop the click.
        button.Owner.Add(new CanvasGroup { IgnoreParentGroups = true, Alpha = 0 });
        Tap();
        Assert.Equal(["click"], _heard);
    }

    /// <summary>
    /// A move of 9 is still a click, while 19 starts a drag and gives the click up. At 90 the
    /// pointer also leaves the button, which hears of it before the drag begins. On release the
    /// button's up comes before the list's end.
    /// </summary>
    [Theory]
    [InlineData(9, "down, ready, up, click")]
    [InlineData(19, "down, ready, begin, drag, up, end")]
    [InlineData(90, "down, ready, exit, begin, drag, up, end")]
    public void Down_goes_to_the_button_and_drag_to_its_ancestor(float distance, string expected)
    {
        var list = Node(Root).Add(new DragSpy(_heard)).Owner;
        Box(Node(list).Add(new PressSpy(_heard)).Owner);

        Press();
        Move(0, distance);
        Release();

        Assert.Equal(expected, string.Join(", ", _heard));
    }

    [Fact]
    public void A_click_faster_than_a_frame_is_seen_down_then_up()
    {
        // The three inputs are queued before any frame runs, and each frame takes one, so a press
        // and its release are never lost in the same frame.
        Hand.Press(At(1, 2));
        Hand.Release();
        Hand.PressKey(InputKey.Escape);

        // Select is lazy: the frames run only while the assertion walks the sequence, and walking
        // it again would step the world further.
        var seen = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                World.Step();
                return (Input.PointerWentDown, Input.PointerWentUp, Input.BackKeyWentDown);
            });

        Assert.Equal([(true, false, false), (false, true, false), (false, false, true), (false, false, false)], seen);
    }

    [Fact]
    public void Canvases_follow_the_camera_and_points_convert_both_ways()
    {
        var camera = SceneObject.Create("camera").Add(new Camera { IsMain = true, OrthographicSize = 5 });
        camera.Owner.Position = new Vector3(3, -2, -10);
        var box = Box(Root, x: 300, y: 200);
        World.Step();

        Assert.Same(box, Hit(300, 200));
        Assert.InRange(Vector2.Distance(At(300, 200), box.ScreenRect().Center), 0, 0.01f);
        Assert.InRange(
            Vector3.Distance(box.Position, camera.ScreenToWorldPoint(camera.WorldToScreenPoint(box.Position))),
            0,
            0.001f
        );
    }

    [Fact]
    public void Toggles_fire_when_set_from_code_and_a_group_keeps_one_on()
    {
        var group = Root.Add<ToggleGroup>();
        var first = Box(Root).Add(new Toggle { Group = group, IsOn = true });
        var second = Box(Root, x: 200).Add(new Toggle { Group = group });
        first.OnValueChanged.AddListener(on => _heard.Add($"first {on}"));
        second.OnValueChanged.AddListener(on => _heard.Add($"second {on}"));

        // Tapping the toggle that is already on changes nothing, because the group keeps one on,
        // so nothing is heard. Setting second twice fires once, and the toggle going off is told
        // before the one going on.
        Tap();
        second.IsOn = true;
        second.IsOn = true;
        Tap();

        Assert.Equal(["first False", "second True", "second False", "first True"], _heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_but_a_gauge_leaves_the_drag_to_its_list()
    {
        var track = Box(Node(Root).Add(new DragSpy(_heard)).Owner, width: 200);
        var fill = Node(track, 0, 0);
        (fill.AnchorMin, fill.AnchorMax) = (Vector2.Zero, Vector2.One);
        var slider = track.Add(
            new Slider
            {
                Fill = fill,
                MaxValue = 10,
                WholeNumbers = true,
            }
        );

        // The track runs from -100 to 100, so 48 is 74% along: 7.4 rounds to 7, and the fill is
        // 70% of 200.
        Press(48);
        Assert.Equal((7, 140), (slider.Value, MathF.Round(fill.Size.X)));
        Move(500, 0);
        Release();
        Assert.Equal(10, slider.Value);
        // The slider took the drag for itself; once it is not interactable, the same gesture
        // reaches the DragSpy above it.
        Assert.Empty(_heard);

        slider.Interactable = false;
        Press();
        Move(-50, 0);
        Assert.Equal(10, slider.Value);
        Assert.Contains("drag", _heard);
    }

    /// <summary>
    /// Shares its list with DragSpy, so calls to the button and to its ancestor land in one
    /// sequence.
    /// </summary>
    private sealed class PressSpy(List<string> heard) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");
    }

    private sealed class DragSpy(List<string> heard) : Component, IDragHandler
    {
        public void OnPotentialDrag(PointerEvent pointer) => heard.Add("ready");

        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }
}
