using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

/// <summary>The locks that are worked from a mat before them, with the player's own view.</summary>
public sealed class WorkshopMatTests
{
    private static readonly string[] MatLocks = ["Cylinders", "Pipes", "Keypad"];

    private static Zq_GlobalPuzzleManager_Vq Manager => Zq_GlobalPuzzleManager_Vq.Required;

    // Straight at each lock along the middle and both edges of its mat, which once led past an unseen stop to the wall, and
    // along the wall from the second panel of levers to the Word Lock.
    [Fact]
    public void Wherever_a_walk_stops_before_a_mat_lock_something_there_shows_why()
    {
        using TestGame game = TestGame.Start("workshop", new() { Content = TestContent.OfGame() });
        game.Run(0.5f);
        WorkshopWalkthrough workshop = new(game);
        FirstPersonPlayer walker = workshop.Walker;
        List<string> faults = [];
        foreach (string puzzle in MatLocks)
        {
            workshop.Enter(puzzle);
            Transform board = game[puzzle].Transform;
            foreach (float side in (float[])[-0.6f, 0, 0.6f])
            {
                walker.WalkTo(OnFloor(board, side, 2.3f));
                faults.AddRange(WalkUntilStopped(game, walker, OnFloor(board, side, 0)).Select(fault => $"{fault}, {side} right of {puzzle}"));
            }

            walker.WalkTo(OnFloor(board, 0, 2.3f));
        }

        Transform levers = game["SecondLevers"].Transform;
        foreach (Vector3 way in (Vector3[])[new(3.4f, 0, 2.2f), new(-3.4f, 0, 2.2f), new(-3.4f, 0, 0), OnFloor(levers, 0, 0.5f)])
            walker.WalkTo(way);
        faults.AddRange(WalkUntilStopped(game, walker, OnFloor(levers, 3, 0.5f)).Select(fault => $"{fault}, along the west wall"));

        Assert.Empty(faults);
    }

    // The corner between the north wall and whatever keeps the player from the Word Lock: backing out of it goes at a walk,
    // whichever way the player faces.
    [Theory]
    [InlineData(0)]
    [InlineData(-25)]
    [InlineData(-45)]
    public void Backing_out_of_the_corner_beside_the_word_lock_goes_freely(float heading)
    {
        using TestGame game = TestGame.Start("workshop", new() { Content = TestContent.OfGame() });
        game.Run(0.5f);
        WorkshopWalkthrough workshop = new(game);
        FirstPersonPlayer walker = workshop.Walker;
        foreach (Vector3 way in (Vector3[])[new(0, 0, 2.2f), new(-3.4f, 0, 2.2f), new(-4, 0, 3.6f)])
            walker.WalkTo(way);
        WalkUntilStopped(game, walker, new Vector3(-6, 0, 4.5f));

        Vector3 corner = walker.Position;
        walker.Face(corner + Rotations.Euler(0, heading, 0).Rotate(Vector3.UnitZ) * 5 + Vector3.UnitY * 1.6f);
        walker.Push(-Vector2.UnitY, () => game.Run(1));

        Assert.True(Vector3.Distance(corner, walker.Position) > 1.5f, $"From {corner} the player backed only to {walker.Position}");
    }

    [Fact]
    public void Wherever_the_player_stands_on_a_mat_its_lock_is_open_and_says_so()
    {
        using TestGame game = TestGame.Start("workshop", new() { Content = TestContent.OfGame() });
        game.Run(0.5f);
        List<string> faults = [];
        foreach (string puzzle in MatLocks)
        {
            (Rect mat, HashSet<(int, int)> reachable) = Reachable(game, puzzle);
            foreach ((int side, int depth) in reachable.Where(cell => mat.Contains(Centre(cell))))
            {
                StandAt(game, puzzle, Centre((side, depth)));
                if (Manager.currentPuzzleWithNoFocus != game.Get<KitPuzzle>(puzzle).Zq_PuzzleDetector)
                    faults.Add($"{puzzle} is shut at {Centre((side, depth))}");
                else if (!game["WorkshopHud/InPlace"].IsActiveInHierarchy)
                    faults.Add($"{puzzle} says nothing at {Centre((side, depth))}");
            }
        }

        Assert.Empty(faults);
    }

