namespace Grimwick.Engine;

internal sealed record TableNode(string File, int Line, IReadOnlyList<(TextNode Key, Node Value)> Entries) : Node(File, Line)
{
    public override string Signature =>
        $"{{{string.Join(',', Entries.Select(entry => entry.Key.Signature + entry.Value.Signature))}}}";

    public Node? this[string key] => Find(key).Value;

    /// <summary>The key as it is written, and so where it stands; null when the table has no such key.</summary>
    public TextNode? KeyOf(string key) => Find(key).Key;

    private (TextNode? Key, Node? Value) Find(string key)
    {
        for (int i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Key.Text == key)
                return Entries[i];
        }

        return default;
    }

    /// <summary>This table with the other's entries added, or put in place of its own.</summary>
    public TableNode OverriddenBy(TableNode other) => other with
    {
        Entries = [.. Entries.Where(entry => other[entry.Key.Text] is null), .. other.Entries],
    };
}
