/*
 * Shows or hides the current player according to showPlayer and ends in the same run; without a
 * player nothing happens.
 */
namespace Grimwick.Puzzles;

public class ActionPlayerSetVisible : StoryAction
{
    public bool showPlayer;

    public ActionPlayerSetVisible() =>
        (Category, Title, Description) = (ActionCategory.Player, "Set Visible", "Shows or hides the player");

    public override float Run()
    {
        if (showPlayer)
            Player.Current?.Show();
        else
            Player.Current?.Hide();
        return Done;
    }
}
