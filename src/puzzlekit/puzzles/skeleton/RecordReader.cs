using System.Globalization;

namespace Grimwick.PuzzleKit;

/// <summary>
/// Reads a puzzle record field by field. Whatever does not fit throws <see cref="InvalidDataException"/>; fields that are
/// left over do no harm.
/// </summary>
public sealed class RecordReader(string record)
{
    // What follows the last "_" is no field: in a record that was cut short it may be half of one.
    private readonly string[] fields = record.Split('_')[..^1];
    private int next;

    public string Text() => next < fields.Length ? fields[next++] : throw new InvalidDataException("it is too short");

    /// <summary>True for "T" alone.</summary>
    public bool Flag() => Text() == "T";

    /// <summary>A whole number between the two limits, both included.</summary>
    public int Number(int min, int max)
    {
        string field = Text();
        return int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)
            && number >= min && number <= max
                ? number
                : throw new InvalidDataException($"'{field}' is not a number from {min} to {max}");
    }

    public List<int> Numbers(int count, int min, int max) => [.. Enumerable.Range(0, count).Select(_ => Number(min, max))];
}
