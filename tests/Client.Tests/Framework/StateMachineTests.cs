/*
 * Checks the order in which a StateMachine creates, enters, updates and leaves its states, and how
 * it handles sub-states, errors and tasks. Machine offers the states 0 and 1; each is a Traced
 * that writes its callbacks to Trace with its number, such as "enter0", and runs Step from its
 * update. A test puts its action in Step, sets a state, calls Update and compares what was
 * recorded.
 */
namespace Quenmoor.Client.Tests.Framework;

public sealed class StateMachineTests : WorldTest
{
    private readonly Machine machine;

    public StateMachineTests() => machine = new(SceneObject.Create("Owner").Add<KvtBehaviour>());

    /// <summary>
    /// Leaving the old state and creating the new one belong to the current Update either way; the
    /// flag decides whether state 1 is also entered and updated at once.
    /// </summary>
    [Theory]
    [InlineData(true, "create0 enter0 update0 exit0 create1 enter1 update1")]
    [InlineData(false, "create0 enter0 update0 exit0 create1")]
    public void NewStateRunsInTheSameFrameOnlyWhenLooping(bool loop, string expected)
    {
        machine.Step = () =>
        {
            // Without this check state 1 would ask for a further state in the looping case, and
            // CreateState knows only 0 and 1.
            if (machine.IsState(0))
                machine.Next(loop);
        };
        machine.SetState(0, false);
        machine.Update();
        Assert.Equal(expected, string.Join(' ', machine.Trace));
    }

    [Fact]
    public void EndlessLoopStopsAfterElevenPassesAndOnlyTheFirstTakesTime()
    {
        List<float> steps = [];
        machine.Step = () =>
        {
            steps.Add(machine.deltaTime);
            machine.SetState(0, true);
        };
        machine.SetState(0, true);
        machine.Update();
        // One ordinary pass and ten repeats. Only the first sees the frame's time, so looping
        // doesn't make time run faster.
        Assert.Equal([World.FrameSeconds, .. new float[10]], steps);
    }

    [Fact]
    public void SubStateLoopsOnlyWhenItsNumberChanges()
    {
        var sub = machine.GetSubState();
        List<(int, bool, int)> passes = [];
        machine.Step = () =>
        {
            passes.Add((sub.GetState(), sub.IsOnEnter(), sub.GetChild().GetState()));
            sub.GetChild().SetState(7, false);
            sub.SetState(1, true);
        };
        machine.SetState(0, false);
        machine.Update();
        // Going from 0 to 1 repeats the pass; setting 1 again in the second pass doesn't. The
        // child was set to 7 but reads 0 once its parent has been set.
        Assert.Equal([(0, true, 0), (1, true, 0)], passes);

        machine.Update();
        Assert.Equal([(1, false, 0)], passes[2..]);
    }

    [Fact]
    public void ErrorReachesTheStateThenLeavesWrappedAndTheMachineGoesOn()
    {
        // Back from state 0 asks for state -1, which CreateState rejects.
        machine.Step = () => machine.Back(true);
        machine.SetState(0, true);
        // Assert.Throws accepts Exception itself, not a derived type. The wrapper names the
        // owner's type and the state, and GetLastError keeps the cause.
        var error = Assert.Throws<Exception>(machine.Update);
        Assert.Equal("StateMachine:[type:kvt.KvtBehaviour,state:0]", error.Message);
        Assert.Equal("[StateMachine] Unknown State: -1", machine.GetLastError()?.Message);
        Assert.Equal("error0", machine.Trace[^1]);

        machine.Step = null;
        machine.Update();
        // The failed change left state 0 in place, so the next Update runs it again.
        Assert.Equal("update0", machine.Trace[^1]);
    }

    [Fact]
    public void OneTaskRunsAtATimeAndItsErrorIsCaptured()
    {
        machine.SetState(0, true);
        machine.StartTask(Yielders.DelayMethod(0.1f, () => machine.Throw("lost")), () => machine.Trace.Add("first"));
        machine.StartTask(Delay.Until(() => true), () => machine.Trace.Add("ignored"));
        Wait(0.1f);
        machine.StartTask(Delay.Until(() => true), () => machine.Trace.Add("third"));
        // The second task was started while the first still ran, so it is dropped. The first one's
        // error goes to the state, and its completion action runs even so. The third task's
        // condition already holds, but it needs a step to finish.
        Assert.Equal(["create0", "error0", "first"], machine.Trace);

        World.Step();
        Assert.Equal("third", machine.Trace[^1]);
    }

    private sealed class Machine(KvtBehaviour owner) : StateMachine<KvtBehaviour>(owner)
    {
        public List<string> Trace { get; } = [];
        public Action? Step { get; set; }

        protected override StateBase<KvtBehaviour> CreateState(int state) =>
            state is 0 or 1 ? new Traced(this, state) : UnknownStateException(state);
    }

    private sealed class Traced(Machine owner, int number) : StateBase<KvtBehaviour>
    {
        public override void OnCreate(StateMachine<KvtBehaviour> machine, KvtBehaviour target, StateInfo info) => Note("create");

        public override void OnEnter(StateMachine<KvtBehaviour> machine, KvtBehaviour target, StateInfo info) => Note("enter");

        public override void OnExit(StateMachine<KvtBehaviour> machine, KvtBehaviour target, StateInfo info) => Note("exit");

        public override void OnError(StateMachine<KvtBehaviour> machine, KvtBehaviour target, StateInfo info) => Note("error");

        public override void OnUpdate(StateMachine<KvtBehaviour> machine, KvtBehaviour target, StateInfo info)
        {
            // Noted before Step runs, so the update stands in the trace ahead of whatever Step
            // sets off.
            Note("update");
            owner.Step?.Invoke();
        }

        private void Note(string step) => owner.Trace.Add(step + number);
    }
}
