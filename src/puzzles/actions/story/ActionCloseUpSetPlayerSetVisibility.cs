namespace Grimwick.Puzzles;

/// <summary>Hides the player as the innermost close-up asks. While that one is being left, the one beneath it decides.</summary>
public class ActionCloseUpSetPlayerSetVisibility : StoryAction
{
    public ActionCloseUpSetPlayerSetVisibility() => (Category, Title, Description) =
        (ActionCategory.Player, "Set CloseUp Visibility", "Shows or hides the player according to current closeup");

    public override float Run()
    {
        bool? hide = CloseUp.currentCloseUpStack.ToArray() switch
        {
            [{ isRunning: true } top, ..] => top.hidePlayerOnCloseUp,
            [var top, var beneath, ..] =>
                beneath.hidePlayerOnCloseUp == top.hidePlayerOnCloseUp ? null : beneath.hidePlayerOnCloseUp,
            _ => false,
        };
        if (hide == true)
            Player.Current?.Hide();
        else if (hide == false)
            Player.Current?.Show();
        return Done;
    }
}
