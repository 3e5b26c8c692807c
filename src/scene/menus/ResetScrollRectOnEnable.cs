namespace Grimwick.Presentation;

/// <summary>A page opens at its top, wherever it was left.</summary>
public sealed class ResetScrollRectOnEnable : Component
{
    public ScrollView? targetScrollRect;

    protected override void OnEnable() => targetScrollRect.OrNull()?.VerticalPosition = 1;
}
