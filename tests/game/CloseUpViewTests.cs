using Grimwick.Adventure;
using Grimwick.Puzzles;
using Quelt.Puzzles;

namespace Grimwick.Game.Tests;

/// <summary>What a player sees and can do as a close-up of the hall or the study flies in and once it has come to rest.</summary>
public sealed class CloseUpViewTests
{
    [Theory]
    [InlineData("hall", 1280, 720)]
    [InlineData("study", 1280, 720)]
    [InlineData("study", 1024, 768)]
    public void Every_close_up_keeps_its_subject_in_sight_and_comes_to_rest_on_it(string scene, int width, int height)
    {
        using TestGame game = Start(scene, InputFamily.Mouse, (width, height));
        if (scene == "hall")
            new HallWalkthrough(game).WatchOpening(skip: true);
        else
            new StudyWalkthrough(game).Arrive();
        CloseUp[] closeUps = [.. Find.All<CloseUp>(includeInactive: true)];
        Assert.NotEmpty(closeUps);
        Assert.All(closeUps, closeUp =>
        {
            // The box of its hotspot, which holds what is seen there.
            Bounds subject = closeUp.Owner.GetAll<Collider>().Select(box => box.Bounds).Aggregate((all, next) => all.Including(next));

            // Over the second half of the flight in from the room the view keeps its subject in sight, rather than sweeping
            // over the bookcase or the door beside it.
            closeUp.Enter();
            game.Run(0.5f);
            while (GameCameras.IsMoving)
            {
                Vector3 centre = Camera.Main!.WorldToScreen(subject.Center);
                Assert.True(
                    !FliesPastFurniture(closeUp) || (centre.Z > 0 && Rect.Spanning(Vector2.Zero, Screen.Size).Contains(centre.AsVector2())),
                    $"{closeUp.Owner.Path} is out of sight at {centre} on the way in");
                game.Step();
            }

            game.Step();
            Rect seen = OnScreen(subject);

            // The narrow clock and the wide gear wall cover the least, nearly two fifths of the picture.
            Assert.True(
                Rect.Spanning(Screen.Size * 0.2f, Screen.Size * 0.8f).Contains(seen.Center)
                    && seen.Width * seen.Height > 0.3f * Screen.Width * Screen.Height,
                $"{closeUp.Owner.Path} shows its subject over {seen}");
            closeUp.Exit();
            game.RunUntil(() => !GameCameras.IsMoving, withinSeconds: 3);
        });
    }

    [Theory]
    [InlineData(InputFamily.Mouse)]
    [InlineData(InputFamily.Touch)]
    public void A_drag_over_a_puzzle_opens_nothing_further(InputFamily family)
    {
        using TestGame game = Start("study", family, (1280, 720));
        StudyWalkthrough study = new(game);
        study.Arrive();
        void Across(string station, string piece, params Vector2[] through)
        {
            study.Visit(station, () =>
            {
                game.Player.Drag(piece, through.Select(pixel => (Target)pixel), seconds: 0.3f);
                game.Run(1.5f);
                Assert.Equal([station], CloseUp.currentCloseUpStack.Select(closeUp => closeUp.Owner.Name));
                Assert.Equal($"{station}/Camera", GameCameras.Attached?.Path);
                Assert.Null(Speech.Line);
            });
        }

        // Over the board, past its edge and out to the room beside it; over the shelves and on to the door's side.
        Across("PictureFrame", "Tile3/Piece", new(640, 360), new(1000, 300), new(1260, 200));
        Across("BottleRack", "NewMoon", new(640, 200), new(200, 400), new(20, 600));
    }

    public static TheoryData<string, InputFamily> PiecesByFamily =>
        [.. Pieces.Keys.SelectMany(piece => new[] { InputFamily.Mouse, InputFamily.Touch }.Select(family => (piece, family)))];

