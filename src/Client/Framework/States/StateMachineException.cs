namespace kvt;

/// <summary>An error that a state machine hands to its current state's error step.</summary>
public class StateMachineException : Exception
{
    public StateMachineException() { }

    public StateMachineException(string message)
        : base(message) { }

    public StateMachineException(string message, Exception? inner)
        : base(message, inner) { }
}
