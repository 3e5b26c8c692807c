namespace Grimwick.Engine;

/// <summary>Where a rectangle lies: in its own units around its pivot, and the way from there to pixels.</summary>
public readonly record struct Placement(Rect Local, Matrix3x2 ToScreen)
{
    public static Placement WholeScreen
    {
        get
        {
            Vector2 half = Screen.Center / Canvas.PixelsPerUnit;
            Matrix3x2 toScreen = Matrix3x2.CreateScale(Canvas.PixelsPerUnit) with { Translation = Screen.Center };
            return new(Rect.Spanning(-half, half), toScreen);
        }
    }

    /// <summary>The upright rectangle around it, in pixels from the bottom left.</summary>
    public Rect Bounds
    {
        get
        {
            Vector2 center = PointToScreen(Local.Center);
            Vector2 half = (Vector2.Abs(new(ToScreen.M11, ToScreen.M12)) * Local.Width
                + Vector2.Abs(new(ToScreen.M21, ToScreen.M22)) * Local.Height) / 2;
            return Rect.Spanning(center - half, center + half);
        }
    }

    /// <summary>As things stand at this moment, whether the object is active or not.</summary>
    public static Placement Of(SceneObject? node) =>
        node is null || node.Get<Canvas>() is not null ? WholeScreen : Of(node.Parent).Place(node);

    public Vector2 PointToScreen(Vector2 local) => Vector2.Transform(local, ToScreen);

    /// <summary>Null when the rectangle is scaled to nothing.</summary>
    public Vector2? PointToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal) ? Vector2.Transform(screenPoint, toLocal) : null;

    public bool Contains(Vector2 screenPoint) => PointToLocal(screenPoint) is { } local && Local.Contains(local);

    internal Placement Place(SceneObject child)
    {
        (Rect area, Vector2 pivot) = child.Get<WidgetRect>() is { } rect ? (rect.Within(Local), rect.Pivot) : (Local, new(0.5f));
        Vector2 origin = area.Min + area.Size * pivot;
        Quaternion rotation = child.Transform.LocalRotation;
        Matrix3x2 toParent = Matrix3x2.CreateScale(child.Transform.LocalScale.AsVector2())
            * Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W), Vector2.Zero)
            * Matrix3x2.CreateTranslation(origin);
        return new(Rect.Spanning(area.Min - origin, area.Max - origin), toParent * ToScreen);
    }
}
