/*
 * Leaves the innermost open close-up, if there is one, and ends without waiting for the camera's
 * move back.
 */
namespace Grimwick.Puzzles;

public class ActionCloseUpExit : StoryAction
{
    public ActionCloseUpExit() =>
        (Category, Title, Description) = (ActionCategory.Camera, "CloseUp Exit", "Exits current CloseUp Level.");

    public override float Run()
    {
        CloseUp.Abort();
        return Done;
    }
}
