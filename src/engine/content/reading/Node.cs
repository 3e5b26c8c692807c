namespace Grimwick.Engine;

/// <summary>A value of a content file, which remembers where it was written.</summary>
internal abstract record Node(string File, int Line)
{
    public bool IsNull => this is TextNode { IsQuoted: false, Text: "" or "null" };

    /// <summary>The same for values that are written alike, wherever they stand.</summary>
    public abstract string Signature { get; }

    public ContentException Mistake(string whatIsWrong) => new($"{File}:{Line}: {whatIsWrong}");

    public ContentException Expected(string what) => Mistake($"expected {what}, found " + this switch
    {
        { IsNull: true } => "nothing",
        TextNode text => $"'{text.Text}'",
        ListNode list => $"a list of {list.Items.Count}",
        _ => "a table",
    });

    public string AsText(string what) => this is TextNode text && !IsNull ? text.Text : throw Expected(what);

    /// <summary>Nothing counts as an empty table.</summary>
    public TableNode AsTable(string what) => this as TableNode ?? (IsNull ? new TableNode(File, Line, []) : throw Expected(what));

    /// <summary>Nothing counts as an empty list, and a single value as a list of one.</summary>
    public IReadOnlyList<Node> AsList() => this is ListNode list ? list.Items : IsNull ? [] : [this];
}
