namespace Grimwick.Engine;

/// <summary>
/// A component that can hold the pointer off whatever lies under its object, though not off the object itself, which may be the
/// way in. Where gates nest, the nearest above an object decides for it. Both the scene's pointer events and the adventure's
/// picking ask as a press begins: one that is refused reaches nothing, with all that follows it until it is let go.
/// </summary>
public interface IPointerGate
{
    /// <summary>Whether what lies under it is held off now.</summary>
    bool IsShut { get; }

    /// <summary>Whether a press may reach the object: the nearest live gate above it is open, or there is none.</summary>
    public static bool Admits(SceneObject? target)
    {
        for (SceneObject? node = target?.Parent; node.Exists(); node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsLive: true } and IPointerGate gate)
                    return !gate.IsShut;
            }
        }

        return true;
    }
}
