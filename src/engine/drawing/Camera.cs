namespace Grimwick.Engine;

/// <summary>Looks along its object's z axis and fills the screen. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first live camera on an object tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in Find.Live<Camera>())
            {
                if (camera.Owner.Tag == MainTag)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get => KeepsWidth ? Widened(field) : field; set => field = Math.Clamp(value, 1, 179); } = 60;

    /// <summary>The field of view is meant for a 16:9 screen, and is <see cref="Widened"/> on a narrower one.</summary>
    public bool KeepsWidth { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set => field = MathF.Max(value, 0.001f); } = 5;

    /// <summary>Metres; nothing nearer is drawn.</summary>
    public float Near { get; set => field = MathF.Max(value, 0.001f); } = 0.05f;

    /// <summary>Metres; nothing farther is drawn. Always a little beyond <see cref="Near"/>.</summary>
    public float Far { get => MathF.Max(field, Near * 1.01f); set; } = 200;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    public ClearMode Clear { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>While set, this camera looks through it instead of the atmosphere's.</summary>
    [RunTime]
    public Fog? Fog { get; set; }

    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>
    /// The field of view with which a narrower screen sees more above and below than 16:9, not less at the sides.
    /// </summary>
    public static float Widened(float fieldOfView) =>
        360 * float.AtanPi(float.TanPi(fieldOfView / 360) * MathF.Max(16f / 9 * Screen.Height / Screen.Width, 1));

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        Vector3 onNearPlane = ScreenToView(screenPoint, Near);
        return new Ray(
            Transform.Position + Transform.DirectionToWorld(onNearPlane),
            Orthographic ? Transform.Forward : Transform.DirectionToWorld(onNearPlane / Near));
    }

    /// <summary>The point under a screen point, so many metres ahead along the camera's z axis.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float distance) =>
        Transform.Position + Transform.DirectionToWorld(ScreenToView(screenPoint, distance));

    /// <summary>Pixels in x and y; z is the distance ahead in metres, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Transform.DirectionToLocal(point - Transform.Position);
        float scale = MetresPerPixel(seen.Z);
        return new Vector3(Screen.Center + (scale == 0 ? Vector2.Zero : seen.AsVector2() / scale), seen.Z);
    }

    private Vector3 ScreenToView(Vector2 point, float distance) =>
        new((point - Screen.Center) * MetresPerPixel(distance), distance);

    internal float MetresPerPixel(float distance) =>
        2 * (Orthographic ? OrthographicSize : distance * float.TanPi(FieldOfView / 360)) / Screen.Height;
}