    /// <summary>
    /// As the view flies in, the press lands on a piece that passes under the pointer; a drag begun then is held on past the
    /// arrival. Neither does anything. Once the view has come to rest, the same press or drag works the piece.
    /// </summary>
    [Theory, MemberData(nameof(PiecesByFamily))]
    public void No_piece_of_a_close_up_answers_the_pointer_before_its_view_has_arrived(string kind, InputFamily family)
    {
        Piece piece = Pieces[kind];
        using TestGame game = Start("study", family, (1280, 720));
        StudyWalkthrough study = new(game);
        study.Arrive();
        piece.Before?.Invoke(study);
        object? untouched = piece.Shown(game);

        game.Player.Click(piece.Station);
        game.RunUntil(() => CloseUp.Top is not null);
        game.Run(0.5f);
        Assert.True(GameCameras.IsMoving);
        piece.Use(game, study);
        game.RunUntil(() => !GameCameras.IsMoving);
        game.Run(0.6f);
        Assert.Equal(untouched, piece.Shown(game));

        piece.Use(game, study);
        game.Run(0.6f);
        Assert.Equal(piece.Worked, piece.Shown(game));
    }

    /// <summary>
    /// A kind of piece: the station it is in, how it is worked, what shows of it, and what shows once it has been worked. Some
    /// need another puzzle solved before their station opens.
    /// </summary>
    private sealed record Piece(string Station, Action<TestGame, StudyWalkthrough> Use, Func<TestGame, object?> Shown, object Worked)
    {
        public Action<StudyWalkthrough>? Before { get; init; }
    }

    private static readonly Dictionary<string, Piece> Pieces = new()
    {
        ["clock hand"] = new(
            "LongCaseClock",
            (_, study) => study.TurnHand("Hour", 3),
            game => game.Get<Puzzle_Clock>("Movement").puzzleSolutionCurrentState.hourHandValue,
            Worked: 3),
        ["bell"] = new("Chimes", Tap("Bell3"), game => game.Get<Puzzle_Sequence>("Bells").currentSequence, Worked: "3")
        {
            Before = study => study.SolveBottles(),
        },
        ["bottle"] = new("BottleRack", DragSlowly("FullMoon", "Stand4"), SocketOf("FullMoon"), Worked: "Stand4"),
        ["gear"] = new("GearWall", DragSlowly("LargeGear", "Peg1"), SocketOf("LargeGear"), Worked: "Peg1")
        {
            Before = study => study.SolveStrongbox(),
        },
        ["scrap"] = new("TornScroll", DragSlowly("Scrap1", "Place1"), SocketOf("Scrap1"), Worked: "Place1")
        {
            Before = study =>
            {
                study.SolveBottles();
                study.SolveChimes();
                study.EmptyDrawer();
            },
        },
        ["dial"] = new(
            "Strongbox",
            Tap("Dial1/Wheel"),
            game => game.Get<Puzzle_SnappedStates>("Dial1").puzzleSolutionCurrentState.value,
            Worked: 1),

        // In centimetres on the board: the one free cell is beside it.
        ["tile"] = new(
            "PictureFrame",
            Tap("Tile3/Piece"),
            game => Vector3.Round(game["Tile3/Piece"].Transform.LocalPosition * 100),
            Worked: new Vector3(16, 0, -9)),
    };

    private static Action<TestGame, StudyWalkthrough> Tap(string piece) => (game, _) => game.Player.Click(piece);

    /// <summary>Slow enough that one taken in the flight is still held when the view arrives.</summary>
    private static Action<TestGame, StudyWalkthrough> DragSlowly(string item, string socket) =>
        (game, _) => game.Player.Drag(item, game[socket].Transform.Position, seconds: 0.8f);

    private static Func<TestGame, object?> SocketOf(string item) =>
        game => Find.All<PuzzleSocket>().SingleOrDefault(socket => socket.occupiedBy?.Owner == game[item])?.Name;

    private static TestGame Start(string scene, InputFamily family, (int, int) size) =>
        TestGame.Start(scene, new() { Content = TestContent.OfGame(), Input = family, Size = size });

    /// <summary>The stations whose way in passes a bookcase or a door.</summary>
    private static bool FliesPastFurniture(CloseUp closeUp) => closeUp.Owner.Name is "PictureFrame" or "BottleRack";

    /// <summary>The part of the screen that the box covers.</summary>
    private static Rect OnScreen(Bounds box)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 point = box.Center + box.Size / 2 * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2
                - box.Size / 2;
            Vector2 pixel = Camera.Main!.WorldToScreen(point).AsVector2();
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        (min, max) = (Vector2.Clamp(min, Vector2.Zero, Screen.Size), Vector2.Clamp(max, Vector2.Zero, Screen.Size));
        return Rect.Spanning(min, max);
    }
}
