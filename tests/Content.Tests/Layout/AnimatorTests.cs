/*
 * Runs small state machines on a clone of a two-node layout and checks what they do frame by
 * frame. The constructor makes a world and the layout, Run attaches the states and clones it, and
 * the tests then step the world and read the clone. A Witness on the root records state changes
 * and cues as words, so one list shows both what happened and in which order. Dispose fails a test
 * that logged anything.
 */
namespace Quenmoor.Content.Tests.Layout;

/// <summary>The animator's contract, on controllers written in the layout language and run as clones.</summary>
public sealed class AnimatorTests : IDisposable
{
    private readonly List<string> _errors = [];
    private readonly World _world;
    /// <summary>
    /// Sits on the layout and serves to name the methods that cues call. The calls arrive at the
    /// clone's own witness, so assertions read Live and not this one.
    /// </summary>
    private readonly Witness _wired = new();
    private readonly SceneObject _layout;
    private SceneObject _live = null!;

    public AnimatorTests()
    {
        _world = new World(new WorldOptions { LogSink = (_, line) => _errors.Add(line) });
        _layout = Node("root").With(_wired).Add(Node("box").At(10, 20), Node("lamp").Hidden());
    }

    private Witness Live => _live.Get<Witness>();

    /// <summary>
    /// Errors are checked after the world is disposed, so lines logged during its teardown count as
    /// well.
    /// </summary>
    public void Dispose()
    {
        _world.Dispose();
        Assert.Empty(_errors);
    }

    [Fact]
    public void Triggers_latch_while_inactive_and_all_act_in_the_first_frame_in_the_order_set()
    {
        // Hidden before Run clones it, so the clone starts inactive and the triggers below are set
        // while it cannot act on them.
        _layout.Hidden();
        var animator = Run(States().State("idle").Triggered("a", Clip(1)).Triggered("b", Clip(1), tag: "last").Triggered("c"));
        foreach (var trigger in (string[])["b", "c", "a"])
            animator.SetTrigger(trigger);
        animator.ResetTrigger("c");
        _world.Step();
        Assert.Empty(Live.Heard);

        _live.SetActive(true);
        _world.Step();

        // Set as b, c, a with c withdrawn, the triggers act as b then a, not in the declared order
        // a, b. Both changes fall in one frame.
        Assert.Equal(["+idle", "-idle", "+b", "-b", "+a"], Live.Heard);
        Assert.Equal(Animator.Hash("Base Layer.a"), animator.State.PathHash);
    }

    [Fact]
    public void A_trigger_set_after_the_animators_ran_still_acts_in_that_frame()
    {
        var animator = Run(States().State("idle").Triggered("go", Clip(1).Show("lamp")));
        _world.Step();
        // Late runs from the witness's OnLateFrame within the step. The lamp starts hidden, so
        // finding it active proves that the new state's clip was applied in the same frame.
        Live.Late = () => animator.SetTrigger("go");
        _world.Step();
        Assert.True(_live.Child("lamp").ActiveSelf);
    }

    [Fact]
    public void Time_grows_past_one_and_stands_still_at_scale_zero_unless_unscaled()
    {
        var animator = Run(States().State("play", Clip(0.5f)));
        // A step is 1/60 s, so 29 steps fall just short of the 0.5 s clip and the 30th completes
        // it.
        _world.Step(29);
        Assert.True(animator.State.NormalizedTime < 1);
        _world.Step();
        Assert.True(animator.State.NormalizedTime >= 1);

        GameTime.TimeScale = 0;
        _world.Step(30);
        Assert.Equal(1, animator.State.NormalizedTime, 0.01f);
        animator.Unscaled = true;
        _world.Step(30);
        Assert.Equal(2, animator.State.NormalizedTime, 0.01f);
    }

    [Fact]
    public void No_cue_is_skipped_at_speed_and_a_loop_is_left_only_at_its_end()
    {
        var walk = Loop(0.1f).Call(0, _wired.Hear, "first").Call(0.1f, _wired.Hear, "last");
        var animator = Run(States().State("walk", walk).Then("Complete", flag: "Loop", isSet: false).State("Complete"));
        animator.SetFlag("Loop", true);
        animator.Speed = 15;
        // At speed 15 one frame covers 0.25 s, two and a half rounds of the 0.1 s loop: two full
        // pairs of cues and the first cue of a third round.
        _world.Step();
        Assert.Equal(["+walk", "first", "last", "first", "last", "first"], Live.Heard);

        Live.Heard.Clear();
        animator.SetFlag("Loop", false);
        animator.Speed = 1;
        // The loop stands at 0.05 s. Two frames bring it to about 0.083 s, still inside the round;
        // the third reaches 0.1 s, where the last cue sounds before the state is left.
        _world.Step(2);
        Assert.Empty(Live.Heard);
        _world.Step();
        Assert.Equal(["last", "-walk", "+Complete"], Live.Heard);
    }

