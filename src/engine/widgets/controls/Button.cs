namespace Grimwick.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    public List<MethodCall> OnClick { get; set; } = [];

    /// <summary>Makes the calls of a click, silently, and whether or not the button can be used.</summary>
    public void RaiseClick() => OnPressed();

    protected override void OnPressed()
    {
        Call(OnClick);
        Clicked?.Invoke();
    }
}
