namespace Grimwick.Adventure;

/// <summary>What the framework announces: <c>StoryEvents.Current.DocumentClosed += OnClosed</c>.</summary>
public sealed class StoryEvents
{
    /// <summary>
    /// From, to, and the seconds that the move takes. Either is null where the scene's own camera shows the picture.
    /// </summary>
    public event Action<GameCamera?, GameCamera?, float>? CameraSwitched;

    public event Action<Document>? DocumentOpened;

    public event Action<Document>? DocumentClosed;

    public event Action<Draggable>? Grabbed;

    public event Action<Draggable>? Dropped;

    /// <summary>With the new language's index.</summary>
    public event Action<int>? LanguageChanged;

    public event Action<Item>? ItemGained;

    /// <summary>Something that the player should be told, such as that the game was saved.</summary>
    public event Action<Notice>? Noticed;

    public static StoryEvents Current => World.Shared<StoryEvents>();

    internal void RaiseCameraSwitched(GameCamera? from, GameCamera? to, float seconds) =>
        CameraSwitched?.Invoke(from, to, seconds);

    internal void RaiseDocumentOpened(Document document) => DocumentOpened?.Invoke(document);

    internal void RaiseDocumentClosed(Document document) => DocumentClosed?.Invoke(document);

    internal void RaiseGrabbed(Draggable draggable) => Grabbed?.Invoke(draggable);

    internal void RaiseDropped(Draggable draggable) => Dropped?.Invoke(draggable);

    internal void RaiseLanguageChanged(int language) => LanguageChanged?.Invoke(language);

    internal void RaiseItemGained(Item item) => ItemGained?.Invoke(item);

    public void RaiseNoticed(Notice notice) => Noticed?.Invoke(notice);
}
