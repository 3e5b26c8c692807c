namespace Grimwick.Engine;

/// <summary>A control that each press turns on or off.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>A change is announced, whoever makes it, once the toggle is live.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            if (!IsLive)
                return;
            Call(OnChange, value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public List<MethodCall> OnChange { get; set; } = [];

    internal override void ShowState()
    {
        base.ShowState();
        Mark.OrNull()?.SetActive(isOn);
    }

    protected override void OnPressed() => IsOn = !IsOn;
}
