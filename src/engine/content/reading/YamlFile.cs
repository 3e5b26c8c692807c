using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Grimwick.Engine;

/// <summary>
/// Parses the plain part of YAML: no aliases, which can blow up, and no nesting deep enough to overflow the stack.
/// </summary>
internal sealed class YamlFile
{
    private const int DeepestNesting = 64;

    private readonly string file;
    private readonly Parser parser;

    // A file says the same few words over and over. Keeping each once leaves the collector less to carry along.
    private readonly HashSet<string> words = [];
    private int line = 1;

    private YamlFile(string file, string text) => (this.file, parser) = (file, new Parser(new StringReader(text)));

    public static Node Parse(string file, string text)
    {
        YamlFile reader = new(file, text);
        try
        {
            return reader.ReadDocument();
        }
        catch (YamlException fault)
        {
            throw new ContentException($"{file}:{fault.Start.Line}: {fault.Message}");
        }
        catch (Exception fault) when (fault is InvalidOperationException or ArgumentException or EndOfStreamException)
        {
            throw new ContentException($"{file}:{reader.line}: this is not valid YAML");
        }
    }

    private Node ReadDocument()
    {
        parser.Consume<StreamStart>();
        if (!parser.TryConsume<DocumentStart>(out _))
            return new TextNode(file, 1, "");
        Node root = ReadNode(0);
        parser.Consume<DocumentEnd>();
        parser.Consume<StreamEnd>();
        return root;
    }

    private Node ReadNode(int depth)
    {
        ParsingEvent next = parser.Consume<ParsingEvent>();
        int start = line = (int)next.Start.Line;
        return next switch
        {
            _ when depth > DeepestNesting =>
                throw new ContentException($"{file}:{start}: nested more than {DeepestNesting} deep"),
            Scalar scalar => new TextNode(file, start, Once(scalar.Value), scalar.Style != ScalarStyle.Plain),
            SequenceStart => new ListNode(file, start, ReadItems(depth)),
            MappingStart => new TableNode(file, start, ReadEntries(depth)),
            _ => throw new ContentException($"{file}:{start}: aliases are not allowed; use a template or a named asset"),
        };
    }

    private string Once(string word) => !words.Add(word) && words.TryGetValue(word, out string? known) ? known : word;

    private Node[] ReadItems(int depth)
    {
        List<Node> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode(depth + 1));
        return [.. items];
    }

    private (TextNode, Node)[] ReadEntries(int depth)
    {
        const int Few = 16;
        List<(TextNode Key, Node)> entries = [];
        HashSet<string>? many = null;
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            Node key = ReadNode(depth + 1);
            string name = key.AsText("a name");

            // Most tables are small, and searching their few keys costs less than a set of them.
            if (entries.Count == Few)
                many = [.. entries.Select(entry => entry.Key.Text)];
            if (many is null ? Holds(entries, name) : !many.Add(name))
                throw key.Mistake($"'{name}' is given twice");
            entries.Add(((TextNode)key, ReadNode(depth + 1)));
        }

        return [.. entries];
    }

    private static bool Holds(List<(TextNode Key, Node)> entries, string name)
    {
        foreach ((TextNode key, _) in entries)
        {
            if (key.Text == name)
                return true;
        }

        return false;
    }
}
