/*
 * Plays the sequence that follows a solved puzzle: a prize appears, then three events of one
 * second run in turn, the first and last with a camera and the second with a probe call. The tests
 * solve or load the Levers puzzle, let time run, and look at cameras, calls and the puzzle the
 * manager holds as current. Scene is shared, and Other is there to be entered in the meantime.
 */
using static Grimwick.PuzzleKit.Tests.Bench;

namespace Grimwick.PuzzleKit.Tests;

public sealed class SolvedSequenceTests
{
    private const string Scene = """
        - template: levers
          actionsWhenPuzzleIsSolved_Vq:
            objectActivatedWhenPuzzleIsSolved: Prize
            listOfEvent: [{ duration: 1, feedbackCamera: First }, { duration: 1 }, { duration: 1, feedbackCamera: Last }]
            methodsList: [null, "/Probe:Probe.Note(second)"]
        - { template: levers, name: Other, position: [5, 0, 0] }
        - { name: Prize, active: false }
        - { name: First, active: false }
        - { name: Last, active: false }
        """;

    [Fact]
    public void The_events_follow_each_other_with_their_cameras_and_then_the_puzzle_is_left()
    {
        using TestGame game = Start(Scene);
        game.Enter("Levers");
        game.Get<actionsWhenPuzzleIsSolved_Vq>("Levers").F_PuzzleSolved();
        Assert.Equal((true, false), (game["Prize"].IsActive, Cursor.Visible));

        // Half a second in, each sample falls in the middle of an event: 0.5, 1.5 and 2.5 seconds.
        // The fourth, at 3.5, comes after the end, when both cameras are off and no puzzle is
        // current.
        game.Run(0.5f);
        foreach (var expected in (ValueTuple<bool, int, bool, bool>[])
            [(true, 0, false, true), (false, 1, false, true), (false, 1, true, true), (false, 1, false, false)])
        {
            Assert.Equal(expected,
                (game["First"].IsActive, game.Calls().Count, game["Last"].IsActive,
                    Manager.currentPuzzleWithNoFocus is not null));
            game.Run(1);
        }
    }

    [Fact]
    public void Its_end_does_not_throw_the_player_out_of_another_puzzle()
    {
        using TestGame game = Start(Scene);
        game.Get<actionsWhenPuzzleIsSolved_Vq>("Levers").F_PuzzleSolved();
        game.Enter("Other");
        // Four seconds outlast the three events, so the end of the sequence has come while Other
        // is the current puzzle.
        game.Run(4);
        Assert.Same(game.Detector("Other"), Manager.currentPuzzleWithNoFocus);
    }

    [Fact]
    public void A_restored_solution_shows_its_object_without_the_events()
    {
        using TestGame game = Start(Scene);
        game.Load("Levers", "T_1_T_1_T_");
        // Two seconds would reach the second event, whose probe call would show that the sequence
        // had run.
        game.Run(2);
        Assert.True(game["Prize"].IsActive);
        Assert.Empty(game.Calls());
    }
}
