namespace Grimwick.Adventure;

/// <summary>
/// The switches of the framework's systems. Each scene begins with them afresh, so none can be left off by mistake.
/// </summary>
public static class Systems
{
    /// <summary>Whether the player can make the character walk.</summary>
    public static bool Movement { get => State.Movement; set => State.Movement = value; }

    /// <summary>Whether hotspots and draggable objects answer the pointer.</summary>
    public static bool Interaction { get => State.Interaction; set => State.Interaction = value; }

    /// <summary>Whether the gamepad steers the pointer. Off while something else shows a cursor of its own.</summary>
    public static bool PadPointer { get => State.PadPointer; set => State.PadPointer = value; }

    /// <summary>
    /// The pause and inventory buttons with their keys, and the pad pointer. Off until a <see cref="Stage"/> wants them.
    /// </summary>
    public static bool Hud { get => State.Hud; set => State.Hud = value; }

    private static Switches State => World.Shared<Switches>();

    internal static void Reset() => (Movement, Interaction, PadPointer, Hud) = (true, true, true, false);

    private sealed class Switches
    {
        public bool Movement = true;
        public bool Interaction = true;
        public bool PadPointer = true;
        public bool Hud;
    }
}
