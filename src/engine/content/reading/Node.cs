namespace Grimwick.Engine;

/// <summary>A value of a content file, which remembers where it was written.</summary>
internal abstract record Node(string File, int Line)
{
    public bool IsNull => this is TextNode { IsQuoted: false, Text: "" or "null" };

    /// <summary>
    /// The place in a template that this value is written over, or given to as a parameter; null for a value that stands
    /// in the file of the object it belongs to. A mistake in the value names that place too.
    /// </summary>
    public Node? Beside { get; init; }

    /// <summary>The same for values that are written alike, wherever they stand.</summary>
    public abstract string Signature { get; }

    public ContentException Mistake(string whatIsWrong) => new(Beside is { } template
        ? $"{File}:{Line}: (template: {template.File}:{template.Line}) {whatIsWrong}"
        : $"{File}:{Line}: {whatIsWrong}");

    public ContentException Expected(string what) => Mistake($"expected {what}, found " + this switch
    {
        { IsNull: true } => "nothing",
        TextNode text => $"'{text.Text}'",
        ListNode list => $"a list of {list.Items.Count}",
        _ => "a table",
    });

    /// <summary>
    /// This value and what lies within it, marked as written over that place of a template, as far as they are written in
    /// that file: a template's parameter brought in from elsewhere keeps its own mark.
    /// </summary>
    public Node Over(Node template, string file) => this switch
    {
        _ when File != file => this,
        ListNode list => list with { Beside = template, Items = [.. list.Items.Select(item => item.Over(template, file))] },
        TableNode table => table with
        {
            Beside = template,
            Entries =
                [.. table.Entries.Select(entry => ((TextNode)entry.Key.Over(template, file), entry.Value.Over(template, file)))],
        },
        _ => this with { Beside = template },
    };

    public string AsText(string what) => this is TextNode text && !IsNull ? text.Text : throw Expected(what);

    /// <summary>Nothing counts as an empty table.</summary>
    public TableNode AsTable(string what) =>
        this as TableNode ?? (IsNull ? new TableNode(File, Line, []) { Beside = Beside } : throw Expected(what));

    /// <summary>Nothing counts as an empty list, and a single value as a list of one.</summary>
    public IReadOnlyList<Node> AsList() => this is ListNode list ? list.Items : IsNull ? [] : [this];
}
