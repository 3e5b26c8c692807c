namespace Grimwick.Adventure;

/// <summary>The base of what <see cref="ScriptData"/> writes and reads. Public fields and settable properties are kept.</summary>
public class SavedRecord
{
    /// <summary>The constant identifier of the component that saved it.</summary>
    public int objectID;

    public bool savePrevented;
}
