using System.Runtime.InteropServices;

namespace Grimwick.Engine;

/// <summary>This frame's input. The first finger also reports as the mouse and its left button.</summary>
public static class Input
{
    /// <summary>The family of the device that was used last.</summary>
    public static InputFamily Family => State.Family;

    /// <summary>Pixels from the bottom left; the screen's centre while the cursor is locked.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>The fingers on the screen, oldest first, with those that lifted in this frame.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(State.Touches);

    private static InputState State => World.Current.Input;

    public static bool IsHeld(Key key) => State.Keys.IsHeld(key);

    public static bool WentDown(Key key) => State.Keys.WentDown(key);

    public static bool WentUp(Key key) => State.Keys.WentUp(key);

    public static float Axis(DeviceAxis axis) => State.Read(axis);

    /// <summary>Every device axis reads 0 until its device reports again.</summary>
    public static void ResetAxes() => State.ResetAxes();

    /// <exception cref="ArgumentException">The game's settings have no such axis.</exception>
    public static float Axis(string name) => World.Current.Settings.Axes.TryGetValue(name, out AxisBinding? binding)
        ? binding.Read(State)
        : throw new ArgumentException($"The game's settings have no input axis '{name}'.", nameof(name));
}
