using SDL;

namespace Grimwick.Desktop;

/// <summary>Opens web, mail and store links with the system's own handler. No shell sees them, and a failure is logged.</summary>
public sealed class SystemLinks : ILinks
{
    private static readonly string[] Schemes = ["http", "https", "mailto", "market"];

    public void Open(string url)
    {
        if (Checked(url) is not { } link)
            Log.Warning($"'{url}' is not a web, mail or store link, and was not opened.");
        else if (!SDL3.SDL_OpenURL(link))
            Log.Warning($"Could not open '{url}': {SDL3.SDL_GetError()}");
    }

    /// <summary>The text for the handler. Null for other links: it would as readily start a program that one names.</summary>
    internal static string? Checked(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? link) || !Schemes.Contains(link.Scheme))
            return null;

        // The escaped form is only a fall-back, as it would also put a slash into "market://details?id=".
        return link.IsWellFormedOriginalString() ? url.Trim() : link.AbsoluteUri;
    }
}
