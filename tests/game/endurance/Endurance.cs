using Xunit.v3;

namespace Grimwick.Game.Tests;

/// <summary>How long the endurance runs are: seconds in all, or with <c>GRIMWICK_ENDURANCE=full</c> the real thing.</summary>
internal static class Endurance
{
    private const int MostFailures = 12;

    public static bool IsFull => Environment.GetEnvironmentVariable("GRIMWICK_ENDURANCE") == "full";

    public static int Times(int everyday, int full) => IsFull ? full : everyday;

    /// <summary>Tries numbered cases, each with a generator seeded by its number, and reports how they came out.</summary>
    /// <param name="attempt">Returns a word or two for the outcome.</param>
    public static void Try(int cases, Func<Random, string> attempt)
    {
        Dictionary<string, int> outcomes = [];
        List<string> failures = [];
        for (int seed = 0; seed < cases && failures.Count < MostFailures; seed++)
        {
            try
            {
                string outcome = attempt(new Random(seed));
                outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
            }
            catch (Exception failure) when (!failure.Message.StartsWith(DynamicSkipToken.Value, StringComparison.Ordinal))
            {
                failures.Add($"Seed {seed}: {failure}");
                Report(failures[^1]);
            }
        }

        Report(string.Join(", ", outcomes.Select(outcome => $"{outcome.Value} {outcome.Key}")));
        if (failures.Count > 0)
            Assert.Fail($"{failures.Count} failed; the output has them all. {failures[0]}");
    }

    public static void Report(string figures) => TestContext.Current.TestOutputHelper?.WriteLine(figures);
}
