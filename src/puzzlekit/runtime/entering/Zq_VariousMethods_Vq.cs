namespace Grimwick.PuzzleKit;

public sealed class Zq_VariousMethods_Vq
{
    /// <summary>
    /// The first object of that name, active or not, at or under the active object named <paramref name="parentName"/>.
    /// </summary>
    public SceneObject? FindAnObjectUsingItsParent(string parentName, string objName)
    {
        SceneObject? found = Find.Named(parentName)?.FindNamed(objName);
        if (found is not null)
            Log.Info(found.Name);
        return found;
    }
}
