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
        return reader.Guarded(reader.ReadDocument);
    }

    /// <summary>
    /// The items of a file that holds one table of one key, whose value is a list, each handed out as soon as it is read, so
    /// that what is made of one need not wait for the rest: a large scene's text is then never held whole.
    /// </summary>
    /// <exception cref="ContentException">Thrown while the items are taken, at the first that is not well written.</exception>
    public static IEnumerable<Node> ItemsUnder(string file, string text, string key, string expected)
    {
        YamlFile reader = new(file, text);
        ContentException Unexpected() => new($"{file}:{reader.line}: {expected}");
        bool isList = reader.Guarded(() =>
        {
            reader.parser.Consume<StreamStart>();
            if (!reader.parser.TryConsume<DocumentStart>(out _) || !reader.parser.TryConsume<MappingStart>(out _)
                || reader.ReadNode(1) is not TextNode { IsNull: false } found || found.Text != key)
                throw Unexpected();
            if (reader.parser.TryConsume<SequenceStart>(out _))
                return true;
            return reader.ReadNode(1).IsNull ? false : throw Unexpected();
        });

        while (isList && reader.Guarded(() => reader.parser.TryConsume<SequenceEnd>(out _) ? null : reader.ReadNode(2)) is { } item)
            yield return item;
        reader.Guarded(() =>
        {
            // Read, so that the complaint names the line of what stands after the list.
            if (!reader.parser.TryConsume<MappingEnd>(out _))
            {
                _ = reader.ReadNode(1);
                throw Unexpected();
            }

            reader.parser.Consume<DocumentEnd>();
            reader.parser.Consume<StreamEnd>();
            return true;
        });
    }

    private T Guarded<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (YamlException fault)
        {
            throw new ContentException($"{file}:{fault.Start.Line}: {fault.Message}");
        }
        catch (Exception fault) when (fault is InvalidOperationException or ArgumentException or EndOfStreamException)
        {
            throw new ContentException($"{file}:{line}: this is not valid YAML");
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
