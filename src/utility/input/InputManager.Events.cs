/*
 * Holds the listeners to the touch events and raises them for the detection code. The listeners
 * live in one object shared through World, not in the manager, so subscribing needs no instance. A
 * direction is raised in two steps: the screen touch goes out first, and the direction follows
 * only if input is not blocked by then.
 */
namespace ZentheEngine;

public sealed partial class InputManager
{
    public delegate void TouchScreen();

    public delegate void TouchLeft();

    public delegate void TouchRight();

    public delegate void TouchUp();

    public delegate void TouchDown();

    /// <summary>On a click or tap, and before each of the four direction events.</summary>
    public static event TouchScreen OnTouchScreen { add => Events.Screen += value; remove => Events.Screen -= value; }

    public static event TouchLeft OnTouchLeft { add => Events.Left += value; remove => Events.Left -= value; }

    public static event TouchRight OnTouchRight { add => Events.Right += value; remove => Events.Right -= value; }

    public static event TouchUp OnTouchUp { add => Events.Up += value; remove => Events.Up -= value; }

    public static event TouchDown OnTouchDown { add => Events.Down += value; remove => Events.Down -= value; }

    private static Listeners Events => World.Shared<Listeners>();

    private static void _OnTouchScreen() => Events.Screen?.Invoke();

    private void _OnTouchLeft() => AnnounceDirection()?.Left?.Invoke();

    private void _OnTouchRight() => AnnounceDirection()?.Right?.Invoke();

    private void _OnTouchUp() => AnnounceDirection()?.Up?.Invoke();

    private void _OnTouchDown() => AnnounceDirection()?.Down?.Invoke();

    /// <summary>Null when input is blocked, which a listener to the screen touch may just have seen to.</summary>
    private Listeners? AnnounceDirection()
    {
        // This must run before the flag is read: a screen listener that sets BLOCK_INPUT thereby
        // stops the direction of the same touch.
        _OnTouchScreen();
        // A null here makes the caller's whole ?. chain do nothing, just as an event without
        // listeners does.
        return BLOCK_INPUT ? null : Events;
    }

    private sealed class Listeners
    {
        public TouchScreen? Screen;
        public TouchLeft? Left;
        public TouchRight? Right;
        public TouchUp? Up;
        public TouchDown? Down;
    }
}
