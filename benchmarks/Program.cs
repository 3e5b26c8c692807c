/*
 * Runs the subjects named on the command line, or all of them in the order listed when none is
 * named, and prints one table after the last. The exit code is 2 for an unknown name, and 1 for a
 * host failure or a missed limit that counts.
 */
using Grimwick.Benchmarks;
using Grimwick.Desktop;

OrderedDictionary<string, Func<Effort, IEnumerable<Figure>>> subjects = new()
{
    // First, while this process holds nothing but the game.
    ["changes"] = SceneChanges.Measure,
    ["start"] = StartUp.Measure,
    ["frames"] = IdleFrames.Measure,
    ["drawing"] = Drawing.Measure,
    ["calls"] = Calls.Measure,
    ["garbage"] = _ => Garbage.Measure(),
};

// StartUp runs this same program with the option, so it has to be caught before the names are
// checked.
if (args is [EmptyWindow.Option])
    return EmptyWindow.Show();

string[] named = [.. args.Except(["--short"])];
if (named.Except(subjects.Keys).Any())
{
    Console.Error.WriteLine($"usage: benchmarks [--short] [{string.Join("] [", subjects.Keys)}]");
    return 2;
}

RendererCores.Limit(8);
Effort effort = new(IsShort: args.Contains("--short"));
List<Figure> figures = [];
try
{
    foreach ((string name, var measure) in subjects.Where(subject => named is [] || named.Contains(subject.Key)))
    {
        Console.WriteLine($"Measuring: {name}");
        figures.AddRange(measure(effort));
    }
}
catch (HostException failure)
{
    Console.Error.WriteLine($"error: {failure.Message}");
    return 1;
}

Table.Write(figures, Console.Out);
// In a short run only exact figures can fail the process: a time of 40 ms against a limit of 33 is
// still marked as not met, but the exit code stays 0.
return figures.Any(figure => !figure.IsMet && (figure.IsExact || !effort.IsShort)) ? 1 : 0;
