using Grimwick.Adventure;

namespace Grimwick.Game.Tests;

/// <summary>What a player does on the title screen and during the credits, with the devices of any input family.</summary>
internal sealed class TitleWalkthrough(TestGame game)
{
    /// <summary>Without a save game. Ends as the hall begins.</summary>
    public void Play()
    {
        Click("Page/Play");
        ArriveIn("hall");
    }

    /// <summary>Over a save game. Ends as the hall begins.</summary>
    public void StartOver()
    {
        Click("Page/NewGame");
        Click("EraseGame");
        ArriveIn("hall");
    }

    /// <summary>Ends as the saved scene begins.</summary>
    public void Resume()
    {
        Click("Page/Play");
        game.RunUntil(() => Stage.Current is not null && !SceneChanger.IsChanging);
    }

    public void SwitchLanguage() => Click("Languages/NextLanguage");

    public void WatchCredits()
    {
        ArriveIn("credits");
        game.RunUntil(() => SceneChanger.IsChanging, withinSeconds: 60);
        ArriveIn("title");
    }

    public void LeaveCredits()
    {
        ArriveIn("credits");
        Click("LeaveCredits");
        ArriveIn("title");
    }

    /// <summary>Gives a page the time to fade in first.</summary>
    public void Click(string button)
    {
        game.Run(0.25f);
        game.Player.Click(button);
    }

    private void ArriveIn(string scene) => game.RunUntil(() => Scenes.ActiveName == scene && !SceneChanger.IsChanging);
}