    // From each place where the player can stand on the mat or half a metre to either side of it, they look at the lock's
    // middle. The gauge stands on the last pipe, and the valve on the first.
    [Theory]
    [MemberData(nameof(WidgetCover.Screens), MemberType = typeof(WidgetCover))]
    public void From_anywhere_on_or_beside_its_mat_nothing_covers_a_lock_or_its_note(
        InputFamily family, int width, int height)
    {
        using TestGame game = TestGame.Start(
            "workshop", new() { Content = TestContent.OfGame(), Input = family, Size = (width, height) });

        // The controls card of a first visit, which a mat puts away, has had its time.
        SceneObject card = game["WorkshopHud/Roaming/Tutorial"];
        game.RunUntil(() => card.IsActiveInHierarchy);
        game.RunUntil(() => !card.IsActiveInHierarchy);
        FirstPersonPlayer walker = new WorkshopWalkthrough(game).Walker;
        List<string> faults = [];
        foreach (string puzzle in MatLocks)
        {
            Transform board = game[puzzle].Transform;
            (Rect mat, HashSet<(int, int)> reachable) = Reachable(game, puzzle);
            Rect beside = Rect.Spanning(mat.Min - new Vector2(0.5f, 0), mat.Max + new Vector2(0.5f, 0));
            foreach ((int, int) cell in reachable.Where(cell => beside.Contains(Centre(cell))))
            {
                Vector2 place = Centre(cell);
                StandAt(game, puzzle, place);
                walker.Face(board.Position);
                faults.AddRange(Faults(game, puzzle).Select(fault => $"{fault}, seen from {place}"));
            }
        }

        Assert.Empty(faults.Distinct());
    }

    [Theory]
    [InlineData(InputFamily.Mouse, 0.25f, 1)]
    [InlineData(InputFamily.Touch, 0.0625f, 4)]
    public void The_stocktaking_lock_shows_a_wrong_code_for_its_own_time_and_sounds_its_refusal(
        InputFamily family, float frameSeconds, int framesPerStep)
    {
        using TestGame game = TestGame.Start("workshop", new() { Content = TestContent.OfGame(), Input = family });
        game.Run(0.5f);
        WorkshopWalkthrough workshop = new(game);
        workshop.Enter("Keypad");
        workshop.Play("Keypad", ..3);
        Assert.Equal("532", game.Get<WorldText>("Keypad/Display").Text);
        game.Player.Aim("Keypad/Key9/9");
        if (family == InputFamily.Touch)
            game.Devices.FingerDown(ScriptedPlayer.Locate("Keypad/Key9/9"));
        else
            game.Devices.Hold(Key.MouseLeft);

        Assert.Equal(
            Blink.AsSeen("5329", framesPerStep), Blink.Record(game, "Keypad/Display", "refusal", frameSeconds, framesPerStep));
    }

    /// <summary>A point on the floor, so far to the right of the board's middle and so far out from its face.</summary>
    private static Vector3 OnFloor(Transform board, float side, float fromFace) =>
        (board.Position + board.Right * side - board.Forward * fromFace) with { Y = 0 };

    /// <summary>
    /// Walks toward the place until the player stops, and tells what stops them that cannot be seen: a collider without a
    /// picture of its own close by.
    /// </summary>
    private static List<string> WalkUntilStopped(TestGame game, FirstPersonPlayer walker, Vector3 toward)
    {
        walker.Face(toward with { Y = walker.Head.Position.Y });
        Vector3 last = walker.Position;
        walker.Push(Vector2.UnitY, () => game.RunUntil(() =>
        {
            game.Run(0.25f);
            (bool stopped, last) = (Vector3.Distance(last, walker.Position) < 0.02f, walker.Position);
            return stopped;
        }, withinSeconds: 20, what: $"walking toward {toward}"));

        List<string> faults = [];
        List<Collider> touched = [];
        foreach (float height in (float[])[0.35f, 0.9f, 1.45f])
        {
            Physics.OverlapSphere(walker.Position + new Vector3(0, height, 0), Reach + 0.05f, touched);
            foreach (Collider blocker in touched.Where(IsObstacle))
            {
                Renderer? picture = blocker.Owner.Get<Renderer>();
                if (picture is null || !picture.IsLive || Gap(picture.Bounds, walker.Position) > Reach + 0.1f)
                    faults.Add($"{blocker.Owner.Path} stops the player at {walker.Position} unseen");
            }
        }

        return [.. faults.Distinct()];
    }

