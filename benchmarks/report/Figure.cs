namespace Grimwick.Benchmarks;

/// <summary>One line of the table. The value, its baseline and its limit are in the same unit.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double Limit)
{
    public (string Name, double Value)? Baseline { get; init; }

    /// <summary>How the limit follows from the baseline, where it does.</summary>
    public string? Rule { get; init; }

    /// <summary>A count that is the same on every machine and under any load, so even a short run can judge it.</summary>
    public bool IsExact { get; init; }

    public bool IsMet => Value <= Limit;

    public static Figure Times(int factor, string name, double value, string unit, (string Name, double Value) baseline) =>
        new(name, value, unit, baseline.Value * factor) { Baseline = baseline, Rule = $"{factor} x" };
}
