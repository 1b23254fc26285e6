/*
 * Receives the web address when a link banner is tapped.
 */
namespace Quenmoor.Client.Home;

// TODO(Home)
public static class Browser
{
    public static void Open(string url) { }
}
