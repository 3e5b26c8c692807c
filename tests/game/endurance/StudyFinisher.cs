/*
 * Finishes the study from whatever state random play has left it in. Each step looks at the room
 * when it runs, skips what is already done and works out the remaining moves, which
 * StudyWalkthrough or the player then performs. Most steps pass through Solve, which opens a
 * station, makes the moves and collects its medallion if there is one. Approach only clicks a
 * station, to bring random input near the puzzles.
 */
using Grimwick.Adventure;
using Quelt.Puzzles;

namespace Grimwick.Game.Tests;

internal sealed class StudyFinisher(TestGame game) : Finisher(game)
{
    /// <summary>
    /// The mended board in the notation of the search: tiles 1 to 5 in order and the gap in the
    /// last cell.
    /// </summary>
    private const string WholePicture = "12345 ";

    private static readonly string[] Stations =
        ["PictureFrame", "Strongbox", "GearWall", "BottleRack", "Chimes", "DeskDrawer/Handle", "TornScroll", "LongCaseClock"];

    private readonly StudyWalkthrough study = new(game);

    /// <summary>
    /// The order of names is the solution: LargeGear belongs on Peg1, SmallGear on Peg2. The
    /// lambdas put off reading the room until the station is open.
    /// </summary>
    public override Action[] Steps =>
    [
        () => Solve("PictureFrame", () => study.Slide(SlidesToMendPicture())),
        () => Solve("Strongbox", TurnDials),
        () => Solve("GearWall", () => Arrange("Peg", "LargeGear", "SmallGear", "MiddleGear")),
        () => Solve("BottleRack", () => Arrange("Stand", "NewMoon", "Crescent", "HalfMoon", "FullMoon")),
        () => Solve("Chimes", () => study.Ring(3, 1, 4, 2, 5)),
        EmptyDrawer,
        () => Solve("TornScroll", () => Arrange("Place", [.. Enumerable.Range(1, 6).Select(number => $"Scrap{number}")])),
        () => Solve("LongCaseClock", SetClock),
    ];

    public override void Approach(Random random)
    {
        if (GameFlow.State == GameState.Normal && !IsInPuzzle)
            Game.Player.Click(random.Pick(Stations));
    }

    public override void MoveOn()
    {
        // Sorted, so the order of collecting does not matter, but anything else still carried
        // fails.
        Assert.Equal(["moonMedallion", "sunMedallion"], Inventory.Carried.Select(id => Inventory.ItemWith(id)!.Name).Order());
        study.LeaveForHall();
    }

    private void Solve(string station, Action moves)
    {
        SceneObject jewel = Game[$"{station}/Jewel/Lit"];
        // Null for a station that holds no medallion.
        SceneObject? prize = Game[station].SelfAndDescendants(includeInactive: true)
            .FirstOrDefault(part => part.Name == "Medallion");
        // A lit jewel alone is not enough: the player may have solved the station and left the
        // medallion. It is then visited again, without the moves.
        if (jewel.IsActive && prize is not { IsActive: true })
            return;

        study.Visit(station, () =>
        {
            if (!jewel.IsActive)
                moves();
            // The jewel may light a little after the last move, so it is given two seconds.
            Game.RunUntil(() => jewel.IsActive, withinSeconds: 2, $"{station} is solved");
            Game.Run(1);
            if (prize is not null)
                Game.Player.Click(prize);
            Game.Run(0.2f);
        });
    }