    [Fact]
    public void A_cue_that_stops_the_animator_holds_back_the_later_ones_of_its_frame()
    {
        // Both cues lie within the first frame's 0.0167 s. Halt sets the speed to 0, so the second
        // must wait, not be lost, until the speed is restored.
        var animator = Run(States().State("show", Clip(1).Call(0.005f, _wired.Halt).Call(0.01f, _wired.Hear, "next")));
        _world.Step(10);
        Assert.DoesNotContain("next", Live.Heard);
        animator.Speed = 1;
        _world.Step();
        Assert.Equal(["+show", "next"], Live.Heard);
    }

    [Fact]
    public void A_cue_may_destroy_its_own_object()
    {
        Run(
            States()
                .State("end", Clip(0.1f).Call(0.1f, nameof(SceneObject.DestroyNow)).Call(0.1f, _wired.Hear, "late"))
                .Then("end")
        );
        // Fetched before the object is destroyed, so that the list can still be read afterwards.
        var heard = Live.Heard;
        _world.Step(20);
        Assert.False(_live.IsAlive());
        Assert.Equal(["+end"], heard);
    }

    [Fact]
    public void A_trigger_set_every_frame_does_not_restart_a_state_that_says_so()
    {
        var animator = Run(States().State("fly").Triggered("Hit", Clip(0.1f).Call(0.1f, _wired.Hear, "over"), restarts: false));
        // Ten frames last 0.167 s, longer than the 0.1 s clip. If each trigger restarted the
        // state, "over" would not be reached.
        for (var frame = 0; frame < 10; frame++)
        {
            animator.SetTrigger("Hit");
            _world.Step();
        }
        Assert.Equal(["+fly", "-fly", "+Hit", "over"], Live.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Deactivation_clears_parameters_restores_the_layout_and_returns_to_the_default_state(bool enabledMeanwhile)
    {
        var leave = Clip(0.1f).Move(_layout.Child("box"), (0, 0, 0), (0.1f, 100, 0)).Fade("box", (0.1f, 0)).Show("lamp");
        var animator = Run(States().State("idle").When("flag", "out").On("stale", "out").Triggered("out", leave));
        animator.SetFlag("flag", true);
        _world.Step(10);
        var box = _live.Child("box");
        // Move's values are offsets from the laid-out place: (10, 20) plus (100, 0).
        Assert.Equal(new Vector2(110, 20), box.AnchoredPosition);

        // Set but not yet acted on when the object goes inactive. If it or the flag survived, the
        // animator would go to "out" again instead of resting in "idle".
        animator.SetTrigger("stale");
        animator.Enabled = enabledMeanwhile;
        _live.SetActive(false);
        _live.SetActive(true);
        animator.Enabled = true;
        _world.Step(3);

        Assert.Equal("idle", animator.State.Name);
        Assert.Equal(
            (new Vector2(10, 20), 1f, false),
            (box.AnchoredPosition, box.Get<CanvasGroup>().Alpha, _live.Child("lamp").ActiveSelf)
        );
    }

    [Fact]
    public void Faults_name_the_missing_targets_properties_and_methods()
    {
        // Three deliberate mistakes: no node "bxo", no Color on the box and no method "Haer". The
        // fourth cue is valid and must add no fault; the empty path in the messages is the root
        // itself.
        var clip = Clip(1).Scale("bxo", (0, 1)).Tint("box", (0, Color.Red)).Call(0, "Haer").Call(0, nameof(Witness.Hear), "fine");
        Assert.Equal(
            ["state 'play' finds no Scale on 'bxo'", "state 'play' finds no Color on 'box'", "state 'play' finds no Haer on ''"],
            _layout.Animate(clip).Get<Animator>().FindFaults()
        );
    }

    [Fact]
    public void A_crowd_of_animators_and_effects_allocates_nothing_once_warm()
    {
        var step = Loop(0.2f)
            .Rotate("box", (0, 0), (0.2f, 90))
            .Active("lamp", (0, true), (0.1f, false))
            .Call(0.1f, _wired.Count, 1);
        _layout.With(new Particles { Rate = 60 }).Animate(step);
        var crowd = Times(120, _ => _layout.Instantiate());
        _world.Step(120);

        // Counting starts after 120 warm-up frames, so one-time allocations do not show. The
        // counter covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 180 frames are 3 s, or 15 rounds of the 0.2 s loop, each counting 1 at its middle.
        Assert.Equal(15, crowd[^1].Get<Witness>().Total);
    }

    /// <summary>
    /// Sets _live, so Live may only be read after Run. The layout's nodes must be changed before
    /// this call to reach the clone.
    /// </summary>
    private Animator Run(StatesBuilder states) => (_live = _layout.Animate(states).Instantiate()).Get<Animator>();

    private sealed class Witness : AnimatorBehaviour
    {
        public List<string> Heard { get; } = [];
        public Action? Late { get; set; }
        public int Total { get; private set; }

        public void Hear(string word) => Heard.Add(word);

        public void Count(int amount) => Total += amount;

        public void Halt() => Owner.Get<Animator>().Speed = 0;

        public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => Hear($"+{state.Name}");

        public override void OnStateExit(Animator animator, AnimatorStateInfo state) => Hear($"-{state.Name}");

        protected override void OnLateFrame() => Late?.Invoke();
    }
}
