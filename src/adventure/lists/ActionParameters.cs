namespace Grimwick.Adventure;

/// <summary>An action list's parameters by number. An action that wants none asks for -1 and gets its own value back.</summary>
public sealed class ActionParameters : Dictionary<int, ActionParameter>
{
    public const int None = -1;

    /// <summary>The parameter's object, else the one with that constant identifier (0 for none), else the action's own.</summary>
    public SceneObject? Resolve(int parameterID, int constantID, SceneObject? own) =>
        (Named(parameterID, constantID) ?? own).OrNull();

    /// <summary>As for an object, but gives its component.</summary>
    public T? Resolve<T>(int parameterID, int constantID, T? own) where T : Component =>
        Named(parameterID, constantID) is { } named ? named.Get<T>() : own.OrNull();

    public float Number(int parameterID, float own) => this.GetValueOrDefault(parameterID)?.Number ?? own;

    public int Integer(int parameterID, int own) => this.GetValueOrDefault(parameterID)?.Integer ?? own;

    public Vector3 Vector(int parameterID, Vector3 own) => this.GetValueOrDefault(parameterID)?.Vector ?? own;

    public T? Asset<T>(int parameterID, T? own) where T : Asset => this.GetValueOrDefault(parameterID)?.Asset as T ?? own;

    internal ActionParameters OverriddenBy(ActionParameters? given)
    {
        if (given is not { Count: > 0 })
            return this;
        ActionParameters merged = [];
        foreach ((int number, ActionParameter value) in this.Concat(given))
            merged[number] = value;
        return merged;
    }

    private SceneObject? Named(int parameterID, int constantID) =>
        this.GetValueOrDefault(parameterID)?.Object ?? Identifier.Locate(constantID);
}
