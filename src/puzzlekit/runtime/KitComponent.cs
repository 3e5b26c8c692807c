namespace Grimwick.PuzzleKit;

/// <summary>What the kit's components have in common: the kit-wide manager, and a runner for their method lists.</summary>
public abstract class KitComponent : Component
{
    public CallMethods_Vq callMethods => field ??= new CallMethods_Vq(this);

    /// <exception cref="ContentException">Neither this scene nor an earlier one holds the manager.</exception>
    protected static Zq_GlobalPuzzleManager_Vq Manager => Zq_GlobalPuzzleManager_Vq.Required;

    // Scenes may set this; nothing reads it.
    public bool SeeInspector;
}
