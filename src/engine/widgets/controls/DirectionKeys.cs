namespace Grimwick.Engine;

/// <summary>Arrow keys, d-pad and left stick as single steps, which repeat while they are held.</summary>
internal sealed class DirectionKeys
{
    private const float FirstRepeat = 0.4f;
    private const float LaterRepeats = 0.12f;
    private const float StickThreshold = 0.5f;

    private Vector2 held;
    private float nextRepeat;

    /// <summary>To be called once in every frame. Zero when no step is due.</summary>
    public Vector2 Read()
    {
        Vector2 now = Direction();
        bool fresh = now != held;
        held = now;
        if (!fresh && Clock.RealTime < nextRepeat)
            return Vector2.Zero;
        nextRepeat = Clock.RealTime + (fresh ? FirstRepeat : LaterRepeats);
        return now;
    }

    private static Vector2 Direction()
    {
        float x = Held(Key.RightArrow, Key.PadRight) - Held(Key.LeftArrow, Key.PadLeft) + Input.Axis(DeviceAxis.LeftStickX);
        float y = Held(Key.UpArrow, Key.PadUp) - Held(Key.DownArrow, Key.PadDown) + Input.Axis(DeviceAxis.LeftStickY);
        return MathF.Max(MathF.Abs(x), MathF.Abs(y)) < StickThreshold ? Vector2.Zero
            : MathF.Abs(x) > MathF.Abs(y) ? new Vector2(MathF.Sign(x), 0)
            : new Vector2(0, MathF.Sign(y));
    }

    private static int Held(Key key, Key button) => Input.IsHeld(key) || Input.IsHeld(button) ? 1 : 0;
}
