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

internal sealed record TextNode(string File, int Line, string Text, bool IsQuoted = false) : Node(File, Line)
{
    public override string Signature => $"{Text.Length}'{Text}";
}

internal sealed record ListNode(string File, int Line, IReadOnlyList<Node> Items) : Node(File, Line)
{
    public override string Signature => $"[{string.Join(',', Items.Select(item => item.Signature))}]";
}

internal sealed record TableNode(string File, int Line, IReadOnlyList<(TextNode Key, Node Value)> Entries) : Node(File, Line)
{
    public override string Signature =>
        $"{{{string.Join(',', Entries.Select(entry => entry.Key.Signature + entry.Value.Signature))}}}";

    public Node? this[string key]
    {
        get
        {
            for (int i = 0; i < Entries.Count; i++)
            {
                if (Entries[i].Key.Text == key)
                    return Entries[i].Value;
            }

            return null;
        }
    }

    /// <summary>This table with the other's entries added, or put in place of its own.</summary>
    public TableNode OverriddenBy(TableNode other) => other with
    {
        Entries = [.. Entries.Where(entry => other[entry.Key.Text] is null), .. other.Entries],
    };
}
