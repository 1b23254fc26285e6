namespace Quenmoor.Client.UI;

/// <summary>One step of a drag, in the panel's own units.</summary>
public readonly record struct DragPanelArgs(Vector2 lastPosition, Vector2 delta, Vector2 speedVec)
{
    public float GetSpeed() => speedVec.Length();

    public float GetSpeedX() => MathF.Abs(speedVec.X);

    public float GetSpeedY() => MathF.Abs(speedVec.Y);
}
