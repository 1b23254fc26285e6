namespace Quenmoor.Client.Tutorial;

/// <summary>The pointing finger of the tutorial battle.</summary>
public sealed class FingerCursol : Component
{
    public void Setup(Vector3 pos, float rotation)
    {
        (Owner.Position, Owner.EulerAngles) = (pos, new Vector3(0, 0, rotation));
        Owner.SetActive(true);
    }
}
