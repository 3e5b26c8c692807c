namespace Grimwick.Engine;

/// <summary>Fades or switches off the widgets on this object and under it together.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Scalars.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <inheritdoc cref="Canvas.TakesFocus"/>
    public bool TakesFocus { get; set; } = true;
}
