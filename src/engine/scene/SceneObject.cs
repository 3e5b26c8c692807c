namespace Grimwick.Engine;

/// <summary>A named node of the scene, with a transform, components and children.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private bool marked;

    /// <summary>Makes an active object in the running scene, at its parent's origin.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, parent?.IsDormant ?? false)
    {
    }

    internal SceneObject(string name, SceneObject? parent, bool dormant)
    {
        Name = name;
        Parent = parent;
        IsDormant = dormant;
        IsActiveInHierarchy = !dormant && (parent?.IsActiveInHierarchy ?? true);
        Siblings?.Add(this);
        Transform = new Transform { Owner = this };
        components.Add(Transform);
        if (!dormant)
            World.Current.Graph.Index.Add(Transform);
    }

    public override string Name { get; set; }

    public override string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public string Tag { get; set; } = "";

    /// <summary>0 to 31.</summary>
    public int Layer
    {
        get;
        set => field = value is >= 0 and < Layers.Count ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own flag, whatever its parents' say.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Not part of the scene: a template to <see cref="Copy"/> from, or a scene that is still loading.</summary>
    public bool IsDormant { get; private set; }

    public bool IsKeptAcrossScenes => Parent?.IsKeptAcrossScenes ?? Kept;

    /// <summary>Marked for destruction at the end of the frame, itself or through a parent.</summary>
    public bool IsDoomed => marked || Parent is { IsDoomed: true };

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private bool Kept { get; set; }

    private List<SceneObject>? Siblings => Parent?.children ?? (IsDormant ? null : World.Current.Graph.Roots);

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        SpreadActivity();
    }

    /// <exception cref="ArgumentException">The new parent is this object or lies under it.</exception>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || ending)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{Path} cannot become a child of {parent.Path}.", nameof(parent));

        Transform.WorldPose pose = Transform.CapturePose();
        Kept = parent is null && IsKeptAcrossScenes;
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Transform.Reparented(keepWorldPose ? pose : null);
        SpreadActivity();
    }

    /// <summary>Lets the object outlive scene changes. A child leaves its parent for that.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        Kept = true;
    }

    /// <summary>On an active object the creation and enable calls run at once, after <paramref name="prepare"/>.</summary>
    public T Add<T>(Action<T>? prepare = null) where T : Component, new()
    {
        T component = new() { Owner = this, IsBeingSetUp = true };
        components.Add(component);
        prepare?.Invoke(component);
        component.IsBeingSetUp = false;
        Enlist(component);
        return component;
    }

    public Component Add(Type type)
    {
        var component = (Component)Activator.CreateInstance(type)!;
        component.Owner = this;
        components.Add(component);
        Enlist(component);
        return component;
    }

    /// <summary>
    /// Copies this tree into the scene with its authored fields. References into the tree lead into the copy.
    /// <paramref name="prepare"/> sees the copy before its creation calls.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null, Action<SceneObject>? prepare = null)
    {
        SceneObject copy = new ObjectCopier().Copy(this, parent);
        prepare?.Invoke(copy);
        World.Current.Graph.Admit([copy]);
        return copy;
    }

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (marked || IsDestroyed)
            return;
        marked = true;
        World.Current.Graph.Doom(this);
    }

    public void DestroyNow()
    {
        End();
        World.Current.Graph.Roots.Remove(this);
    }

    /// <summary>Calls the method of that name, public or not, on each component that has one. False when none has.</summary>
    public bool Send(string method, object? argument = null)
    {
        bool received = false;
        for (int i = 0; i < components.Count && IsActiveInHierarchy; i++)
            received |= Messages.Deliver(components[i], method, argument);
        return received;
    }

    private void Enlist(Component component)
    {
        if (IsDormant)
            return;
        World.Current.Graph.Index.Add(component);
        if (IsDestroyed)
            component.FinishEnd();
        else
            component.Settle();
    }
}
