/*
 * Listens to the story's document events for as long as the component is enabled. Opening looks
 * the menus up afresh, turns them off and lists those to bring back; closing turns the listed ones
 * on and empties the list. Disabling also goes through the close path, so hidden buttons are not
 * left off.
 */
namespace Quelt;

/// <summary>Hides the back button and the inventory while any document is open, and brings the buttons back afterwards.</summary>
public class HideUnnecessaryMenus : Component
{
    public UniversalAction? onDocumentOpenAction;
    public UniversalAction? onDocumentCloseAction;

    protected readonly List<Menu> temporarilyHiddenMenus = [];
    protected Menu? cachedMenuCloseUp;
    protected Menu? cachedMenuInventory;
    protected Menu? cachedMenuShowInventory;

    /// <summary>The choices for <see cref="documentID"/>.</summary>
    public static List<(string Label, int Id)> DocumentList() =>
        [("(None)", -1), .. Documents.All.Select(document => (document.Title.ToString(), document.Id))];

    public virtual void OnOpenDocument(Document? document)
    {
        cachedMenuCloseUp = Menus.Named(CloseUp.CloseUpMenuName);
        cachedMenuInventory = Menus.Named("Inventory");
        cachedMenuShowInventory = Menus.Named("ShowInventory");
        Systems.Interaction = true;
        HideForNow(cachedMenuCloseUp);
        // Not put on the list, so closing the document does not turn the inventory back on.
        cachedMenuInventory?.TurnOff();
        HideForNow(cachedMenuShowInventory);
        onDocumentOpenAction?.Execute(this);
    }

    public virtual void OnCloseDocument(Document? document)
    {
        onDocumentCloseAction?.Execute(this);
        foreach (Menu menu in temporarilyHiddenMenus)
            menu.OrNull()?.TurnOn();
        temporarilyHiddenMenus.Clear();
    }

    protected override void OnEnable()
    {
        // Removing a handler that is not attached does nothing, so this keeps each handler
        // attached once.
        Detach();
        StoryEvents.Current.DocumentOpened += OnOpenDocument;
        StoryEvents.Current.DocumentClosed += OnCloseDocument;
    }

    protected override void OnDisable()
    {
        OnCloseDocument(null);
        Detach();
    }

    private void Detach()
    {
        StoryEvents.Current.DocumentOpened -= OnOpenDocument;
        StoryEvents.Current.DocumentClosed -= OnCloseDocument;
    }

    private void HideForNow(Menu? menu)
    {
        // A menu that is already off is not listed, so closing won't turn it on, and a second open
        // in a row adds no duplicate.
        if (menu is not { IsOn: true })
            return;
        menu.TurnOff();
        temporarilyHiddenMenus.Add(menu);
    }

    // Scenes may set this; nothing reads it.
    public int documentID = -1;
}
