namespace ZentheEngine;

/// <summary>An entry of the resource database, whatever its kind.</summary>
public interface IKeyValue
{
    string Key { get; }

    object? Obj { get; }

    /// <summary>The value is an empty reference, or was destroyed.</summary>
    bool IsMissing { get; }
}
