/*
 * Prints the figures as a text table with aligned columns, one row per figure below a header.
 * Cells turns a figure into strings first, so that Write can size each column by its longest cell.
 */
using System.Globalization;

namespace Grimwick.Benchmarks;

internal static class Table
{
    public static void Write(IEnumerable<Figure> figures, TextWriter output)
    {
        string[][] rows = [["figure", "measured", "baseline", "at most", ""], .. figures.Select(Cells)];
        // The header sets the number of columns, so Cells must return exactly as many cells as it
        // has.
        int[] widths = [.. rows[0].Select((_, column) => rows.Max(row => row[column].Length))];
        output.WriteLine();
        foreach (string[] row in rows)
            output.WriteLine(string.Join("   ", row.Select((cell, column) => cell.PadRight(widths[column]))).TrimEnd());
    }

    private static string[] Cells(Figure figure) =>
    [
        figure.Name,
        Amount(figure.Value, figure.Unit),
        figure.Baseline is var (name, value) ? $"{Amount(value, figure.Unit)} {name}" : "",
        Amount(figure.Limit, figure.Unit) + (figure.Rule is { } rule ? $" ({rule})" : ""),
        figure.IsMet ? "met" : "NOT MET",
    ];

    private static string Amount(double value, string unit)
    {
        // Larger values get fewer decimals: 123.4 prints as 123, 12.34 as 12.3 and 0.0456 as
        // 0.046. The invariant culture keeps the decimal point the same on every machine.
        string digits = Math.Abs(value) switch { >= 100 => "0", >= 1 => "0.#", _ => "0.###" };
        return $"{value.ToString(digits, CultureInfo.InvariantCulture)} {unit}".TrimEnd();
    }
}
