/*
 * Builds objects from nodes by the type wanted. Read tries plain values, lists, dictionaries,
 * assets and references in turn; what is left goes to Make, after ChooseType if content may name
 * the kind. Make uses a shorthand, or else Create and then Fill, which comes back to Read for each
 * field written. Objects that can check themselves are only queued in the shared checks list, so
 * RunChecks has to be called once everything is filled.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Grimwick.Engine;

/// <summary>Turns written values into the types of the fields they are meant for.</summary>
/// <param name="scope">Finds the object that a path names; null in assets and settings, which cannot refer to scenes.</param>
internal sealed class ValueReader(
    ContentLibrary library, Func<TextNode, SceneObject>? scope, List<(IContentChecked, Node)> checks)
{
    private const string TemplatePrefix = "template:";

    /// <summary>
    /// Null is kept for types without a shorthand, so the reflection is not repeated for them
    /// either.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<IContentValue, object>?> Shorthands = new();

    /// <summary>
    /// Throws at the first mistake, in the order of queueing. Objects made for a field are queued
    /// while it is read, before the object that holds them, so inner mistakes come before outer
    /// ones.
    /// </summary>
    public static void RunChecks(List<(IContentChecked Subject, Node Place)> checks)
    {
        foreach ((IContentChecked subject, Node place) in checks)
        {
            if (subject.FindMistake() is { } mistake)
                throw place.Mistake(mistake);
        }
    }

    public object? Read(Node node, Type type)
    {
        if (node.IsNull && Nullable.GetUnderlyingType(type) is not null)
            return null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (PlainValues.Read(node, type) is { } plain)
            return plain;
        if (type.IsArray || type.IsAssignableTo(typeof(IList)))
            return ReadList(node, type);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadDictionary(node, type);
        // Must come before ReadReference, which would refuse an empty value for want of a path;
        // here it means no object.
        if (node.IsNull && (type.IsAssignableTo(typeof(EngineObject)) || type.IsInterface))
            return null;
        if (type.IsAssignableTo(typeof(Asset)))
            return library.ReadAsset(node, type, this);
        if (type.IsAssignableTo(typeof(EngineObject)) || type.IsInterface)
            return ReadReference(node, type);
        if (!TypeCatalog.IsNameable(type))
            return Make(node, type);
        (Type chosen, Node fields) = ChooseType(node, type);
        return Make(fields, chosen);
    }

    /// <summary>Reads <c>TypeName: fields</c> or a bare type name; failing that, the fields of the wanted type itself.</summary>
    public (Type Type, Node Fields) ChooseType(Node node, Type wanted)
    {
        (TextNode? name, Node fields) = node switch
        {
            TableNode { Entries: [var only] } => only,
            TextNode text => (text, text with { Text = "", IsQuoted = false }),
            _ => (null, node),
        };
        // A type name is tried before a field name, so a table with one key is taken as a kind if
        // the catalog knows the key. A bare type name comes with empty unquoted text, which counts
        // as nothing and so sets no fields.
        if (name is not null && library.Types.Find(name, wanted) is { } named)
            return (named, fields);
        // The whole node goes on here, so that a text which names no type can still be read by a
        // shorthand.
        if (!wanted.IsAbstract && (name is null || node is TextNode || AuthoredField.Find(wanted, name.Text) is not null))
            return (wanted, node);
        throw name?.Mistake($"unknown kind of {wanted.Name} '{name.Text}'")
            ?? node.Expected($"a kind of {wanted.Name} with its fields");
    }

    public object Make(Node node, Type type)
    {
        // Tables and empty values are filled field by field; only a text or a list gets to the
        // shorthand, whose result must be queued here since it does not pass through Fill.
        if (node is not TableNode && !node.IsNull && ShorthandOf(type) is { } shorthand)
            return Checked(shorthand(new Value(this, node)), node);
        object made = Create(node, type);
        Fill(made, node);
        return made;
    }

    public static object Create(Node node, Type type) =>
        type != typeof(object) && !type.IsAbstract && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null)
            ? Activator.CreateInstance(type)!
            : throw node.Mistake($"a {type.Name} cannot be written out field by field");

    public void Fill(object target, Node fields)
    {
        Type type = target.GetType();
        IReadOnlyList<(TextNode Key, Node Value)> entries = fields.AsTable($"the fields of {type.Name}").Entries;
        for (int i = 0; i < entries.Count; i++)
        {
            (TextNode key, Node value) = entries[i];
            AuthoredField field = AuthoredField.Find(type, key.Text) ?? throw key.Mistake(
                $"{type.Name} has no field '{key.Text}'; it has "
                + string.Join(", ", AuthoredField.Of(type).Select(known => known.Spelling)));
            try
            {
                field.Set(target, Read(value, field.Type));
            }
            catch (ArgumentException refusal)
            {
                // Gives a refused value its place in the content and the name of its key.
                throw value.Mistake($"{key.Text}: {refusal.Message}");
            }
        }

        Checked(target, fields);
        if (AuthoredField.FindMissing(target) is { } missing)
            Checked(new Omission($"{type.Name} needs its '{missing.Spelling}'"), fields);
    }

    private static Func<IContentValue, object>? ShorthandOf(Type type) => Shorthands.GetOrAdd(type, static found =>
        found.IsAssignableTo(typeof(IShorthand<>).MakeGenericType(found))
            ? typeof(ValueReader).GetMethod(nameof(ReadShorthand), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(found).CreateDelegate<Func<IContentValue, object>>()
            : null);

    /// <summary>
    /// T.Read is a static interface member, reached through a type parameter because the type is
    /// known only at run time; ShorthandOf closes this method over it. Returning object gives the
    /// delegates one common type.
    /// </summary>
    private static object ReadShorthand<T>(IContentValue value) where T : IShorthand<T> => T.Read(value);

    private object Checked(object made, Node place)
    {
        if (made is IContentChecked subject)
            checks.Add((subject, place));
        return made;
    }

    private object ReadList(Node node, Type type)
    {
        Type itemType = type.GetInterface("IList`1")?.GenericTypeArguments[0]
            ?? throw node.Mistake($"a {type.Name} cannot be written");
        IReadOnlyList<Node> items = node.AsList();
        // An array gets its full length now and is set by index; other lists start empty and grow.
        IList list = type.IsArray ? Array.CreateInstance(itemType, items.Count) : (IList)Create(node, type);
        for (int i = 0; i < items.Count; i++)
        {
            if (type.IsArray)
                list[i] = Read(items[i], itemType);
            else
                list.Add(Read(items[i], itemType));
        }

        return list;
    }

    private IDictionary ReadDictionary(Node node, Type type)
    {
        Type[] types = type.GetInterface("IDictionary`2")!.GenericTypeArguments;
        var table = (IDictionary)Create(node, type);
        // Setting by index lets a later key that reads as an equal value replace the earlier one.
        foreach ((TextNode key, Node value) in node.AsTable("a table").Entries)
            table[Read(key, types[0])!] = Read(value, types[1]);
        return table;
    }

    /// <summary>"Path", "Path:Type", "Path:Type#1" for the second of its type, or "template:name".</summary>
    private object ReadReference(Node node, Type type)
    {
        string text = node.AsText($"the path of a {type.Name}");
        var place = (TextNode)node;
        string[] parts = text.Split(':', 2);
        SceneObject target;
        // Leaves a single part, so no type is looked for in the template's name. It needs no
        // scope, so assets may point to templates as well.
        if (text.StartsWith(TemplatePrefix, StringComparison.Ordinal))
            (target, parts) =
                (library.FindTemplate(parts[1], node) ?? throw node.Mistake($"there is no template '{parts[1]}'"), [text]);
        else
            target = scope?.Invoke(place with { Text = parts[0] })
                ?? throw node.Mistake("only a scene or template can refer to an object");
        // A path without a type means the object itself where that fits, and otherwise its first
        // component of the wanted type.
        if (parts.Length == 1 && type.IsInstanceOfType(target))
            return target;

        int skipped = 0;
        if (parts.Length == 2)
        {
            string[] choice = parts[1].Split('#', 2);
            skipped = choice.Length == 2 ? PlainValues.Read<int>(place with { Text = choice[1] }) : 0;
            type = library.Types.Find(place with { Text = choice[0] }, type)
                ?? throw node.Mistake($"unknown kind of {type.Name} '{choice[0]}'");
        }

        IReadOnlyList<Component> components = target.Components;
        // The count in left goes down only on a component of the type. "Door:Light#1" on Light,
        // Lock, Light passes the first with left at 1, ignores Lock and returns the third; a
        // negative number counts as 0.
        for (int i = 0, left = Math.Max(skipped, 0); i < components.Count; i++)
        {
            if (type.IsInstanceOfType(components[i]) && left-- == 0)
                return components[i];
        }

        throw node.Mistake($"{target.Path} has no {type.Name}");
    }

    /// <summary>Waits its turn among the checks, so that a type's own, more telling words come first.</summary>
    private sealed class Omission(string mistake) : IContentChecked
    {
        public string FindMistake() => mistake;
    }

    private sealed class Value(ValueReader reader, Node node) : IContentValue
    {
        public string? Text => (node as TextNode)?.Text;

        public T As<T>() => (T)As(typeof(T))!;

        public object? As(Type type) => reader.Read(node, type);

        /// <summary>
        /// Quoted, so that a piece such as "null" or an empty text is not taken for nothing;
        /// mistakes still name the written place.
        /// </summary>
        public IContentValue With(string text) =>
            new Value(reader, new TextNode(node.File, node.Line, text, IsQuoted: true) { Beside = node.Beside });

        public ContentException Mistake(string whatIsWrong) => node.Mistake(whatIsWrong);
    }
}
