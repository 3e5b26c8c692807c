/*
 * The first run opens the chosen document and starts listening for its closing; later runs only
 * poll the flag that the event handler sets. The run that finds the flag set locks the menu again,
 * and Release does so if the wait is cut short.
 */
namespace Grimwick.Puzzles;

/// <summary>Opens a document and waits until it is closed. Outside a close-up, the close-up menu is unlocked meanwhile.</summary>
public class ActionDocumentOpenAndWait : StoryAction
{
    public int documentID;
    public int parameterID = ActionParameters.None;
    public bool addToCollection;

    protected Document? cachedDocument;
    protected bool thisDocGotClosed;

    private int chosenID;

    public ActionDocumentOpenAndWait() => (Category, Title, Description) =
        (ActionCategory.Document, "Open and Wait", "Opens a document, waits until it gets closed");

    public override bool GivesControl => true;

    public override void AssignValues(ActionParameters parameters) => chosenID = parameters.Integer(parameterID, documentID);

    public override float Run()
    {
        // An unknown document ends the action here, before any menu or event is touched.
        if (!IsRunning && !Open())
            return Done;
        if (thisDocGotClosed)
            LockMenuOutsideCloseUps(true);
        IsRunning = Waits && !thisDocGotClosed;
        return IsRunning ? NextFrame : Done;
    }

    public override void Release()
    {
        StoryEvents.Current.DocumentClosed -= OnDocumentClosed;

        // Stopped halfway: the unlocked menu would hold the player for good.
        if (IsRunning)
            LockMenuOutsideCloseUps(true);
    }

    private static void LockMenuOutsideCloseUps(bool locked)
    {
        // Inside a close-up the menu's lock is left as it is, since the player needs the back
        // button there.
        if (CloseUp.Top is null)
            Menus.Named(CloseUp.CloseUpMenuName)?.IsLocked = locked;
    }

    private bool Open()
    {
        (cachedDocument, thisDocGotClosed) = (Documents.With(chosenID), false);
        if (cachedDocument is null)
            return false;
        if (addToCollection)
            Documents.Collect(cachedDocument);
        Documents.Open(cachedDocument);
        // Removing first keeps a single subscription when the action runs again without a Release
        // between.
        StoryEvents.Current.DocumentClosed -= OnDocumentClosed;
        StoryEvents.Current.DocumentClosed += OnDocumentClosed;
        LockMenuOutsideCloseUps(false);
        return true;
    }

    /// <summary>
    /// Other documents' closings are ignored, and the "or" keeps a later one from clearing the
    /// flag.
    /// </summary>
    private void OnDocumentClosed(Document document) => thisDocGotClosed |= document == cachedDocument;
}
