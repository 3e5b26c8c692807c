namespace Grimwick.Engine;

/// <summary>A widget that the player works with the pointer, or with keys and gamepad once it has the focus.</summary>
public abstract class Control : Widget, IHoverListener, IPressListener
{
    // The image on the control's object is its face. The first two are laid over it, and the third is a ring round it.
    private static readonly Color HoverColor = new(1, 0.8f, 0.45f, 0.16f);
    private static readonly Color PressedColor = new(0, 0, 0, 0.35f);
    private static readonly Color FocusColor = Color.FromRgb(0xffd98a);

    private int pointersOver;
    private int pointersDown;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it fades while it is not interactable.</summary>
    public bool DisabledLook { get; set; } = true;

    /// <inheritdoc cref="Canvas.TakesFocus"/>
    public bool TakesFocus { get; set; } = true;

    /// <summary>Gets the focus when its page opens, ahead of the controls before it.</summary>
    public bool FocusFirst { get; set; }

    public AudioClip? ClickSound { get; set; }

    public bool IsHovered => pointersOver > 0;

    public bool IsPressed => pointersDown > 0;

    public bool IsFocused => Focus.Current == this;

    /// <summary>Live and interactable, and so are the groups that it is in.</summary>
    public bool IsUsable => IsLive && Interactable && Allows(Owner, static group => group.Interactable);

    internal bool WantsFocus => TakesFocus && IsUsable && Allows(Owner, static group => group.TakesFocus)
        && GetInParent<Canvas>() is { TakesFocus: true };

    /// <summary>Does what a click does, if the control is usable.</summary>
    public void Press()
    {
        if (!IsUsable)
            return;
        if (ClickSound is not null)
            World.Shared<ClickPlayer>().Play(ClickSound);
        OnPressed();
    }

    void IHoverListener.OnPointerEnter(PointerEvent pointer) => pointersOver++;

    void IHoverListener.OnPointerExit(PointerEvent pointer) => pointersOver = Math.Max(pointersOver - 1, 0);

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        pointersDown++;
        if (IsUsable)
            OnTouched(pointer.Position);
    }

    void IPressListener.OnPointerUp(PointerEvent pointer) => pointersDown = Math.Max(pointersDown - 1, 0);

    void IPressListener.OnPointerClick(PointerEvent pointer) => Press();

    /// <summary>Offers the focused control a step left (-1) or right (1). False lets the focus move instead.</summary>
    internal virtual bool Nudge(int direction) => false;

    internal virtual void ShowState()
    {
        if (Get<Image>() is not { } face)
            return;
        face.Wash = !IsUsable ? Color.Clear : IsPressed ? PressedColor : IsHovered || IsFocused ? HoverColor : Color.Clear;
        face.Ring = IsFocused ? FocusColor : Color.Clear;
    }

    protected static void Call(List<MethodCall> calls, object? value = null)
    {
        for (int i = 0; i < calls.Count; i++)
            calls[i].Invoke(value);
    }

    protected virtual void OnPressed() { }

    protected virtual void OnTouched(Vector2 screenPoint) { }

    protected override void OnDisable() => (pointersOver, pointersDown) = (0, 0);

    private static bool Allows(SceneObject? node, Func<CanvasGroup, bool> test) =>
        node is null || ((node.Get<CanvasGroup>() is not { IsLive: true } group || test(group)) && Allows(node.Parent, test));
}
