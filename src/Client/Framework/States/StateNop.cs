namespace kvt;

/// <summary>A state that does nothing until it is replaced.</summary>
public class StateNop<T> : StateBase<T>
    where T : class;
