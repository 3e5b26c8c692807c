namespace Grimwick.Benchmarks;

/// <summary>Goes round the scenes again and again: how long each takes to appear, and whether anything piles up.</summary>
internal static class SceneChanges
{
    private static readonly string[] Round = ["hall", "study", "workshop", "credits", "title"];

    public static IEnumerable<Figure> Measure(Effort effort)
    {
        using Rig rig = new();
        using TestGame game = rig.Arrive("title");
        rig.Show();
        double empty = Change(Rig.Empty);

        // The first visit is the slowest: nothing of the scene has been read, painted or compiled yet.
        foreach (string scene in Round)
            yield return new($"{scene}: first change to it", Change(scene), "ms", 1000) { Baseline = ("empty scene", empty) };

        // Pools, caches and the compiler's second pass take some twenty rounds to settle; after those the floor is level.
        GoRound(effort.Of(100, brief: 0));
        Holdings.FillRendererQueue();
        Holdings before = Least();
        int changes = effort.Of(200, brief: Round.Length);
        GoRound(changes);
        Holdings after = Least();

        string when = $"after {changes} changes";
        yield return new($"resident at most, {when}", Holdings.MostResident / Holdings.Megabyte, "MB", 400);
        yield return Growth($"managed memory {when}", before.Managed, after.Managed, slack: 1);
        yield return Growth($"native memory {when}", before.Native, after.Native, slack: 4);
        yield return Figure.Times(1, $"OpenGL objects {when}", after.GlObjects, "", ("before", before.GlObjects));

        // What the driver holds swings by some megabytes from round to round. A leak would raise the floor.
        Holdings Least() => Enumerable.Range(0, effort.Of(6, brief: 1)).Select(_ =>
        {
            GoRound(Round.Length);
            return Settled();
        }).MinBy(holdings => holdings.Native);

        // Pictures of texts outlive their scene by some frames.
        Holdings Settled()
        {
            for (int frame = 0; frame < 40; frame++)
                rig.Show();
            game.Sounds.Clear();
            return Holdings.Now();
        }

        void GoRound(int count)
        {
            for (int i = 0; i < count; i++)
                Change(Round[i % Round.Length]);
        }

        double Change(string scene) => Timing.Milliseconds(() =>
        {
            Scenes.Load(scene);
            game.Step(frames: 2);
            rig.Show();
        });
    }

    /// <param name="slack">Megabytes by which two readings differ when nothing has leaked.</param>
    private static Figure Growth(string name, long before, long after, int slack) =>
        new(name, after / Holdings.Megabyte, "MB", before / Holdings.Megabyte + slack)
        {
            Baseline = ("before", before / Holdings.Megabyte),
            Rule = $"+ {slack}",
        };
}
