namespace Grimwick.PuzzleKit;

/// <summary>A pointer on the screen that shows whether something can be grabbed.</summary>
public abstract class GrabFeedback : KitComponent
{
    public bool b_CanGrab;
    public bool b_Selected;

    /// <summary>Shows a <see cref="GrabFeedbackState"/>, unless the two flags say that it shows already.</summary>
    public void Show(int state)
    {
        if (state == GrabFeedbackState.CanGrab && !b_CanGrab)
            ShowCanGrab();
        else if (state == GrabFeedbackState.Selected && !b_Selected)
            ShowSelected();
        else if (state == GrabFeedbackState.NoSelection && b_CanGrab)
            ShowNoSelection();
    }

    protected abstract void ShowCanGrab();

    protected abstract void ShowSelected();

    protected abstract void ShowNoSelection();
}
