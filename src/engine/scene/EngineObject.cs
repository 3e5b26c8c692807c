namespace Grimwick.Engine;

/// <summary>Anything that content can refer to and that can be destroyed: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    /// <summary>Use <see cref="Existence.Exists"/> on a reference that may also be empty.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Where to find this, for messages: "Hall/Table/Candle".</summary>
    public virtual string Path => Name;

    public override string ToString() => Path;
}
