/*
 * Checks when a skeleton reports its motions' events and endings, and how its bones and sprites
 * are placed and drawn. The constructor subscribes Note to both kinds of report, so the timing
 * tests step the world and compare one trace of words stamped with frame numbers. The pose test
 * works on the data alone, and the drawing test reads the pixel at the screen's centre.
 */
using SkiaSharp;

namespace Quenmoor.Engine.Tests.Animation;

public sealed class SkeletonTests : IDisposable
{
    private static readonly SkeletonData Figure = new()
    {
        Bones = [new() { Position = new(0, 10) }, new() { Parent = 0, Position = new(20, 0) }],
        Motions =
        [
            new()
            {
                Name = "wait",
                Duration = 0.1f,
                Events = [(0, "step")],
            },
            new()
            {
                Name = "strike",
                Duration = 0.2f,
                Events = [(0.1f, "attack"), (0.11f, "effect")],
                Bones = [new() { Rotation = [(0, 0), (0.2f, 90)] }],
            },
        ],
    };

    /// <summary>
    /// Stands before _skeleton because field initialisers run in textual order, and the skeleton's
    /// object is created without naming a world.
    /// </summary>
    private readonly World _world = new();
    private readonly List<string> _trace = [];
    private readonly Skeleton _skeleton = SceneObject.Create("figure").Add<Skeleton>();

    public SkeletonTests()
    {
        _skeleton.Initialize(Figure);
        // Subscribed after Initialize, which drops the listeners it finds.
        _skeleton.EventRaised += Note;
        _skeleton.Completed += motion => Note($"{motion.Name} done");
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_one_shot_reports_once_and_stays_current_and_a_loop_reports_every_time()
    {
        _skeleton.Play("strike", loop: false);
        _world.Step(30);
        Assert.Equal("strike", _skeleton.MotionName);
        _skeleton.Play("wait", loop: true);
        _world.Step(11);
        // At 60 frames a second, 0.1 s is frame 6 and 0.11 s rounds up to frame 7. The loop starts
        // after frame 30, so its event at 0 comes on 31; on 36 the end is reported before the next
        // round's first event.
        Assert.Equal(["attack@6", "effect@7", "strike done@12", "step@31", "wait done@36", "step@36"], _trace);
    }

    [Fact]
    public void A_loop_started_part_way_in_skips_the_moments_before_and_keeps_its_length()
    {
        _skeleton.Play("strike", loop: true, seconds: 0.305f);
        _world.Step(13);
        // 0.305 s wraps to 0.105 s in the 0.2 s loop, just past "attack" and before "effect". The
        // end is 0.095 s away, hence frame 6, and the next "attack" 0.195 s away, hence frame 12.
        Assert.Equal(["effect@1", "strike done@6", "attack@12", "effect@13"], _trace);
    }

    [Fact]
    public void A_listener_that_starts_another_motion_ends_the_old_ones_reports()
    {
        _skeleton.EventRaised += name => _skeleton.Play(name == "attack" ? "wait" : "strike", loop: false);
        GameTime.TimeScale = 60;
        _skeleton.Play("strike", loop: false);
        _world.Step();
        // One step spans a whole second here, enough for all of "strike", yet its "effect" and
        // ending go unreported once the listener has switched motion.
        Assert.Equal(["attack@1"], _trace);
    }

    [Fact]
    public void Initialising_while_inactive_drops_the_last_users_listeners_and_flip()
    {
        _skeleton.FlipX = true;
        _skeleton.Owner.SetActive(false);
        _skeleton.Initialize(Figure);
        _skeleton.Completed += _ => Note("new");
        _skeleton.Play("strike", loop: false);
        (_skeleton.Unscaled, GameTime.TimeScale) = (true, 0);
        _skeleton.Owner.SetActive(true);
        _world.Step(30);

        // The constructor's listeners would have added "attack@6" and more. Reaching frame 12 with
        // the time scale at 0 relies on Unscaled.
        Assert.Equal(["new@12"], _trace);
        Assert.False(_skeleton.FlipX);
    }

    [Fact]
    public void A_bone_carries_its_children_round_anticlockwise()
    {
        var pose = new SkeletonPose(Figure);
        pose.Apply(Figure.FindMotion("strike"), 0.2f);
        // Turning the child's offset (20, 0) by 90 degrees gives (0, 20), and the parent's (0, 10)
        // makes it (0, 30).
        Assert.True(Vector2.Distance(new(0, 30), pose.BoneMatrix(1).Translation) < 0.001f);
    }

    [Fact]
    public void A_figure_given_other_data_shows_the_new_figure_at_its_next_draw()
    {
        _skeleton.Initialize(Patch(SKColors.Red));
        Assert.Equal(SKColors.Red, Centre());
        _skeleton.Data = Patch(SKColors.Blue);
        // No step runs between the change of Data and the capture, so drawing alone must pick up
        // the new figure.
        Assert.Equal(SKColors.Blue, Centre());
    }

    /// <summary>A figure of one bone that holds a square of one colour, 40 units wide, over its feet.</summary>
    private static SkeletonData Patch(SKColor color)
    {
        using var bitmap = new SKBitmap(40, 40);
        bitmap.Erase(color);
        using var image = SKImage.FromBitmap(bitmap);
        var square = Sprite.Create(Texture.FromImage(image));
        return new SkeletonData { Bones = [new()], Slots = [new() { Attachments = [new() { Sprite = square }] }] };
    }

    private SKColor Centre()
    {
        using var picture = Renderer.Capture(_world);
        using var pixels = picture.PeekPixels();
        return pixels.GetPixelColor((int)Screen.Center.X, (int)Screen.Center.Y);
    }

    private void Note(string word) => _trace.Add($"{word}@{GameTime.FrameCount}");
}
