namespace Quenmoor.Client.Net;

// TODO(Rewards)
public sealed class AssumptionEngine : Component
{
    public void OnTitleWindowOpen() { }
}
