namespace kvt;

/// <summary>A state that shows a window, lends the header's back button to it, and moves on once it has closed.</summary>
public class StateWindowCloseWait<T> : StateBase<T>
    where T : class
{
    public WindowControler? windowController { get; set; }
    public int nextState { get; set; }

    public override void OnEnter(StateMachine<T> machine, T target, StateInfo info)
    {
        if (windowController is null)
            return;
        BackBtn.Find()?.SetAction(windowController.WindowClose, "");
        windowController.WindowOpen();
    }

    public override void OnUpdate(StateMachine<T> machine, T target, StateInfo info)
    {
        if (windowController.OrNull() is not { IsActiveAndEnabled: true })
            machine.SetState(nextState, true);
    }
}
