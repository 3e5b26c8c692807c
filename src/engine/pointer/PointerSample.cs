namespace Grimwick.Engine;

/// <summary>What one pointer does in one frame.</summary>
internal readonly record struct PointerSample(int Id, Vector2 Position)
{
    public Vector2 Delta { get; init; }

    public bool IsPresent { get; init; }

    public bool WentDown { get; init; }

    public bool IsHeld { get; init; }

    public bool WentUp { get; init; }

    public static PointerSample Of(Touch touch) => new(touch.Finger, touch.Position)
    {
        Delta = touch.Delta,
        IsPresent = touch.Phase != TouchPhase.Canceled,
        WentDown = touch.Phase == TouchPhase.Began,
        IsHeld = !touch.IsOver,
        WentUp = touch.IsOver,
    };

    /// <summary>
    /// The next frame of a pointer that a key presses. A press that began before the pointer was there is not its own.
    /// </summary>
    public PointerSample Next(Vector2 position, bool present, Key key)
    {
        bool wasHeld = IsHeld && !WentUp;
        bool wentDown = present && Input.WentDown(key);
        bool held = wentDown || (present && wasHeld && Input.IsHeld(key));
        return new(Id, position)
        {
            Delta = present && IsPresent ? position - Position : Vector2.Zero,
            IsPresent = present,
            WentDown = wentDown,
            IsHeld = held,
            WentUp = wentDown ? Input.WentUp(key) : wasHeld && !held,
        };
    }
}
