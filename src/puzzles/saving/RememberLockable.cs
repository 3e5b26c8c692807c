namespace Quelt.Puzzles;

/// <summary>
/// Keeps the lock on its object in save games. A load that changes the lock has all its effects, sound included.
/// </summary>
public class RememberLockable : Saveable
{
    public override string SaveData() => Get<Lockable>() is { } lockable
        ? ScriptData.Write(new LockableSaveData { objectID = constantID, isLocked = lockable.IsLocked })
        : "";

    public override void LoadData(string stringData)
    {
        if (ScriptData.Read<LockableSaveData>(stringData) is { } record)
            Get<Lockable>()?.IsLocked = record.isLocked;
    }
}

public class LockableSaveData : SavedRecord
{
    public bool isLocked;
}
