namespace Grimwick.PuzzleKit;

/// <summary>An on-screen stick, on its background image. It notes the pointer; the character has it follow or let go.</summary>
public sealed class VirtualController_Vq : Component, IPressListener, IDragListener
{
    public Image? backgroundImage;

    /// <summary>The knob.</summary>
    public Image? virtualCenter;

    /// <summary>The tilt: x to the right and z upward, at most 1 long.</summary>
    public Vector3 inputVector;

    [RunTime]
    public PointerEvent? eventData { get; set; }

    void IPressListener.OnPointerDown(PointerEvent pointer) => eventData = pointer;

    void IDragListener.OnDrag(PointerEvent pointer) => eventData = pointer;

    internal void Follow()
    {
        if (eventData is null || backgroundImage?.Placement is not { Local.Size: { X: > 0, Y: > 0 } size } area
            || area.PointToLocal(eventData.Position) is not { } point)
        {
            return;
        }

        Vector2 tilt = 2 * (point - area.Local.Center) / size;
        if (tilt.LengthSquared() > 1)
            tilt = tilt.Normalized();
        inputVector = new Vector3(tilt.X, 0, tilt.Y);
        virtualCenter?.Area.Offset = tilt * size / 3;
    }

    internal void Release()
    {
        if (inputVector != Vector3.Zero)
            virtualCenter?.Area.Offset = Vector2.Zero;
        inputVector = Vector3.Zero;
    }

    protected override void OnFirstRun() => backgroundImage = Get<Image>();

    // A hidden stick never hears that the finger has lifted.
    protected override void OnDisable() => Release();
}
