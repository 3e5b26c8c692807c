using Grimwick.Adventure;

namespace Grimwick.Game;

/// <summary>What the title screen has to know of the player, and the start of a new game.</summary>
public sealed class TitleScreen : Component
{
    /// <summary>Made until the player has a language.</summary>
    public List<MethodCall> OnFirstLaunch { get; set; } = [];

    /// <summary>Made when there is a game to resume.</summary>
    public List<MethodCall> OnSaveFound { get; set; } = [];

    /// <summary>Made when a save game cannot be read, so that the player knows of it before choosing.</summary>
    public List<MethodCall> OnSaveUnreadable { get; set; } = [];

    /// <summary>Made in place of starting a new game, when the old one could not be erased.</summary>
    public List<MethodCall> OnEraseFailed { get; set; } = [];

    public void StartNewGame(string scene)
    {
        if (SceneChanger.IsChanging)
            return;
        if (StoredProgress.Erase())
            SceneChanger.StartNewGame(scene);
        else
            Make(OnEraseFailed);
    }

    protected override void OnFirstRun()
    {
        if (!Options.HasLanguage)
            Make(OnFirstLaunch);
        if (SaveGames.Count() > 0)
            Make(OnSaveFound);
        if (SaveGames.CountUnreadable() > 0)
            Make(OnSaveUnreadable);
    }

    private static void Make(List<MethodCall> calls) => calls.ForEach(static call => call.Invoke());
}
