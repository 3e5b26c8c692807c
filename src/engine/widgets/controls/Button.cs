namespace Grimwick.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    public List<MethodCall> OnClick { get; set; } = [];

    protected override void OnPressed()
    {
        Call(OnClick);
        Clicked?.Invoke();
    }
}
