namespace ZentheEngine;

/// <summary>Loads a scene through the hub, by itself or when a button asks.</summary>
public sealed class SceneLoader : Component
{
    public Scene scene = new();

    /// <summary>Real seconds.</summary>
    public float delay;
    public bool loadOnStart;

    public void Load() => Zenthe.LoadLevelAfterDelay(scene.SceneName, delay);

    protected override void OnFirstRun()
    {
        if (loadOnStart)
            Load();
    }

    protected override void OnValueEdited() => delay = MathF.Max(delay, 0);
}
