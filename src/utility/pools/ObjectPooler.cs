namespace ZentheEngine.ResourceManagement;

/// <summary>
/// Keeps inactive copies of one template under an object of its own. Both belong to the running scene; whatever is
/// destroyed behind the pooler's back is made again when it is needed.
/// </summary>
public sealed class ObjectPooler
{
    private readonly string parentName;
    private readonly Stack<SceneObject> availableGameObjects = [];
    private readonly List<SceneObject> allGameObjects = [];
    private SceneObject prefab;
    private SceneObject parent;

    public ObjectPooler(string name, SceneObject prefab, int initialCapacity)
    {
        this.prefab = prefab;
        parentName = $"{name} Pool";
        parent = new SceneObject(parentName);
        for (int i = 0; i < initialCapacity; i++)
            availableGameObjects.Push(MakeCopy());
    }

    /// <summary><paramref name="InitAction"/> sees the copy before it is activated.</summary>
    public SceneObject Pop(Action<SceneObject>? InitAction = null)
    {
        SceneObject copy = TakeInactive();
        InitAction?.Invoke(copy);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Takes any object, even one that it holds already: given back twice, it is handed out twice.</summary>
    public void Push(SceneObject target)
    {
        availableGameObjects.Push(target);
        target.SetActive(false);
    }

    /// <summary>Destroys what the pooler holds, and its copies that are out in the scene too.</summary>
    public void Clear()
    {
        foreach (SceneObject member in availableGameObjects.Concat(allGameObjects))
            member.Destroy();
        availableGameObjects.Clear();
        allGameObjects.Clear();
    }

    /// <summary>Calls every copy back in, and forgets the objects that came from elsewhere.</summary>
    public void Reset()
    {
        // A copy may give itself back when it is deactivated, so the stack is rebuilt afterwards.
        for (int i = 0; i < allGameObjects.Count; i++)
            allGameObjects[i].SetActive(false);
        availableGameObjects.Clear();
        allGameObjects.ForEach(availableGameObjects.Push);
    }

    internal SceneObject TakeInactive()
    {
        while (availableGameObjects.TryPop(out SceneObject? copy))
        {
            if (!IsGone(copy))
                return copy;
        }

        return MakeCopy();
    }

    /// <summary>A template that stood in a scene goes with that scene.</summary>
    internal void ReplaceLostTemplate(SceneObject template) => prefab = prefab.OrNull() ?? template;

    private static bool IsGone(SceneObject member) => member.IsDestroyed || member.IsDoomed;

    private SceneObject MakeCopy()
    {
        if (IsGone(parent))
        {
            parent = new SceneObject(parentName);
            allGameObjects.RemoveAll(IsGone);
        }

        SceneObject copy = prefab.Copy(prepare: made => made.Name = $"{prefab.Name}_[{allGameObjects.Count + 1}]");
        copy.SetParent(parent);
        copy.SetActive(false);
        allGameObjects.Add(copy);
        return copy;
    }
}
