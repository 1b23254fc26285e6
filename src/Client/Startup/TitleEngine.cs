namespace Quenmoor.Client.Startup;

// TODO(Startup)
public sealed class TitleEngine : Component
{
    /// <summary>Enters the maintenance state, with looping on, unless the title is in it already.</summary>
    public void ConnectionMaintenance() { }
}
