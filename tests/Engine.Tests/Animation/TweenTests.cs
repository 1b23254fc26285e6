/*
 * Steps tweens and sequences through a world and checks when their callbacks fire and where they
 * leave their target. A test builds its tweens on the box, advances a set number of frames, then
 * compares the box's transform and, where order matters, a trace that the callbacks write. The
 * expected numbers rest on frames of a sixtieth of a second, so 0.1 seconds is 6 frames.
 */
namespace Quenmoor.Engine.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Declared before the box because field initialisers run in order and SceneObject.Create is
    /// not handed a world.
    /// </summary>
    private readonly World _world = new();
    private readonly SceneObject _box = SceneObject.Create("box");
    private readonly List<string> _trace = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_sequence_reads_each_start_value_when_its_step_begins_and_outlives_deactivation()
    {
        // The joined scale outlasts the first move, so that step ends at frame 12, the interval at
        // 18 and the last move at 24. The last move starts from the x of 10 that it finds at frame
        // 18, hence 15.
        Tween
            .Sequence()
            .OnStart(Note("start"))
            .Append(_box.TweenLocalMoveX(10, 0.1f).Relative())
            .Join(_box.TweenScale(2, 0.2f))
            .AppendCallback(Note("between"))
            .AppendInterval(0.1f)
            .Append(_box.TweenLocalMoveX(5, 0.1f).Relative().OnComplete(Note("moved")))
            .OnComplete(Note("complete"))
            .OnEnd(Note("end"));
        _box.SetActive(false);
        _world.Step(40);

        Assert.Equal(["start@1", "between@12", "moved@24", "complete@24", "end@24"], _trace);
        Assert.Equal((15f, 2f), (_box.LocalPosition.X, _box.LocalScale.Y));
    }

    [Fact]
    public void Killing_ends_without_completing_but_a_destroyed_target_ends_silently()
    {
        var other = SceneObject.Create("other");
        Tween
            .Sequence()
            .Append(_box.TweenLocalMoveX(60, 1).Eased(Ease.Linear))
            .OnComplete(Note("complete"))
            .OnEnd(Note("killed"));
        // Its target goes at 0.1 of the 0.5 seconds of waiting, before the scale has begun, and
        // still neither callback may run.
        Tween.Sequence().AppendInterval(0.5f).Append(other.TweenScale(2, 1)).OnComplete(Note("complete")).OnEnd(Note("lost"));
        _world.Step(6);

        Tween.KillAll(_box);
        other.Destroy();
        _world.Step(120);

        Assert.Equal(["killed@6"], _trace);
        Assert.Equal(6, _box.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void A_sequence_killed_from_its_own_callback_goes_no_further()
    {
        var sequence = Tween.Sequence();
        // The scale has no duration, so it would show at once if the sequence got past the kill.
        sequence
            .AppendCallback(sequence.Kill)
            .AppendCallback(Note("after"))
            .Append(_box.TweenScale(2, 0))
            .OnComplete(Note("complete"));
        _world.Step(2);
        Assert.Empty(_trace);
        Assert.Equal(Vector3.One, _box.LocalScale);
    }

    [Fact]
    public void Loops_replay_callbacks_and_swing_back_and_only_unscaled_ones_run_in_a_pause()
    {
        GameTime.TimeScale = 0;
        _box.TweenLocalMoveY(100, 0.1f);
        // After 22 frames this has run three legs of 6 and is 4 frames into the fourth, which goes
        // backwards: 6 - 4 = 2.
        _box.TweenLocalMoveX(6, 0.1f).Eased(Ease.Linear).Looped(yoyo: true).Unscaled();
        Tween.Sequence().Append(_box.TweenPunchScale(Vector3.One, 0.1f)).AppendCallback(Note("beat")).Looped(3).Unscaled();
        _world.Step(22);

        Assert.Equal(["beat@6", "beat@12", "beat@18"], _trace);
        Assert.Equal(Vector3.One, _box.LocalScale);
        Assert.Equal(2, _box.LocalPosition.X, 0.001f);
        Assert.Equal(0, _box.LocalPosition.Y);
    }

    [Theory]
    [InlineData("jump", 100, 8)]
    [InlineData("path", 100, 40)]
    [InlineData("shake", 0, 0)]
    public void Curved_moves_end_exactly_at_their_goal(string kind, float endX, float height)
    {
        var goal = new Vector3(100, 0, 0);
        _ = kind switch
        {
            "jump" => _box.TweenLocalJump(goal, 8, 1, 0.4f),
            "path" => _box.TweenLocalPath([new(50, 40, 0), goal], 0.4f).Eased(Ease.Linear),
            _ => _box.TweenShake(0.4f, 0.4f),
        };
        // Half of the 24 frames, where the jump peaks and the path passes its middle point.
        _world.Step(12);
        Assert.Equal(height, _box.LocalPosition.Y, 0.5f);
        _world.Step(12);
        Assert.Equal(new Vector3(endX, 0, 0), _box.LocalPosition);
    }

    [Theory]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.OutCirc, 0.8660f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    public void Eases_match_their_curves_at_half_time(Ease ease, float share) => Assert.Equal(share, ease.Apply(0.5f), 0.0001f);

    /// <summary>
    /// The frame is read when the returned action runs, not when the tween is built.
    /// </summary>
    private Action Note(string word) => () => _trace.Add($"{word}@{GameTime.FrameCount}");
}
