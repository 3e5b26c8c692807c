using System.Globalization;

namespace Grimwick.Presentation;

/// <summary>Shows a slider's value on the label of this object.</summary>
public sealed class SliderTextUpdate : Component, IContentChecked
{
    /// <summary>A .NET numeric format.</summary>
    public string format = "0.0";

    public void UpdateText(Slider slider) => Get<Label>()?.Text = slider.Value.ToString(format, CultureInfo.InvariantCulture);

    string? IContentChecked.FindMistake() => Get<Label>() is null ? "expected a Label on the same object" : null;
}
