/*
 * Drives one state object at a time for a target. Update runs a pass, and repeats it within the
 * frame while the state or its sub-state asks to loop; a pass calls OnEnter once per entry, then
 * OnUpdate. SetState swaps the state at once, even from inside those calls, and gets the new
 * object from the subclass's CreateState. StartTask runs a routine beside the passes, and its
 * machine errors reach the same OnError step as those of OnUpdate.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace kvt;

/// <summary>A numbered-state machine that its owner advances once a frame.</summary>
public abstract class StateMachine<T>(T target) : IDisposable
    where T : class
{
    private const int MaxPassesPerFrame = 11;

    private readonly StateInfo m_StateInfo = new();
    private readonly SubState m_SubState = new();
    private T m_Target = target;
    private StateBase<T>? m_CurrentState;
    /// <summary>
    /// -1 means that no state was entered yet, so Next on a fresh machine asks CreateState for
    /// state 0.
    /// </summary>
    private int m_CurrentStateIndex = -1;
    private int m_PrevStateIndex = -1;
    private StateMachineException? m_LastError;
    private FrameTask? m_Task;

    /// <summary>The time step of the pass in progress: zero in every pass of a frame but the first.</summary>
    public float deltaTime { get; private set; }

    public T GetTarget() => m_Target;

    public int GetState() => m_CurrentStateIndex;

    public int GetPrevState() => m_PrevStateIndex;

    public StateBase<T>? GetStateEntity() => m_CurrentState;

    public SubState GetSubState() => m_SubState;

    public StateMachineException? GetLastError() => m_LastError;

    public bool IsState(int state) => m_CurrentStateIndex == state;

    /// <summary>
    /// BitCast throws when the sizes differ, so the enum must have a four-byte underlying type.
    /// </summary>
    public bool IsState<TState>(TState state)
        where TState : struct, Enum => IsState(Unsafe.BitCast<TState, int>(state));

    /// <summary>Changes state; <paramref name="bLoop"/> lets the new state run within this frame.</summary>
    public void SetState(int state, bool bLoop)
    {
        // The old state exits while its number, info and sub-state are still in place. CreateState
        // comes next, so if it throws, those three are unchanged.
        m_CurrentState?.OnExit(this, m_Target, m_StateInfo);
        var next = CreateState(state);
        m_StateInfo.Reset();
        m_SubState.Reset();
        (m_PrevStateIndex, m_CurrentStateIndex, m_CurrentState) = (m_CurrentStateIndex, state, next);
        if (bLoop)
            m_StateInfo.AddFlag(StateInfo.Flag.Loop);
        // Comes last, so that OnCreate sees the new state as current and may itself change state
        // again.
        next.OnCreate(this, m_Target, m_StateInfo);
    }

    public void SetState<TState>(TState state, bool bLoop)
        where TState : struct, Enum => SetState(Unsafe.BitCast<TState, int>(state), bLoop);

    public void Next(bool bLoop) => SetState(m_CurrentStateIndex + 1, bLoop);

    public void Prev(bool bLoop) => SetState(m_CurrentStateIndex - 1, bLoop);

    /// <summary>
    /// A change stores the number it leaves, so two calls return to the start: from 3 with 1 before
    /// it, Back goes to 1 and then to 3.
    /// </summary>
    public void Back(bool bLoop) => SetState(m_PrevStateIndex, bLoop);

    public void Update()
    {
        var passes = 0;
        // The cap keeps states that go on asking to loop from hanging the frame. CheckLoop is
        // tested before the cap, so the request of the 11th pass is used up too.
        do UpdateInternal(bLoop: passes++ > 0);
        while (CheckLoop() && passes < MaxPassesPerFrame);
    }

    /// <summary>Runs a routine on the owner and routes its machine errors to the current state. Ignored while one runs.</summary>
    public void StartTask(IEnumerator routine, Action? onComplete = null)
    {
        // A disposed machine has a null target, which is no Component, so it starts nothing.
        if (m_Task is { IsDone: false } || m_Target is not Component host || !host.IsAlive())
            return;
        m_Task = host.StartTask(StateMachineTask(routine, onComplete));
    }

    [DoesNotReturn]
    public void Throw(string text) => throw Error(text);

    /// <summary>Always throws; it has a result so that it can end the switch in <see cref="CreateState"/>.</summary>
    [DoesNotReturn]
    public StateBase<T> UnknownStateException(int state) => throw Error($"Unknown State: {state}");

    public virtual void Dispose()
    {
        m_Target = null!;
        m_CurrentState?.OnExit(this, m_Target, m_StateInfo);
        m_CurrentState = null;
    }

    protected abstract StateBase<T> CreateState(int state);

    private static StateMachineException Error(string text) => new($"[StateMachine] {text}");

    private void UpdateInternal(bool bLoop)
    {
        deltaTime = bLoop ? 0 : GameTime.DeltaTime;
        if (m_CurrentState is not { } state)
            return;
        // The flag is cleared before the call, so that a SetState inside OnEnter can raise it
        // again for the next state.
        if (m_StateInfo.OneTimeFlag(StateInfo.Flag.OnEnter))
            state.OnEnter(this, m_Target, m_StateInfo);
        if (m_CurrentState == state)
            UpdateState(state);
        // A state replaced during the pass must not reach the updates below, which would wipe the
        // new state's flags. After SetState(5, true), state 5 keeps its enter and loop flags, and
        // the next pass enters it with age 0.
        if (m_CurrentState != state)
            return;
        m_StateInfo.Update(deltaTime);
        m_SubState.Update(deltaTime);
    }

    private void UpdateState(StateBase<T> state)
    {
        try
        {
            state.OnUpdate(this, m_Target, m_StateInfo);
        }
        catch (Exception error)
        {
            if (error is StateMachineException machineError)
                Capture(machineError);
            // A machine error is wrapped and thrown on too, after OnError has seen it. The number
            // is read after OnError, so it names the state that is current by then.
            throw new Exception($"StateMachine:[type:{typeof(T).FullName},state:{m_CurrentStateIndex}]", error);
        }
    }

    private bool CheckLoop() =>
        m_CurrentState is not null && (m_StateInfo.OneTimeFlag(StateInfo.Flag.Loop) || m_SubState.IsLoop());

    private void Capture(StateMachineException error)
    {
        m_LastError = error;
        m_CurrentState?.OnError(this, m_Target, m_StateInfo);
    }

    private IEnumerator StateMachineTask(IEnumerator routine, Action? onComplete)
    {
        var hasMore = true;
        // When the routine ends, TryStep still returns true, so Current is yielded once more
        // before onComplete runs. A captured error returns false and goes straight to onComplete;
        // another exception leaves the loop without it.
        while (hasMore && TryStep(routine, out hasMore))
            yield return routine.Current;
        onComplete?.Invoke();
    }

    private bool TryStep(IEnumerator routine, out bool hasMore)
    {
        hasMore = false;
        try
        {
            hasMore = routine.MoveNext();
            return true;
        }
        catch (StateMachineException error)
        {
            Capture(error);
            return false;
        }
    }
}
