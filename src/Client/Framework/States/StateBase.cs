namespace kvt;

/// <summary>One state of a <see cref="StateMachine{T}"/>; a new object is made each time the state is entered.</summary>
public abstract class StateBase<T>
    where T : class
{
    public virtual void OnCreate(StateMachine<T> machine, T target, StateInfo info) { }

    public virtual void OnEnter(StateMachine<T> machine, T target, StateInfo info) { }

    public virtual void OnUpdate(StateMachine<T> machine, T target, StateInfo info) { }

    /// <summary>Runs when the state is replaced, and with no target when the machine is disposed.</summary>
    public virtual void OnExit(StateMachine<T> machine, T target, StateInfo info) { }

    public virtual void OnError(StateMachine<T> machine, T target, StateInfo info) { }
}
