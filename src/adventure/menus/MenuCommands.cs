namespace Grimwick.Adventure;

/// <summary>The framework's operations in a form that buttons and calls in content can reach.</summary>
public sealed class MenuCommands : Component
{
    private bool heldBack;

    public void SkipCutscene() => GameFlow.EndCutscene();

    public void PutItemAway() => Inventory.Selected = null;

    public void CloseDocument() => Documents.Close();

    public void TurnPage(int by) => Documents.Page += by;

    public void NextLanguage() => Options.Language = (Options.Language + 1) % Options.Languages.Count;

    /// <summary>Turns on a menu by name, which reaches those that are always present from any scene.</summary>
    public void OpenMenu(string name) => (Menus.Named(name) ?? throw new ContentException($"there is no menu '{name}'")).TurnOn();

    public void Save() => SaveGames.Save();

    public void ChangeScene(string scene) => SceneChanger.Change(scene);

    /// <summary>Goes to a scene outside the story, saving on the way out.</summary>
    public void LeaveFor(string scene)
    {
        if (SaveOnTheWayOut())
            SceneChanger.Change(scene);
    }

    /// <summary>Saves on the way out.</summary>
    public void Quit()
    {
        if (SaveOnTheWayOut())
            Application.Quit();
    }

    /// <summary>A save that fails holds the player back once, so that they hear of it before it is too late.</summary>
    /// <returns>Whether to go.</returns>
    private bool SaveOnTheWayOut()
    {
        bool failed = Stage.Current?.SaveOnTheWayOut() == false;
        heldBack = failed && !heldBack;
        return !heldBack;
    }
}
