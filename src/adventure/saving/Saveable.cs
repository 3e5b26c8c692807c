namespace Grimwick.Adventure;

/// <summary>
/// A component with state that outlasts its scene. It is asked for a string when the game is saved or the scene is left, active
/// or not, and gets that back after the scene's first-run calls. Without a constant identifier it is given one made from its
/// object's path, so moving or renaming the object then makes older save games forget it.
/// </summary>
public abstract class Saveable : Identifier
{
    public virtual string SaveData() => "";

    public virtual void LoadData(string stringData) { }
}
