using SDL;

namespace Quenmoor.Desktop.Services;

/// <summary>Opens web and mail addresses. They can come from a server, so nothing else is opened, and no shell sees them.</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    /// <summary>The address in its escaped form, or null when it is not one for the web or for mail.</summary>
    public static string? Vet(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri.AbsoluteUri : null;

    public void Open(string url)
    {
        if (Vet(url) is not { } safe)
            Log.Warning($"Not opened, as it is no web or mail address: {url}");
        else if (!SDL3.SDL_OpenURL(safe))
            Log.Warning($"No program could open the address: {SDL3.SDL_GetError()}");
    }
}
