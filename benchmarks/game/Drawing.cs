using Grimwick.Adventure;

namespace Grimwick.Benchmarks;

/// <summary>The time to draw and show a picture of each scene: as the player finds it, and from its heaviest view.</summary>
internal static class Drawing
{
    private const double Limit = 33;

    public static IEnumerable<Figure> Measure(Effort effort)
    {
        using Rig rig = new();
        int frames = effort.Of(60, brief: 3);
        (string, double) empty;
        using (rig.Arrive(Rig.Empty))
            empty = ("empty scene", Median(rig, frames));

        foreach (string scene in Rig.AllScenes)
        {
            using TestGame game = rig.Arrive(scene);
            yield return new($"{scene}: drawing", Median(rig, frames), "ms", Limit) { Baseline = empty };
            if (effort.IsShort || !Rig.Rooms.Contains(scene))
                continue;

            // Timed again, because the slowest of many short runs is also the unluckiest.
            (string name, Action look) = Views().MaxBy(view => Median(rig, frames: 7, view.Look));
            yield return new($"{scene}: drawing, heaviest ({name})", Median(rig, frames, look), "ms", Limit)
            {
                Baseline = empty,
            };
        }
    }

    /// <summary>From every camera of the story, close-ups included; in first person, all the way round.</summary>
    private static List<(string Name, Action Look)> Views()
    {
        List<(string, Action)> views = [];
        if (GameCameras.Attached is not null)
        {
            foreach (GameCamera camera in Find.All<GameCamera>(includeInactive: true))
                views.Add((camera.Owner.Path, () => GameCameras.SwitchTo(camera)));
            return views;
        }

        Transform eye = Camera.Main!.Transform;
        foreach (int heading in Enumerable.Range(0, 12).Select(step => step * 30))
            views.Add(($"heading {heading}", () => eye.Rotation = Rotations.Euler(10, heading, 0)));
        return views;
    }

    private static double Median(Rig rig, int frames, Action? look = null)
    {
        look?.Invoke();

        // The first picture also paints textures and compiles shaders.
        rig.Show();
        return Timing.MedianOf(frames, () => Timing.Milliseconds(rig.Show));
    }
}
