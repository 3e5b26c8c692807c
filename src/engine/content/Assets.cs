namespace Grimwick.Engine;

/// <summary>Assets and templates by name. All of these throw <see cref="ContentException"/> for a mistake in the file.</summary>
public static class Assets
{
    private static ContentLibrary Library => World.Current.Content;

    /// <summary>Null when no asset of that name and type exists.</summary>
    public static T? Load<T>(string name) where T : Asset => Library.FindAsset(name) as T;

    /// <summary>Every named asset of a type, in the order of their files and lines.</summary>
    public static List<T> LoadAll<T>() where T : Asset => [.. Library.AssetNames(typeof(T)).Select(name => Load<T>(name)!)];

    /// <summary>The dormant tree of "templates/NAME.yaml", to <see cref="SceneObject.Copy"/>; null when there is none.</summary>
    public static SceneObject? Template(string name) => Library.FindTemplate(name);

    /// <summary>Lets go of the loaded assets. Those that something still refers to stay, and stay the same.</summary>
    public static void UnloadUnused() => Library.UnloadUnused();
}
