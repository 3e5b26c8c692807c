using ZentheEngine.DesignPatterns;
using ZentheEngine.Extensions;
using ZentheEngine.Utils;

namespace ZentheEngine.ResourceManagement;

/// <summary>The copy of <see cref="QelResource"/> that ships with the game. The first look-up places its template.</summary>
public sealed partial class ReleaseDatabase : Singleton<ReleaseDatabase>
{
    public const string PrebaName = "QelResourcePrefab";

    /// <summary>Makes a scene object with all of the editor's entries. Storing it as the template is left to the tool.</summary>
    public static void CreatePrefab()
    {
        // An earlier copy would stay the one instance, and the new one would be destroyed as a surplus.
        Grimwick.Engine.Find.First<ReleaseDatabase>()?.Owner.DestroyNow();
        new SceneObject(PrebaName).Add<ReleaseDatabase>();
        QelResource.Resources?.ForEach((kind, entries) => entries.ForEach(entry => Add(kind, entry.Key, entry.Obj)));
    }

    /// <summary>Takes a name that is there already too; look-ups give the first.</summary>
    internal static void Add(ResTypes res, string name, object? value) => Instance.Append(res, name, value);

    internal static T? Find<T>(ResTypes res, string name) =>
        res != ResTypes.None && FindPrefab() ? Instance.Lookup<T>(res, name) : default;

    internal static List<T>? GetResources<T>(ResTypes type) => Instance.Entries<T>(type);

    private static bool FindPrefab()
    {
        if (!IsMissingInScene || Assets.Template(PrebaName)?.Copy() is not null)
            return true;
        Debugger.LogError("ReleaseDatabase prefab is not created !");
        return false;
    }
}
