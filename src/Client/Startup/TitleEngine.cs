namespace Quenmoor.Client.Startup;

// TODO(Startup)
public sealed class TitleEngine : SingletonComponent<TitleEngine>
{
    /// <summary>Enters the maintenance state, with looping on, unless the title is in it already.</summary>
    public void ConnectionMaintenance() { }

    public TitleState? titleState { get; private set; }
}
