/*
 * Collects and opens a document on the first Run, then asks for another frame as long as that
 * document is the open one.
 */
namespace Grimwick.Adventure;

/// <summary><c>Read: letter</c> opens a document, and waits until the player closes it.</summary>
public sealed class Read : StoryAction, IShorthand<Read>, IContentChecked
{
    public Document? Document { get; set; }

    public override bool GivesControl => true;

    static Read IShorthand<Read>.Read(IContentValue value) => new() { Document = value.As<Document>() };

    public override float Run()
    {
        if (!IsRunning)
        {
            Documents.Collect(Document!);
            Documents.Open(Document!);
        }

        // Without Waits this is false at once, so the list goes on while the document stays open.
        IsRunning = Waits && Documents.Opened == Document;
        return IsRunning ? NextFrame : Done;
    }

    string? IContentChecked.FindMistake() => Document is null ? "expected a document" : null;
}
