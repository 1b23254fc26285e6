namespace kvt;

/// <summary>A nestable step counter for the inside of a state.</summary>
public sealed class SubState
{
    private SubState? m_ChildState;
    private int m_PrevState;
    private int m_State;

    public StateInfo info { get; } = new();

    public int GetState() => m_State;

    public bool IsState(int state) => m_State == state;

    public SubState GetChild() => m_ChildState ??= new SubState();

    /// <summary>Moves to a step; <paramref name="bLoop"/> asks for it to run within this frame.</summary>
    public void SetState(int state, bool bLoop)
    {
        m_PrevState = m_State;
        m_State = state;
        info.Reset();
        if (bLoop)
            info.AddFlag(StateInfo.Flag.Loop);
        m_ChildState?.Reset();
    }

    public void Next(bool bLoop) => SetState(m_State + 1, bLoop);

    public void Prev(bool bLoop) => SetState(m_State - 1, bLoop);

    public void Update(float addTime)
    {
        // A step entered during this pass keeps its flags for the next one.
        if (m_PrevState == m_State)
        {
            info.Update(addTime);
            m_ChildState?.Update(addTime);
        }
        m_PrevState = m_State;
    }

    public bool IsOnEnter() => info.OneTimeFlag(StateInfo.Flag.OnEnter);

    public bool IsOnExit() => info.OneTimeFlag(StateInfo.Flag.OnExit);

    public bool IsLoop() => m_ChildState?.IsLoop() == true || info.OneTimeFlag(StateInfo.Flag.Loop);

    public void Reset()
    {
        m_PrevState = m_State = 0;
        info.Reset();
        m_ChildState?.Reset();
    }
}
