namespace Quelt;

/// <summary>Runs a bundle at chosen moments of its own life, or when an action list or a button asks.</summary>
public class UniversalActionBehaviour : Component
{
    public bool executeOnAwake;
    public bool executeOnStart;
    public bool executeOnEnable;
    public bool executeOnDisable;
    public UniversalAction? action = new();

    public virtual void Execute() => action?.Execute(this);

    protected override void OnCreate() => ExecuteIf(executeOnAwake);

    protected override void OnFirstRun() => ExecuteIf(executeOnStart);

    protected override void OnEnable() => ExecuteIf(executeOnEnable);

    protected override void OnDisable() => ExecuteIf(executeOnDisable);

    private void ExecuteIf(bool wanted)
    {
        if (wanted)
            Execute();
    }
}
