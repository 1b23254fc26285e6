namespace kvt;

/// <summary>Something on the battle field that steps through states and faces left or right.</summary>
public abstract class BaseActor : KvtStateMachineBehaviour
{
    /// <summary>+1 when facing right, -1 when facing left.</summary>
    public float dirX { get; set; }

    protected sealed override void OnCreated() => OnAwake();

    protected virtual void OnAwake() { }
}
