using Grimwick.Adventure;

namespace Grimwick.Presentation;

/// <summary>The loading scene's bar, which runs for its end as soon as the load has shown any progress.</summary>
public class LoadingSceneManager : LoadingGauge
{
    public string loadingMenuName = "";

    /// <summary>A <see cref="TimerElement"/> of that menu.</summary>
    public string progressBarName = "";

    private Menu? cachedMenu;
    private TimerElement? cachedProgressBar;
    private string hackSaveSceneName = "";

    public LoadingSceneManager()
    {
    }

    /// <param name="initialProgress">Percent, shown from the start.</param>
    public LoadingSceneManager(float initialProgress)
    {
        LoadingProgress = initialProgress;
        smoothProgress = loadingProgress;
    }

    protected override float Easing => 0.5f;

    protected override bool CountsAsFinished(float reported) => loadingProgress > 0 || cachedMenu is { IsFadingOut: true };

    protected override void Show(float percent)
    {
        if (cachedProgressBar.OrNull() is { } bar)
            bar.Size = bar.Size with { X = percent };
        Menus.RefreshAll();
    }

    // The loading scene must not be put in front of a load that is asked for while it shows.
    protected override void OnCreate() =>
        (hackSaveSceneName, AdventureSettings.Current.LoadingScene) = (AdventureSettings.Current.LoadingScene, "");

    protected override void OnDisable() => AdventureSettings.Current.LoadingScene = hackSaveSceneName;

    protected override void OnFirstRun()
    {
        cachedMenu = Menus.Named(loadingMenuName);
        cachedProgressBar = cachedMenu?.Element(progressBarName) as TimerElement;
        if (cachedMenu is null)
            Log.Error($"There is no loading menu '{loadingMenuName}'.", this);
        else if (cachedProgressBar is null)
            Log.Error($"The menu '{loadingMenuName}' has no timer element '{progressBarName}'.", this);
    }

    // Scenes may set these; nothing reads them.
    public ActionList? startActionList;
    public Camera? initialCamera;
}