    /// <summary>A breadth-first search over boards written as their six cells, row by row.</summary>
    private int[] SlidesToMendPicture()
    {
        char[] cells = [.. "      "];
        for (int tile = 1; tile <= 5; tile++)
        {
            Vector3 place = Game[$"Tile{tile}/Piece"].Transform.LocalPosition;
            // 1 and 4 are the middle cells of the two rows, and columns lie 0.16 apart. A tile at
            // X -0.16 with Z above 0 gets cell 0; one at X 0.16 in the lower row gets cell 5.
            cells[(place.Z > 0 ? 1 : 4) + (int)MathF.Round(place.X / 0.16f)] = (char)('0' + tile);
        }

        // Maps each board reached to the tiles to slide, and so also marks it as seen. The first
        // route found to a board is a shortest one.
        Dictionary<string, int[]> routes = new() { [new string(cells)] = [] };
        for (Queue<string> open = new(routes.Keys); open.TryDequeue(out string? board);)
        {
            int gap = board.IndexOf(' ');
            // Rows and columns are compared because neighbouring numbers may not touch: cells 2
            // and 3 lie at opposite ends of two rows.
            foreach (char tile in board.Where((_, cell) => Math.Abs(cell / 3 - gap / 3) + Math.Abs(cell % 3 - gap % 3) == 1))
            {
                string next = string.Concat(board.Select(cell => cell == tile ? ' ' : cell == ' ' ? tile : cell));
                if (routes.TryAdd(next, [.. routes[board], tile - '0']))
                    open.Enqueue(next);
            }
        }

        // Sliding reaches only half of all arrangements, 360 of 720, so a picture with two tiles
        // swapped would fail here.
        Assert.True(routes.ContainsKey(WholePicture), $"The picture cannot be mended from '{new string(cells)}'.");
        return routes[WholePicture];
    }

    private void TurnDials()
    {
        for (int number = 1; number <= 3; number++)
        {
            Puzzle_SnappedStates dial = Game.Get<Puzzle_SnappedStates>($"Dial{number}");
            // Taps only go forward through six states. From 4 to 1 takes (1 - 4 + 6) % 6 = 3 taps:
            // 5, 0, 1.
            int taps = (dial.puzzleSolution.value - dial.puzzleSolutionCurrentState.value + 6) % 6;
            study.TapDials([.. Enumerable.Repeat(number, taps)]);
        }
    }

    /// <summary>Takes the misplaced pieces off the numbered sockets, then puts each on its own.</summary>
    private void Arrange(string sockets, params string[] pieces)
    {
        PuzzleSocket[] goals = [.. pieces.Select((_, i) => Game.Get<PuzzleSocket>($"{sockets}{i + 1}"))];
        // All wrong pieces come off before any is placed, or two swapped pieces would block each
        // other's sockets. An occupied socket then holds its own piece, and the second loop need
        // only fill the empty ones.
        foreach (PuzzleSocket goal in goals.Where((goal, i) => goal.occupied && goal.occupiedBy!.Name != pieces[i]))
        {
            VisualObject_SocketItem_base piece = goal.occupiedBy!.Get<VisualObject_SocketItem_base>()!;
            // The spare must not be one of the goals, or the piece would be in the way again.
            // First throws if no socket accepts it.
            PuzzleSocket spare = piece.Owner.Parent!.GetAllInChildren<PuzzleSocket>().Except(goals)
                .First(socket => socket.CanBeOccupiedBy(piece));
            Game.Player.Drag(piece, spare.Transform.Position);
            Game.Run(0.5f);
        }

        foreach ((string piece, PuzzleSocket goal) in pieces.Zip(goals).Where(pair => !pair.Second.occupied))
            study.Carry(piece, goal.Name);
    }

    private void EmptyDrawer()
    {
        if (!Game["Bundle"].IsActive)
            return;
        // While the handle is available it is what opens the drawer; otherwise the drawer itself
        // is clicked.
        Game.Player.Click(Game.Get<Hotspot>("DeskDrawer/Handle").IsAvailable ? "DeskDrawer/Handle" : "DeskDrawer");
        Game.RunUntil(() => IsInPuzzle);
        Game.Run(2.2f);
        Game.Player.Click("Bundle");
    }

    private void SetClock()
    {
        // The hands may lie one over the other, so the one on top is first moved clear.
        study.TurnHand("Minute", 2);
        study.TurnHand("Hour", 8);
        // With the hour hand out of the way the minute hand can be set for certain, unless the
        // clock is already solved.
        if (!Game["LongCaseClock/Jewel/Lit"].IsActive)
            study.TurnHand("Minute", 2);
    }
}
