namespace Grimwick.Adventure;

/// <summary>Gives its object a number that stays the same from run to run, by which stored action lists can find it.</summary>
public class Identifier : Component
{
    /// <summary>0 for none.</summary>
    public int constantID;

    /// <summary>The scene's object with that number, active or not.</summary>
    public static SceneObject? Locate(int constantID) => constantID == 0
        ? null
        : Find.All<Identifier>(includeInactive: true).FirstOrDefault(candidate => candidate.constantID == constantID)?.Owner;
}
