namespace Quenmoor.Client.Growth;

/// <summary>One teacher on the training ground.</summary>
public sealed class TraningTeacher : Component
{
    public void Work() => Owner.SetActive(true);

    public void Rest() => Owner.SetActive(false);
}
