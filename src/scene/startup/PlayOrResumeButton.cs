/*
 * Picks the button's label and its navigation event by whether any save game exists. The label
 * uses the answer stored in OnEnable, which is why that is set before ShowLabel runs, while a
 * press counts the save games afresh.
 */
using Grimwick.Addons;
using Grimwick.Adventure;

namespace Grimwick.Presentation;

/// <summary>The title's first button: it offers to resume where there is a save game, and a new game otherwise.</summary>
public class PlayOrResumeButton : Component
{
    public Phrase newGameString = Phrase.Empty;
    public Phrase resumeString = Phrase.Empty;
    public Label? newGameLabel;
    public string newGameGameEvent = "";
    public string resumeGameGameEvent = "";

    private bool offersToResume;

    public virtual void PressedPlayOrResumeButton() =>
        NavigationEvents.Send(SaveGames.Count() > 0 ? resumeGameGameEvent : newGameGameEvent);

    public virtual void ResumeGame() => SaveGames.ContinueLatest();

    protected override void OnEnable()
    {
        int count = SaveGames.Count();
        Log.Info($"Found {count} savegames");
        offersToResume = count > 0;
        StoryEvents.Current.LanguageChanged += ShowLabel;
        ShowLabel(Options.Language);
    }

    /// <summary>
    /// Pairs with OnEnable; without it the event would go on calling a disabled button, and each
    /// enabling would add another call.
    /// </summary>
    protected override void OnDisable() => StoryEvents.Current.LanguageChanged -= ShowLabel;

    private void ShowLabel(int language) =>
        newGameLabel.OrNull()?.Text = (offersToResume ? resumeString : newGameString).In(language);
}
