/*
 * Forwards each call and keeps no state of its own.
 */
namespace ZentheEngine;

/// <summary>Everyday calls for buttons to make.</summary>
public sealed class Helper : Component
{
    public void Quit() => Application.Quit();

    public void OpenUrl(string url) => Application.OpenLink(url);

    /// <summary>
    /// Escaping turns &amp; into %26, so the name stays one query value.
    /// </summary>
    public void OpenAndroidMarketUrl(string packageName) => OpenUrl($"market://details?id={Uri.EscapeDataString(packageName)}");

    public void PlaySound(AudioClip clip) => SoundManager.PlayEffect(clip);
}
