namespace ZentheEngine;

/// <summary>A reference to a scene. Content writes the scene's name.</summary>
public sealed class Scene : IShorthand<Scene>, IContentChecked
{
    public string? sceneAsset;

    /// <summary>"" when no scene is set.</summary>
    public string SceneName => sceneAsset ?? "";

    static Scene IShorthand<Scene>.Read(IContentValue value) => new() { sceneAsset = value.As<string>() };

    string? IContentChecked.FindMistake() =>
        SceneName == "" || Scenes.Exists(SceneName) ? null : $"there is no scene '{SceneName}'";
}
