namespace Grimwick.Puzzles;

public partial class CloseUp
{
    public const string CloseUpGlobalVariableName = "CloseUpLevel";

    /// <summary>The menu that holds the back button.</summary>
    public const string CloseUpMenuName = "CloseUpMode";

    /// <summary>The open close-ups, innermost on top. Those of a scene that is gone count as absent.</summary>
    public static Stack<CloseUp> currentCloseUpStack => WithoutDestroyed(World.Shared<Stacks>().CloseUps);

    /// <summary>The camera to return to from each; null stands for the scene's own.</summary>
    public static Stack<GameCamera?> previousCameraStack => WithoutDestroyed(World.Shared<Stacks>().Cameras);

    /// <summary>The innermost open close-up.</summary>
    public static CloseUp? Top => currentCloseUpStack.TryPeek(out CloseUp? top) ? top : null;

    /// <summary>
    /// Whether a piece is where the player can see to use it: in no open close-up, or in one that has arrived. The pointer's
    /// presses ask the same as they begin; this is for what a piece does of its own accord.
    /// </summary>
    public static bool Shows(Component piece) => IPointerGate.Admits(piece.Owner);

    public static void Abort() => Top?.Exit();

    public static void AbortImmediately() => Top?.ExitImmediately();

    public static void AbortAll() => LeaveAll(Abort);

    public static void AbortAllImmediately() => LeaveAll(AbortImmediately);

    /// <summary>Forgets every open close-up without leaving it: no camera moves and no lock changes.</summary>
    public static void ResetCloseUpSystem()
    {
        currentCloseUpStack.Clear();
        previousCameraStack.Clear();
        Variables.SetInt(CloseUpGlobalVariableName, 0);
        Menus.Named(CloseUpMenuName)?.IsLocked = true;
    }

    private static void LeaveAll(Action leaveOne)
    {
        while (Top is not null)
            leaveOne();
        ResetCloseUpSystem();
    }

    private static Stack<T> WithoutDestroyed<T>(Stack<T> stack) where T : EngineObject?
    {
        bool anyDestroyed = false;
        foreach (T entry in stack)
            anyDestroyed |= entry is { IsDestroyed: true };
        if (!anyDestroyed)
            return stack;

        T[] kept = [.. stack.Where(entry => entry is not { IsDestroyed: true }).Reverse()];
        stack.Clear();
        Array.ForEach(kept, stack.Push);
        return stack;
    }

    private sealed class Stacks
    {
        public Stack<CloseUp> CloseUps { get; } = new();

        public Stack<GameCamera?> Cameras { get; } = new();
    }
}
