using ZentheEngine.DesignPatterns;
using ZentheEngine.Extensions;
using ZentheEngine.Utils;

namespace ZentheEngine.ResourceManagement;

/// <summary>One pool for each template name. A copy is called "Crate_[3]", and finds its way back by that name.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private const int InitialCapacity = 10;

    private readonly Dictionary<string, ObjectPooler> poolers = [];

    /// <summary><paramref name="onInit"/> sees the copy before it is activated.</summary>
    public static SceneObject Pop(SceneObject prefab, Action<SceneObject>? onInit) => PoolToTakeFrom(prefab).Pop(onInit);

    public static SceneObject Pop(SceneObject prefab) => Pop(prefab, Vector3.Zero, Quaternion.Identity, Space.World);

    public static SceneObject Pop(SceneObject prefab, Vector3 position, Quaternion rotation, Space space = Space.World)
    {
        SceneObject copy = PoolToTakeFrom(prefab).TakeInactive();
        if (space == Space.World)
            (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation);
        else
            (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (position, rotation);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>An object that has no pool yet becomes the template of a new one.</summary>
    public static void Push(SceneObject? target)
    {
        if (!target.Exists())
            return;
        ReadOnlySpan<char> name = target.Name;
        int numberStart = name.EndsWith(']') ? name.LastIndexOf('_') : -1;
        PoolNamed(numberStart < 0 ? name : name[..numberStart], target).Push(target);
    }

    public static void ResetPoolWithTag(string tag)
    {
        if (Instance.poolers.TryGetValue(tag, out ObjectPooler? pool))
            pool.Reset();
        else
            Debugger.LogError($"There is no pool for the GameObject {tag} ", Instance.Owner);
    }

    public static void ResetAllPools() => Instance.poolers.ForEach(static (_, pool) => pool.Reset());

    public static void ClearAllPools() => Instance.poolers.ForEach(static (_, pool) => pool.Clear());

    protected override void OnCreate()
    {
        Zenthe.onSceneChanged -= ClearAllPools;
        Zenthe.onSceneChanged += ClearAllPools;
    }

    private static ObjectPooler PoolToTakeFrom(SceneObject prefab)
    {
        ObjectPooler pool = PoolNamed(prefab.Name, prefab);
        pool.ReplaceLostTemplate(prefab);
        return pool;
    }

    private static ObjectPooler PoolNamed(ReadOnlySpan<char> name, SceneObject template)
    {
        var pools = Instance.poolers.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!pools.TryGetValue(name, out ObjectPooler? pool))
            pools[name] = pool = new ObjectPooler(name.ToString(), template, InitialCapacity);
        return pool;
    }
}
