namespace Grimwick.Adventure;

/// <summary>Starts the framework with the game's settings. Belongs on an object that is always present.</summary>
public sealed class AdventureSetup : Component
{
    public string LoadingScene { get; set; } = "";

    public ActionListAsset? WrongItem { get; set; }

    protected override void OnCreate()
    {
        (AdventureSettings.Current.LoadingScene, AdventureSettings.Current.WrongItem) = (LoadingScene, WrongItem);
        SceneChanger.WatchScenes();
        World.Shared<MenuKeeper>();
        Options.Apply();
    }
}
