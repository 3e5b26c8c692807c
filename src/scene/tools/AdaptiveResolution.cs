/*
 * Compares the graphics facts with the last ones shown in each frame, and rebuilds the label's
 * text only when they differ.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Grimwick.Presentation;

/// <summary>Keeps the timers' frequencies and the display's refresh rate in a label. It changes no resolution.</summary>
public sealed class AdaptiveResolution : Component
{
    public Label? degugTimingsText;

    private readonly StringBuilder stringBuilder = new();
    private GraphicsFacts? shown;

    protected override void OnFrame()
    {
        GraphicsFacts facts = Screen.Graphics;
        // Leaves shown as it was while the label is missing, so the facts are still written once
        // there is one.
        if (facts == shown || !degugTimingsText.Exists())
            return;
        shown = facts;
        degugTimingsText.Text = stringBuilder.Clear()
            .Append(CultureInfo.InvariantCulture, $"CPU frequency: {Stopwatch.Frequency}\n")
            .Append(CultureInfo.InvariantCulture, $"GPU frequency: {facts.GpuTimerFrequency}\n")
            .Append(CultureInfo.InvariantCulture, $"VSyncs/second: {facts.RefreshRate}\n")
            .ToString();
    }
}
