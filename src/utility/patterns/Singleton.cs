using ZentheEngine.Utils;

namespace ZentheEngine.DesignPatterns;

/// <summary>
/// The base of a manager that exists once. It may be placed in a scene; otherwise the first look-up makes it. Either way
/// it outlives scene changes.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    // Re-entrant on purpose: a component made by the look-up reads the instance from its creation and enable calls.
    private static readonly Lock Guard = new();

    /// <summary>Finds or makes the one instance. A second one, such as a new scene's own, loses its whole object.</summary>
    public static T Instance
    {
        get
        {
            lock (Guard)
            {
                Slot slot = World.Shared<Slot>();
                if (!slot.Instance.Exists())
                    return Establish(slot);
                Surplus?.Owner.Destroy();
                return slot.Instance;
            }
        }
    }

    /// <summary>Asks without making one. An instance on an inactive object counts as missing.</summary>
    public static bool IsMissingInScene => Find.First<T>() is null;

    private static T? Surplus
    {
        get
        {
            ComponentSearch<T> all = Find.All<T>();
            return all.MoveNext() && all.MoveNext() ? all.Current : null;
        }
    }

    /// <summary>Destroys the instance's object at the end of the frame.</summary>
    public static void DestroySingleton() => World.Shared<Slot>().Instance.OrNull()?.Owner.Destroy();

    protected override void OnEnable() => Instance.Name += " (Singleton)";

    private static T Establish(Slot slot)
    {
        T? found = slot.Instance = Find.First<T>();
        if (found is not null && Surplus is not null)
        {
            Debugger.LogError("[Singleton]- There should never be more than 1 singleton! ");
            return found;
        }

        T instance = slot.Instance = found ?? new SceneObject(typeof(T).FullName!).Add<T>();
        if (Application.IsPlaying)
            instance.Owner.Root.KeepAcrossScenes();
        Debugger.Log(found is null
            ? $"[Singleton] An instance of {typeof(T)} was created !"
            : $"[Singleton] Using instance already created: {found.GetType()}");
        return instance;
    }

    private sealed class Slot
    {
        public T? Instance;
    }
}
