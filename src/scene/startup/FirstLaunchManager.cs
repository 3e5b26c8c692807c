using Grimwick.Adventure;

namespace Grimwick.Presentation;

/// <summary>Chooses the language for a player who has never played.</summary>
public class FirstLaunchManager : Component
{
    public int defaultLanguageIndex;

    /// <summary>An index outside the languages is reported, and changes nothing.</summary>
    public virtual void OnFirstLaunch()
    {
        Log.Info("IsFirstLaunch");
        if (defaultLanguageIndex < 0 || defaultLanguageIndex >= Options.Languages.Count)
        {
            Log.Error($"There is no language {defaultLanguageIndex}: the game has {Options.Languages.Count}.", this);
            return;
        }

        AdventureSettings.Current.DefaultLanguage = 1;
        Log.Info($"Language was {Options.LanguageName}");
        Options.Language = defaultLanguageIndex;
        Log.Info($"Setting language to {Options.Languages[defaultLanguageIndex]}");
    }
}
