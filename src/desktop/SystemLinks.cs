using SDL;

namespace Grimwick.Desktop;

/// <summary>Opens web and mail links with the system's own handler. No shell sees them.</summary>
public sealed class SystemLinks : ILinks
{
    public void Open(string url)
    {
        // The handler would as readily start a program that a file link names.
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? link) || link.Scheme is not ("http" or "https" or "mailto"))
            Log.Warning($"'{url}' is not a web or mail link, and was not opened.");
        else if (!SDL3.SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open '{url}': {SDL3.SDL_GetError()}");
    }
}
