namespace kvt;

/// <summary>The states that the growth screens share: nothing, the first-visit help, the list, and the chosen unit's window.</summary>
public abstract class GrowthState<T>(T target, SubtutoEngine.SubTutoType help, string canvasName) : StateMachine<T>(target)
    where T : GrowthEngine
{
    protected const int SetupWait = 0;
    protected const int SubTutorial = 1;
    protected const int Select = 2;
    protected const int UnitWindow = 3;

    private Flag m_Flag;

    [Flags]
    public enum Flag
    {
        None = 0,
        SkipOpenAnime = 1,
    }

    public bool IsSelecting => IsState(Select);

    public void Start() => SetState(SubTutorial, true);

    public void AddFlag(Flag flag) => m_Flag |= flag;

    public bool OneTimeFlag(Flag flag)
    {
        var wasSet = (m_Flag & flag) != 0;
        m_Flag &= ~flag;
        return wasSet;
    }

    /// <summary>Opens the window of a tapped unit, if the list is waiting for one and the unit may be used.</summary>
    public void Choose(ListUnitEngine cell, string sound)
    {
        if (!IsSelecting || !cell.CanExec)
            return;
        UISounds.Play(sound);
        OpenWindow(cell.GetUnitData());
    }

    protected abstract StateBase<T> CreateUnitWindowState();

    protected override StateBase<T> CreateState(int state) =>
        state switch
        {
            SetupWait => new StateNop<T>(),
            SubTutorial => new SubSutorialState<T>(help, canvasName),
            Select => new StateSelect(this),
            UnitWindow => CreateUnitWindowState(),
            _ => UnknownStateException(state),
        };

    private void OpenWindow(UnitManager.UnitData unit)
    {
        GetTarget().selectedUnitData = unit;
        SetState(UnitWindow, true);
    }

    /// <summary>The list waits for a tap, unless the player came from a unit's details.</summary>
    private sealed class StateSelect(GrowthState<T> owner) : StateSelect<T>
    {
        protected override void OnSelectedUnitFromUnitInfo(
            UnitManager.UnitData unit,
            StateMachine<T> machine,
            T target,
            StateInfo info
        )
        {
            owner.OpenWindow(unit);
            owner.AddFlag(Flag.SkipOpenAnime);
        }
    }

    /// <summary>Opens a window, and goes back to the list once that has hidden itself.</summary>
    protected abstract class StateWindow(GrowthState<T> owner, GrowthWindow window) : StateBase<T>
    {
        public override void OnEnter(StateMachine<T> machine, T target, StateInfo info)
        {
            Open(target);
            if (owner.OneTimeFlag(Flag.SkipOpenAnime))
                window.SkipOpenAnimation();
        }

        public override void OnUpdate(StateMachine<T> machine, T target, StateInfo info)
        {
            if (window.OrNull() is not { IsActiveAndEnabled: true })
                machine.SetState(Select, true);
        }

        protected abstract void Open(T screen);
    }
}
