namespace Grimwick.Engine;

/// <summary>
/// While one of these is live and the gamepad is in use, the left stick steers the <see cref="Pointer"/> and the south button
/// presses it. It steps aside while a modal page has the focus.
/// </summary>
public sealed class PadPointer : Component
{
    private const int AboveAllPages = 30000;

    private WidgetRect? marker;

    /// <summary>Canvas units a second at full tilt. A slight tilt is much slower, for fine aim.</summary>
    public float Speed { get; set; } = 820;

    /// <summary>The one that is switched on, if any.</summary>
    public static PadPointer? Current => Find.Live<PadPointer>().FirstOrNull();

    internal Vector2 Steer(Vector2 position)
    {
        Vector2 tilt = new(Input.Axis(DeviceAxis.LeftStickX), Input.Axis(DeviceAxis.LeftStickY));
        Vector2 velocity = tilt.Normalized() * MathF.Min(tilt.LengthSquared(), 1) * Speed * Canvas.PixelsPerUnit;
        return Vector2.Clamp(position + velocity * Clock.RealDelta, Vector2.Zero, Screen.Size - Vector2.One);
    }

    protected override void OnAfterFrame()
    {
        bool shown = Pointer.IsPad && Current == this;
        if (shown)
        {
            marker = marker.OrNull() ?? MakeMarker();
            marker.ScreenPosition = Pointer.Position;
            marker.Transform.LocalScale = new Vector3(Pointer.IsHeld ? 0.75f : 1);
        }

        marker.OrNull()?.Owner.SetActive(shown);
    }

    protected override void OnDisable() => marker.OrNull()?.Owner.SetActive(false);

    private static WidgetRect Disc(string name, SceneObject parent, float size, Color color, float border)
    {
        SceneObject disc = new(name, parent);
        Image image = disc.Add<Image>();
        (image.Color, image.CornerRadius, image.BlocksPointer) = (color, size, false);
        (image.BorderWidth, image.BorderColor, image.ShadowSize) = (border, Color.FromRgb(0xffe2a0), 4);
        return disc.Add<WidgetRect>(rect => rect.Size = new Vector2(size));
    }

    private WidgetRect MakeMarker()
    {
        SceneObject canvas = new("PadPointerCanvas", Owner);
        canvas.Add<Canvas>().SortOrder = AboveAllPages;
        WidgetRect ring = Disc("Ring", canvas, 28, Color.Clear, border: 2.5f);
        Disc("Dot", ring.Owner, 5, Color.White, border: 0);
        return ring;
    }
}
