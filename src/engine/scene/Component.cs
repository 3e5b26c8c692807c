namespace Grimwick.Engine;

/// <summary>
/// A piece of behaviour or data on a scene object. Constructors and setters must not touch the world: content
/// builds and fills a component before it joins the scene. Work begins in <see cref="OnCreate"/>.
/// </summary>
public abstract partial class Component : EngineObject
{
    private bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    [RunTime]
    public sealed override string Name { get => Owner.Name; set => Owner.Name = value; }

    public sealed override string Path => Owner.Path;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null)
                Settle();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy: between its enable and disable calls.</summary>
    public bool IsLive { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public T? GetInParent<T>() where T : class => Owner.GetInParent<T>();

    /// <summary>Runs the routine's first step at once. On an inactive object it logs an error and runs nothing.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutines() => World.Current.Routines.StopAll(this);

    /// <summary>Calls a parameterless method of this component after so many seconds of game time.</summary>
    public void CallLater(string method, float seconds) => World.Current.DelayedCalls.Add(this, method, seconds, null);

    public void CallRepeating(string method, float firstAfter, float interval) =>
        World.Current.DelayedCalls.Add(this, method, firstAfter, interval);

    /// <summary>Cancels the delayed and repeating calls of one method, or of all.</summary>
    public void CancelCalls(string? method = null) => World.Current.DelayedCalls.Cancel(this, method);

    public bool IsCallPending(string? method = null) => World.Current.DelayedCalls.IsPending(this, method);

    /// <summary>Takes this component, not its object, away at the end of the frame.</summary>
    public void Remove()
    {
        if (this is Transform)
            throw new InvalidOperationException("An object cannot do without its transform.");
        IsDoomed = true;
        World.Current.Graph.Doom(this);
    }

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or frame call.</summary>
    protected virtual void OnFirstRun() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, tweens and animation, before the game camera moves.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its creation call.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window lost (true) or regained (false) the player's attention.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>In editor mode only, when the component is loaded, before its creation call.</summary>
    protected virtual void OnValueEdited() { }
}
