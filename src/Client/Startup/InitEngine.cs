/*
 * Accepts connection and maintenance messages without acting on them.
 */
namespace Quenmoor.Client.Startup;

// TODO(Startup)
public sealed class InitEngine : Component
{
    public void ConnectionError(string message) { }

    public void ConnectionMaintenance(string message) { }
}
