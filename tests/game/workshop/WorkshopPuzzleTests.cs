/*
 * Plays the six workshop puzzles other than the lever panels, and compares whole states rather
 * than single parts. The long test takes each puzzle through a reset, a half-done state, a restart
 * and a solution, with Look turning its renderers into lines of text that can be compared before
 * and after. The others check the gears through the puzzle's saved string, and the keypad's code
 * against a count of the props in the room.
 */
using System.Text.RegularExpressions;
using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

public sealed class WorkshopPuzzleTests
{
    private static readonly string[] Puzzles = ["Cylinders", "Pipes", "Keypad", "SlidingTiles", "LogicPieces", "Gears"];

    private static TestGame Start(InputFamily family, int frameRate = 50) =>
        TestGame.Start("workshop", new() { Content = TestContent.OfGame(), Input = family, FramesPerSecond = frameRate });

    /// <summary>What the player sees of a puzzle: where its parts stand, and what they say.</summary>
    private static string[] Look(TestGame game, string puzzle) =>
    [
        .. game[puzzle].GetAllInChildren<Renderer>().Select(part => FormattableString.Invariant(
            $"{part.Path} {Rounded(part.Transform.Position)} {Rounded(part.Transform.Up)} {(part as WorldText)?.Text}")),
    ];

    // To the millimetre, off the boundaries that authored numbers fall on. Adding zero turns -0 into 0.
    private static Vector3 Rounded(Vector3 vector) => Vector3.Round(vector * 1000 + new Vector3(0.13f)) + Vector3.Zero;

    [Theory]
    [InlineData(InputFamily.Mouse, 15)]
    [InlineData(InputFamily.Gamepad, 50)]
    [InlineData(InputFamily.Touch, 240)]
    public void Each_puzzle_is_reset_left_half_done_restored_and_solved(InputFamily family, int frameRate)
    {
        using TestGame game = Start(family, frameRate);
        WorkshopWalkthrough player = new(game);
        Dictionary<string, string[]> halfDone = [];
        foreach (string puzzle in Puzzles)
        {
            player.Enter(puzzle);
            string[] fresh = Look(game, puzzle);
            player.Play(puzzle, ..2);
            player.Reset(puzzle);
            Assert.Equal(fresh, Look(game, puzzle));

            // The reset undid the first two moves, so they are made again; Solve is told of them
            // later through movesMade.
            player.Play(puzzle, ..2);
            player.Leave(puzzle);
            // Taken after leaving, because it is compared after the restart with a puzzle that
            // nobody has entered yet.
            halfDone[puzzle] = Look(game, puzzle);
            Assert.NotEqual(fresh, halfDone[puzzle]);
        }

        game.Restart();
        game.Run(0.5f);
        foreach (string puzzle in Puzzles)
        {
            Assert.Equal(halfDone[puzzle], Look(game, puzzle));
            player.Solve(puzzle, movesMade: 2);
        }

        game.Restart();
        game.Run(0.5f);
        Assert.All(Puzzles, puzzle => Assert.True(game.Get<KitPuzzle>(puzzle).b_PuzzleSolved));
    }

    [Theory]
    [InlineData(InputFamily.Mouse)]
    [InlineData(InputFamily.Touch)]
    public void A_gear_goes_back_to_the_tray_when_it_cannot_stand_on_a_peg_or_another_takes_its_place(InputFamily family)
    {
        using TestGame game = Start(family);
        WorkshopWalkthrough player = new(game);
        player.Enter("Gears");
        // Small and Middling are both sent to Peg3, so one arrives where the other stands; the
        // last move then takes Small up again for CrankPeg.
        foreach (string move in (string[])["Square>Peg1", "Small>Peg3", "Middling>Peg3", "Large>Peg2", "Small>CrankPeg"])
            player.Make("Gears", move);
        Assert.Equal("F_0_-1_-1_3_4_-1_T_F_F_T_T_F_", game.Get<KitPuzzle>("Gears").ReturnSaveData());
    }

    [Fact]
    public void The_keypads_code_is_what_the_room_holds()
    {
        using TestGame game = Start(InputFamily.Mouse);
        List<SceneObject> room = game["Workshop"].SelfAndDescendants();
        // The order of the patterns is the order of the digits: counts of 5, 3 and 2 give a code
        // that starts with 532. A new prop whose name fits a pattern, such as one that ends in
        // Door, changes the expected code.
        IEnumerable<int> counts = ((string[])["^HangingGear", "^WallClock", "^Window", "Door$"])
            .Select(name => room.Count(prop => Regex.IsMatch(prop.Name, name)));
        Assert.Equal(game.Get<DigicodePuzzle_Vq>("Keypad").resultCode, string.Concat(counts));
    }
}
