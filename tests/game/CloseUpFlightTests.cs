using Grimwick.Adventure;
using Grimwick.Puzzles;

namespace Grimwick.Game.Tests;

/// <summary>What the player sees while a close-up's view flies in from the room.</summary>
public sealed class CloseUpFlightTests
{
    /// <summary>Rays across each side of the middle of the screen.</summary>
    private const int Grid = 5;

    /// <summary>The middle of the screen, as a share of its width and of its height.</summary>
    private const float Middle = 0.1f;

    [Theory]
    [InlineData("hall")]
    [InlineData("study")]
    public void Over_the_second_half_of_a_flight_the_middle_of_the_view_shows_its_subject_with_nothing_in_front(string scene)
    {
        using TestGame game = TestGame.Start(scene, new() { Content = TestContent.OfGame(), Size = (1280, 720) });
        if (scene == "hall")
            new HallWalkthrough(game).WatchOpening(skip: true);
        else
            new StudyWalkthrough(game).Arrive();
        List<RayHit> hits = [];
        Assert.All(Find.All<CloseUp>(includeInactive: true), closeUp =>
        {
            Bounds subject = closeUp.Owner.GetAll<Collider>().Select(box => box.Bounds).Aggregate((all, next) => all.Including(next));
            closeUp.Enter();
            game.Run(0.5f);
            List<float> shares = [];
            while (GameCameras.IsMoving)
            {
                shares.Add(SubjectInTheMiddle(closeUp, subject, hits));
                game.Step();
            }

            // Most of the middle, in every frame: the player looks at the subject, not at a bookcase swept past on the way.
            string seen = $"{closeUp.Owner.Path}: {string.Join(" ", shares.Select(share => share.ToString("F2")))}";
            TestContext.Current.TestOutputHelper?.WriteLine(seen);
            Assert.True(shares.Count > 0 && shares.Min() >= 0.6f, seen);
            closeUp.Exit();
            game.RunUntil(() => !GameCameras.IsMoving, withinSeconds: 3);
        });
    }

    /// <summary>
    /// The share of rays through the middle of the screen that reach the close-up's box before any solid that is not its own,
    /// such as a bookcase or a door.
    /// </summary>
    private static float SubjectInTheMiddle(CloseUp closeUp, Bounds subject, List<RayHit> hits)
    {
        Camera camera = Camera.Main!;
        int seen = 0;
        for (int row = 0; row < Grid; row++)
        {
            for (int column = 0; column < Grid; column++)
            {
                Vector2 across = (new Vector2(column, row) / (Grid - 1) - new Vector2(0.5f)) * Middle;
                Ray ray = camera.RayThrough(Screen.Center + across * Screen.Size);
                if (Entry(subject, ray) is not { } reach)
                    continue;
                Physics.RaycastAll(ray, hits, reach, LayerMask.All);
                if (!hits.Exists(hit => !hit.Collider.IsTrigger && !hit.Collider.Owner.IsWithin(closeUp.Owner)))
                    seen++;
            }
        }

        return (float)seen / (Grid * Grid);
    }

    /// <summary>How far along the ray it enters the box, if it does.</summary>
    private static float? Entry(Bounds box, Ray ray)
    {
        float near = 0, far = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float origin = ray.Origin[axis], way = ray.Direction[axis];
            if (MathF.Abs(way) < 1e-9f)
            {
                if (origin < box.Min[axis] || origin > box.Max[axis])
                    return null;
                continue;
            }

            float first = (box.Min[axis] - origin) / way, second = (box.Max[axis] - origin) / way;
            near = MathF.Max(near, MathF.Min(first, second));
            far = MathF.Min(far, MathF.Max(first, second));
        }

        return near <= far ? near : null;
    }
}
