namespace Grimwick.Presentation;

/// <summary>Writes the graphics tier into a label.</summary>
public sealed class SetTextToTier : Component
{
    public Label? label;

    protected override void OnCreate() => label?.Text = $"Current Graphic Tier is: {Screen.Graphics.Tier}";
}
