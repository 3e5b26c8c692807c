/*
 * Steers by feedback: read the game's state, queue an input, run a frame and read again. LookAt
 * and, for a test's own cursor, SteerTo leave the loop to Home, which learns the response as it
 * goes; the pad pointer has a loop of its own because its speed is known. MoveFocusTo and NudgeTo
 * press d-pad keys instead. PatienceSeconds is game time, counted in frames, and limits the
 * steering loops alone.
 */
namespace Grimwick.Testing;

// What has to be watched while it is moved: the focus, a pointer on a stick, a first-person view.
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// The vertical pair has to stay first: MoveFocusTo takes only the first two entries when the
    /// focus is on a slider.
    /// </summary>
    private static readonly (Key Key, Vector2 Direction)[] DirectionPad =
    [
        (Key.PadDown, -Vector2.UnitY), (Key.PadUp, Vector2.UnitY), (Key.PadRight, Vector2.UnitX), (Key.PadLeft, -Vector2.UnitX),
    ];

    /// <summary>How long the player steers at a target before giving it up.</summary>
    public float PatienceSeconds { get; init; } = 20;

    /// <summary>Set this while the left stick moves a cursor other than the pad pointer: it gives that cursor's pixel.</summary>
    public Func<Vector2>? PadCursor { get; set; }

    /// <summary>Turns a first-person view, with the mouse or the right stick, until the target is in its middle.</summary>
    public void LookAt(Target target)
    {
        // Measured afresh on each call, since the camera turns between frames. Yaw is 0 along +Z
        // and 90 along +X; pitch is the angle above the horizontal, so a way of (0, 1, 1) gives
        // 45.
        Vector2 DegreesOff()
        {
            Camera camera = Camera.Main ?? throw target.Cannot("cannot be looked at without a main camera");
            Vector3 way = Sight.Middle(target) - camera.Transform.Position, forward = camera.Transform.Forward;
            float yaw = Scalars.DeltaAngle(Degrees(forward.X, forward.Z), Degrees(way.X, way.Z));
            return new Vector2(yaw, Pitch(way) - Pitch(forward));
        }

        Action<Vector2> push = Family == InputFamily.Gamepad
            ? effort => Devices.SetRightStick(PastDeadZone(effort))
            : effort => Devices.MoveMouseBy(effort * 100);
        Home(target, DegreesOff, push, tolerance: 0.2f);
    }

    private static float Degrees(float y, float x) => float.RadiansToDegrees(MathF.Atan2(y, x));

    private static float Pitch(Vector3 way) => Degrees(way.Y, (way with { Y = 0 }).Length());

    /// <summary>
    /// Squeezes the tilt into the range beyond the dead zone, so that even a faint effort
    /// registers: with a dead zone of 0.2, 0.5 becomes 0.6. An axis at exactly 0 stays 0, because
    /// its sign is 0.
    /// </summary>
    private static Vector2 PastDeadZone(Vector2 tilt) =>
        tilt * (1 - InputState.StickDeadZone) + new Vector2(MathF.Sign(tilt.X), MathF.Sign(tilt.Y)) * InputState.StickDeadZone;

    private void SteerTo(Vector2 pixel)
    {
        if (PadCursor is { } cursor)
        {
            Home(pixel, () => pixel - cursor(), effort => Devices.SetLeftStick(PastDeadZone(effort)), tolerance: 2);
            return;
        }

        PadPointer? pad = PadPointer.Current;
        // The second condition enters the loop even at the right pixel, so that the check inside
        // can throw when the pointer is not the pad's.
        for (int frame = 0; Vector2.Distance(pixel, Pointer.Position) > 0.1f || !Pointer.IsPad; frame++)
        {
            if (pad is null || !Pointer.IsPad || frame > PatienceSeconds * game.Options.FramesPerSecond)
                throw new Target(Pixel: pixel).Cannot("is out of the gamepad's reach: its pointer is off or a page is open");
            Vector2 way = pixel - Pointer.Position;
            float fullStep = pad.Speed * Canvas.PixelsPerUnit / game.Options.FramesPerSecond;
            // The root suits a pointer whose speed grows with the square of the tilt: with a full
            // step of 20 pixels and 5 to go, the ratio 0.25 gives a tilt of 0.5.
            Devices.SetLeftStick(PastDeadZone(way.Normalized() * MathF.Sqrt(MathF.Min(way.Length() / fullStep, 1))));
            game.Step();
            Devices.SetLeftStick(Vector2.Zero);
        }
    }

    /// <summary>
    /// Pushes against an error without knowing how the game responds: harder while it shrinks, softer after overshooting.
    /// </summary>
    private void Home(Target target, Func<Vector2> error, Action<Vector2> push, float tolerance)
    {
        // The first effort is small: a tolerance of 0.2 gives a gain of 0.05, so 10 degrees off
        // starts near half effort. The gain stays positive, so a push must shrink an error of its
        // own sign.
        Vector2 gain = new(0.01f / tolerance), before = default;
        for (int frame = 0; error() is var now && now.Length() > tolerance; frame++)
        {
            if (frame > PatienceSeconds * game.Options.FramesPerSecond)
                throw target.Cannot($"cannot be aimed at: the aim stays {now} off");
            // Each axis learns alone. A change of sign means overshoot and cuts the gain to 0.4 of
            // itself; an effort below full raises it by a tenth; at full effort it holds, as the
            // clamp would hide any rise.
            for (int axis = 0; axis < 2; axis++)
                gain[axis] *= now[axis] * before[axis] < 0 ? 0.4f
                    : MathF.Abs(now[axis] * gain[axis]) < 1 && now[axis] != 0 ? 1.1f
                    : 1;
            before = now;
            push(Vector2.Clamp(now * gain, -Vector2.One, Vector2.One));
            game.Step();
            // Only queued here: the next frame reads it first, and a further push queued after it
            // takes its place.
            push(Vector2.Zero);
        }
    }

    private void MoveFocusTo(Control wanted)
    {
        Target target = wanted;
        if (!Focus.Reachable.Contains(wanted) || Focus.Current is not { } start)
            throw target.Cannot("cannot take the focus: it is covered, not interactable, or on a heads-up display");

        // A breadth-first search. TryAdd refuses a control already reached, so the first route
        // found, which is a shortest one, stands.
        Dictionary<Control, Key[]> routes = new() { [start] = [] };
        for (Queue<Control> open = new([start]); open.TryDequeue(out Control? from);)
        {
            // Left and right move a slider's handle, not the focus.
            foreach ((Key key, Vector2 direction) in DirectionPad.Take(from is Slider ? 2 : 4))
            {
                if (Focus.Neighbour(from, direction) is { } next && routes.TryAdd(next, [.. routes[from], key]))
                    open.Enqueue(next);
            }
        }

        // Without a route no key is pressed, and the check below throws.
        foreach (Key key in routes.GetValueOrDefault(wanted, []))
            game.Press(key);
        if (Focus.Current != wanted)
            throw target.Cannot($"cannot be reached with the d-pad from '{start.Path}'");
    }

    private void NudgeTo(Slider slider, float fraction)
    {
        // Stops at the nearest step. With steps of 0.2 and a goal of 0.35, it goes from 0.2 to
        // 0.4, tries 0.2, finds it worse and steps back. A press that brings no gain, as at the
        // end of the track, sets the distance to 0 and ends the loop.
        for (float off = MathF.Abs(slider.Fraction - fraction); off > 0.001f;)
        {
            bool up = slider.Fraction < fraction;
            game.Press(up ? Key.PadRight : Key.PadLeft);
            float now = MathF.Abs(slider.Fraction - fraction);
            if (now > off)
                game.Press(up ? Key.PadLeft : Key.PadRight);
            off = now < off ? now : 0;
        }
    }
}
