/*
 * Notes its name and frame in a list shared through World on each run, then waits, fails or
 * branches as its properties say, so that a test can read off the order and timing of calls.
 */
namespace Grimwick.Adventure.Tests;

/// <summary>An action that writes down its calls, and returns from its runs what it was told to.</summary>
public sealed class Probe : BranchAction, IShorthand<Probe>
{
    /// <summary>
    /// The place of the next value in Returns. A run that throws does not move it on.
    /// </summary>
    private int runs;

    public Probe()
        : base(3)
    {
    }

    public static List<string> Calls => World.Shared<List<string>>();

    public string Name { get; set; } = "";

    public List<float> Returns { get; set; } = [];

    public bool StaysRunning { get; set; }

    public bool Fails { get; set; }

    public bool WaitsForPlayer { get; set; }

    public int Output { get; set; }

    public override bool GivesControl => WaitsForPlayer;

    /// <summary>
    /// A bare word in the scene text becomes the probe's name.
    /// </summary>
    static Probe IShorthand<Probe>.Read(IContentValue value) => new() { Name = value.Text! };

    public override float Run()
    {
        // Noted before the throw, so a failing run is in the list too.
        Calls.Add($"{Name}@{Clock.Frame}");
        IsRunning = StaysRunning;
        // Past the end of Returns the result is 0.
        return Fails ? throw new InvalidOperationException("The probe broke.") : Returns.ElementAtOrDefault(runs++);
    }

    public override int ChooseOutput() => Output;
}
