/*
 * Converts nodes into values that need neither the library nor the scene. Read picks a reader by
 * type, or ReadEnum for enumerations, and gives null for a type it does not know, which leaves
 * ValueReader to try other ways. The readers refuse a misfit by throwing the node's Expected
 * mistake, which carries its place.
 */
using System.Globalization;

namespace Grimwick.Engine;

/// <summary>Reads the values that refer to nothing: numbers, texts, enumerations, vectors and colours.</summary>
internal static class PlainValues
{
    // Nothing in a room measures more, and the physics cannot hold what does.
    private const int Largest = 1_000_000;

    private static readonly Dictionary<Type, Func<Node, object>> Readers = new()
    {
        [typeof(string)] = node => node.AsText("a text"),
        [typeof(bool)] = node =>
            bool.TryParse(node.AsText("true or false"), out bool flag) ? flag : throw node.Expected("true or false"),
        [typeof(int)] = node => Number<int>(node, "a whole number"),
        [typeof(long)] = node => Number<long>(node, "a whole number"),
        [typeof(float)] = node => Measure(node, "a number"),
        [typeof(double)] = node => Number<double>(node, "a number"),
        [typeof(Vector2)] = node => new Vector2(Numbers(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Numbers(node, 3)),
        [typeof(Vector4)] = node => new Vector4(Numbers(node, 4)),
        [typeof(Quaternion)] = node => Rotations.Euler(new Vector3(Numbers(node, 3))),
        [typeof(Rect)] = node => Numbers(node, 4) is var n ? new Rect(n[0], n[1], n[2], n[3]) : default,
        [typeof(Color)] = node => ReadColor(node),
        [typeof(LayerMask)] = node => node is TextNode { Text: "all" }
            ? LayerMask.All
            : node.AsList().Aggregate(LayerMask.None, (mask, layer) => mask | LayerMask.Of(Layer(layer))),
    };

    /// <summary>Null when the type is not a plain one.</summary>
    public static object? Read(Node node, Type type) =>
        type.IsEnum ? ReadEnum(node, type) : Readers.GetValueOrDefault(type)?.Invoke(node);

    /// <summary>
    /// T must be an enumeration or a key of Readers; other types make the inner Read give null.
    /// </summary>
    public static T Read<T>(Node node) => (T)Read(node, typeof(T))!;

    public static int Layer(Node node)
    {
        string name = node.AsText("a layer");
        // A number is tried before a name, and both results must pass the range check below.
        int layer = int.TryParse(name, CultureInfo.InvariantCulture, out int number) ? number : Layers.Number(name);
        return layer is >= 0 and < Layers.Count ? layer : throw node.Expected("a layer that game.yaml names, or 0 to 31");
    }

    private static float Measure(Node node, string what) =>
        Number<float>(node, what) is >= -Largest and <= Largest and var number
            ? number
            : throw node.Expected($"a number from -{Largest} to {Largest}");

    /// <summary>
    /// The float style also lets whole numbers be written as 1e3 or 2.0, while 2.5 fails for them.
    /// IsFinite turns away NaN and infinity, which parse as floats.
    /// </summary>
    private static T Number<T>(Node node, string what) where T : INumber<T> =>
        T.TryParse(node.AsText(what), NumberStyles.Float, CultureInfo.InvariantCulture, out T? number) && T.IsFinite(number)
            ? number
            : throw node.Expected(what);

    /// <summary>One number stands for all of them.</summary>
    private static float[] Numbers(Node node, int count) => node switch
    {
        TextNode => [.. Enumerable.Repeat(Measure(node, $"a list of {count} numbers"), count)],
        ListNode list when list.Items.Count == count => [.. list.Items.Select(item => Measure(item, "a number"))],
        _ => throw node.Expected($"a list of {count} numbers"),
    };

    /// <summary>
    /// Padding with f makes six digits opaque: "#ff0000" becomes ff0000ff, whose upper 24 bits are
    /// the colour and whose last byte, 255, gives an alpha of 1. A list of three gets alpha 1 too.
    /// </summary>
    private static Color ReadColor(Node node) => node switch
    {
        ListNode { Items.Count: 3 } => Color.From(new Vector4(new Vector3(Numbers(node, 3)), 1)),
        ListNode { Items.Count: 4 } => Color.From(new Vector4(Numbers(node, 4))),
        TextNode { Text: ['#', .. { Length: 6 or 8 } digits] }
            when uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, null, out uint rgba) =>
            Color.FromRgb((int)(rgba >> 8)) with { A = (rgba & 255) / 255f },
        _ => throw node.Expected("a colour, \"#rrggbb\" in quotes or [r, g, b, a]"),
    };

    private static object ReadEnum(Node node, Type type)
    {
        bool flags = type.IsDefined(typeof(FlagsAttribute), inherit: false);
        // Enum.TryParse reads names joined by commas, so [A, B] becomes "A,B", and an empty list
        // becomes "0", no flags at all.
        string text = flags && node is ListNode list
            ? string.Join(',', list.Items.Select(item => item.AsText("a name")).DefaultIfEmpty("0"))
            : node.AsText("a name");
        // TryParse also accepts bare numbers, so IsDefined turns away values without a name; flags
        // are exempt because a combination need not have one.
        return Enum.TryParse(type, text, ignoreCase: true, out object? value)
            && (flags || type == typeof(Key) || Enum.IsDefined(type, value))
            ? value
            : throw node.Expected($"one of {string.Join(", ", Enum.GetNames(type))}");
    }
}
