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

        // A bottle grabbed as the view flies past it stays where it stood.
        Vector3 home = game["FullMoon"].Transform.Position;
        game.Player.Click("BottleRack");
        game.RunUntil(() => CloseUp.Top is not null);
        game.Run(0.6f);
        Assert.True(GameCameras.IsMoving);
        game.Player.Drag("FullMoon", game["Stand4"].Transform.Position, seconds: 0.1f);
        game.Run(1.5f);
        Assert.True(Vector3.Distance(home, game["FullMoon"].Transform.Position) < 0.001f);
        Assert.Equal(game["FullMoon"].Transform, game.Get<PuzzleSocket>("FullMoon_InitialSocket").occupiedBy);

        // So does a dial tapped on the way in to the strongbox; once there, a tap turns it.
        game.Player.Click("StepBack");
        game.RunUntil(() => CloseUp.Top is null && !GameCameras.IsMoving);
        game.Player.Click("Strongbox");
        game.RunUntil(() => CloseUp.Top is not null);
        game.Run(0.6f);
        game.Player.Click("Dial1/Wheel");
        game.RunUntil(() => !GameCameras.IsMoving);
        game.Run(0.5f);
        Assert.Equal(0, game.Get<Puzzle_SnappedStates>("Dial1").puzzleSolutionCurrentState.value);
        game.Player.Click("Dial1/Wheel");
        game.Run(0.5f);
        Assert.Equal(1, game.Get<Puzzle_SnappedStates>("Dial1").puzzleSolutionCurrentState.value);
    }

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
