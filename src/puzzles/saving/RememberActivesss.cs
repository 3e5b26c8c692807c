/*
 * Turns the object's active flag into a record string under its constantID, and back.
 */
namespace Quelt.Puzzles;

/// <summary>Keeps its object's own active flag in save games.</summary>
public class RememberActivesss : Saveable
{
    public override string SaveData() =>
        ScriptData.Write(new ActiveSaveData { objectID = constantID, isActive = Owner.IsActive });

    public override void LoadData(string stringData)
    {
        // Text that yields no record leaves the object as it is.
        if (ScriptData.Read<ActiveSaveData>(stringData) is { } record)
            Owner.SetActive(record.isActive);
    }
}

public class ActiveSaveData : SavedRecord
{
    public bool isActive;
}
