namespace Quenmoor.Server.Tutorial;

/// <summary>Where a player's tutorial resumes. The client never reports its step, so only the steps that reach the server move it.</summary>
public sealed class TutorialProgress
{
    /// <summary>Each value is the index of the step that follows.</summary>
    public enum Checkpoint
    {
        Beginning = 0,
        Named = 2,
        Rolled = 10,
        ClassChanged = 13,
    }

    public Checkpoint Reached;

    public void Reach(Checkpoint checkpoint) => Reached = checkpoint > Reached ? checkpoint : Reached;
}
