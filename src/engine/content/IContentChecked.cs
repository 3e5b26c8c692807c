namespace Grimwick.Engine;

/// <summary>A component, asset or record with rules among its fields. A broken rule fails the load, with file and line.</summary>
public interface IContentChecked
{
    /// <summary>What is wrong, or null. Asked once every field of the scene is set, before any creation call.</summary>
    string? FindMistake();
}
