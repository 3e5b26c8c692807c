namespace Grimwick.Adventure;

/// <summary>The documents that the player has collected, and the one being read.</summary>
public static class Documents
{
    /// <summary>Every document of the game, collected or not.</summary>
    public static IReadOnlyList<Document> All => World.Shared<Catalogue<Document>>().All;

    /// <summary>Identifiers, oldest first.</summary>
    public static IReadOnlyList<int> Collected => Playthrough.Current.Documents;

    public static Document? Opened => Reading.Document;

    /// <summary>The open document's page, from 0. It stays within the document.</summary>
    public static int Page
    {
        get => Reading.Page;
        set => Reading.Page = Math.Clamp(value, 0, Math.Max((Opened?.Pages.Count ?? 0) - 1, 0));
    }

    private static Bookmark Reading => World.Shared<Bookmark>();

    public static Document? With(int id) => World.Shared<Catalogue<Document>>().With(id);

    public static void Collect(Document document)
    {
        if (!Collected.Contains(document.Id))
            Playthrough.Current.Documents.Add(document.Id);
    }

    /// <summary>Closes the one that was open.</summary>
    public static void Open(Document document)
    {
        Close();
        (Reading.Document, Reading.Page) = (document, 0);
        StoryEvents.Current.RaiseDocumentOpened(document);
    }

    public static void Close()
    {
        if (Opened is not { } document)
            return;
        Reading.Document = null;
        StoryEvents.Current.RaiseDocumentClosed(document);
    }

    private sealed class Bookmark
    {
        public Document? Document { get; set; }

        public int Page { get; set; }
    }
}
