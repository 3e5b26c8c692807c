using System.Globalization;
using System.Text;

namespace Grimwick.PuzzleKit;

/// <summary>Builds a puzzle record: fields, each ended by "_".</summary>
public sealed class RecordWriter
{
    private readonly StringBuilder text = new();

    public static string Letter(bool flag) => flag ? "T" : "F";

    /// <summary>"_" ends a field, and ":" ends a record in a scene's save.</summary>
    public static bool CanHold(string field) => !field.AsSpan().ContainsAny('_', ':');

    public RecordWriter Flag(bool flag) => Text(Letter(flag));

    public RecordWriter Number(int number) => Text(number.ToString(CultureInfo.InvariantCulture));

    public RecordWriter Numbers(List<int> numbers)
    {
        numbers.ForEach(number => Number(number));
        return this;
    }

    /// <param name="field">Must pass <see cref="CanHold"/>.</param>
    public RecordWriter Text(string field)
    {
        text.Append(field).Append('_');
        return this;
    }

    public override string ToString() => text.ToString();
}
