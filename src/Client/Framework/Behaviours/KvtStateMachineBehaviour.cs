namespace kvt;

/// <summary>A component that steps through numbered states of its own.</summary>
public abstract class KvtStateMachineBehaviour : KvtBehaviour
{
    public SubState state { get; } = new();

    public bool IsOnEnter() => state.IsOnEnter();

    public void Next() => state.Next(true);

    public void SetState(int number) => state.SetState(number, true);

    /// <summary>One pass of the given state.</summary>
    protected abstract void OnUpdate(int number);
}