    private const float Reach = 0.3f;

    private const float Step = 0.1f;

    private static bool IsObstacle(Collider collider) =>
        collider.IsLive && !collider.IsTrigger && collider.Owner.Name != "Character" && collider.Bounds.Max.Y > 0.05f;

    /// <summary>How far the box lies from the upright line through the point.</summary>
    private static float Gap(Bounds box, Vector3 point)
    {
        Vector3 nearest = Vector3.Clamp(point, box.Min, box.Max);
        return new Vector2(nearest.X - point.X, nearest.Z - point.Z).Length();
    }

    /// <summary>
    /// The mat of the lock, and the cells of the floor about it where the player can stand and that they can walk to from the
    /// back of the mat, both in metres to the right of the board's middle and out from its face. Cells are 0.1 apart, closer
    /// than any collider would let the player pass between two of them.
    /// </summary>
    private static (Rect Mat, HashSet<(int Side, int Out)> Cells) Reachable(TestGame game, string puzzle)
    {
        Transform board = game[puzzle].Transform;
        Bounds rug = game.Get<Renderer>($"{puzzle}/Mat").Bounds;
        Vector2 one = Flat(board, rug.Min), other = Flat(board, rug.Max);
        Rect mat = Rect.Spanning(Vector2.Min(one, other), Vector2.Max(one, other));
        Rect around = Rect.Spanning(new Vector2(mat.Min.X - 0.7f, 0), mat.Max + new Vector2(0.7f, 0.5f));

        HashSet<(int, int)> reachable = [];
        Queue<(int Side, int Out)> next = new([Cell(new Vector2(mat.Center.X, mat.Max.Y + 0.2f))]);
        while (next.TryDequeue(out (int Side, int Out) cell))
        {
            if (!around.Contains(Centre(cell)) || reachable.Contains(cell) || !IsClear(board, Centre(cell)))
                continue;
            reachable.Add(cell);
            foreach ((int x, int y) in ((int, int)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
                next.Enqueue((cell.Side + x, cell.Out + y));
        }

        return (mat, reachable);
    }

    private static (int, int) Cell(Vector2 place) => ((int)MathF.Round(place.X / Step), (int)MathF.Round(place.Y / Step));

    private static Vector2 Centre((int Side, int Out) cell) => new Vector2(cell.Side, cell.Out) * Step;

    private static Vector2 Flat(Transform board, Vector3 point)
    {
        Vector3 local = board.PointToLocal(point);
        return new Vector2(local.X, -local.Z);
    }

    private static bool IsClear(Transform board, Vector2 place)
    {
        List<Collider> touched = [];
        Vector3 feet = OnFloor(board, place.X, place.Y);
        foreach (float height in (float[])[0.35f, 0.9f, 1.45f])
        {
            Physics.OverlapSphere(feet + new Vector3(0, height, 0), Reach, touched);
            if (touched.Any(IsObstacle))
                return false;
        }

        return true;
    }

    /// <summary>Puts the player down at rest at a place that they can walk to, as if they had.</summary>
    private static void StandAt(TestGame game, string puzzle, Vector2 place)
    {
        SceneObject character = game["Character"];
        character.Transform.Position = OnFloor(game[puzzle].Transform, place.X, place.Y) with { Y = character.Transform.Position.Y };
        character.Get<RigidBody>()!.Velocity = Vector3.Zero;
        game.Step(3);
    }

    /// <summary>What of the lock lies under a widget other than the pointers, which are where the player aims.</summary>
    private static List<string> Faults(TestGame game, string puzzle)
    {
        game.Step(2);
        int puzzleLayer = Layers.Number("Puzzle");
        IEnumerable<(SceneObject Part, Bounds Extent)> parts =
        [
            .. game[puzzle].GetAllInChildren<Collider>()
                .Where(part => part.IsLive && part.Owner.Layer == puzzleLayer)
                .Select(part => (part.Owner, part.Bounds)),
            .. game[$"{puzzle}/Note"].GetAllInChildren<Renderer>()
                .Where(paper => paper is not WorldText)
                .Select(paper => (paper.Owner, paper.Bounds)),
        ];
        return WidgetCover.Of(game, Camera.Main!, parts);
    }
}
