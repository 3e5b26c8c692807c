namespace Grimwick.Adventure;

/// <summary>Shows the open document's page, with buttons to the pages that it has.</summary>
public sealed class DocumentView : MenuView
{
    public Label? Title { get; set; }

    public Label? Page { get; set; }

    public SceneObject? Previous { get; set; }

    public SceneObject? Next { get; set; }

    protected override void Refresh()
    {
        if (Documents.Opened is not { } document)
            return;
        Title?.Text = document.Title.Current;
        Page?.Text = document.Pages.Count > 0 ? document.Pages[Documents.Page].Current : "";
        Previous?.SetActive(Documents.Page > 0);
        Next?.SetActive(Documents.Page < document.Pages.Count - 1);
    }
}
