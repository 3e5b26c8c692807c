/*
 * Turns a four-state dial and checks its record, its solved flag and the wheel that shows the
 * state. Dial builds the scene, in which state 3 is the solution and each state turns the wheel by
 * 90 degrees. A step asks the wheel to move, and the moment chosen in the scene decides whether
 * the record changes at once or when the wheel reports its end.
 */
namespace Grimwick.Puzzles.Tests;

public sealed class SnappedStateTests
{
    [Fact]
    public void A_dial_wraps_round_at_both_ends_and_solves_at_once()
    {
        using TestGame game = Dial("Immediate", waits: false);
        Puzzle_SnappedStates dial = game.Get<Puzzle_SnappedStates>("Dial");
        // From state 0 of 4, one step back wraps to 3, the solution, and 3 times 90 gives the 270
        // degrees expected below.
        dial.PreviousState();
        Assert.True(dial.IsSolved);
        game.Run(0.6f);
        Assert.Equal(270, game["Wheel"].Transform.LocalEulerAngles.Y, 0.01f);
        dial.NextState();
        Assert.Equal((0, false), (dial.puzzleSolutionCurrentState.value, dial.IsSolved));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void The_record_waits_only_for_a_part_that_will_report(bool waits, int valueWhileMoving)
    {
        using TestGame game = Dial("OnVisualObjectComplete", waits);
        Puzzle_SnappedStates dial = game.Get<Puzzle_SnappedStates>("Dial");
        dial.PreviousState();
        Assert.False(dial.IsSolved);
        game.Step(2);
        // A wheel that waits keeps the record at 0 until its half-second turn ends; one that does
        // not wait lets it become 3 within two frames.
        Assert.Equal(valueWhileMoving, dial.puzzleSolutionCurrentState.value);
        game.Run(2);
        Assert.True(dial.IsSolved);
        // The stop action of the rotation sends Mark to the tally, so a count of 1 shows that the
        // turn ended once.
        Assert.Equal(1, game.Get<Tally>("Wheel").Count);
    }

    [Theory]
    [InlineData("Immediate", 1)]
    [InlineData("OnVisualObjectComplete", 0)]
    [InlineData("OnVisualObjectComplete", 5)]
    public void A_step_during_a_move_is_dropped(string moment, int framesLater)
    {
        using TestGame game = Dial(moment, waits: true);
        Puzzle_SnappedStates dial = game.Get<Puzzle_SnappedStates>("Dial");
        dial.NextState();
        game.Step(framesLater);
        // If this step were kept as well, the dial would end at 2 and the wheel at 180 degrees.
        dial.NextState();
        game.Run(2);
        Assert.Equal(1, dial.puzzleSolutionCurrentState.value);
        Assert.Equal(90, game["Wheel"].Transform.LocalEulerAngles.Y, 0.01f);
    }

    [Fact]
    public void States_and_counts_out_of_range_are_reported_and_change_nothing()
    {
        using TestGame game = Dial("OnVisualObjectComplete", waits: true);
        Puzzle_SnappedStates dial = game.Get<Puzzle_SnappedStates>("Dial");
        VisualObject_Snapped wheel = game.Get<VisualObject_Snapped>("Wheel");
        // The four poses make 0 to 3 the valid states, so 4 is the first one past the end.
        wheel.State = 4;
        game.ExpectError("Dial/Wheel", "state 4");
        dial.LoadData(ScriptData.Write(new FixedStates_solutionData { value = 9 }), 0);
        game.ExpectError("Dial", "state 9");
        // With a count of 6, a step back from 0 gives 5, which the dial allows but the wheel has
        // no pose for.
        dial.stateCount = 6;
        dial.PreviousState();
        game.ExpectError("Dial/Wheel", "state 5");
        dial.stateCount = 0;
        dial.NextState();
        dial.ShuffleState_LocalRotation(instant: true);
        game.ExpectError("Dial", "count is 0");
        game.Run(1);
        Assert.Equal((0, 0), (wheel.State, dial.puzzleSolutionCurrentState.value));

        // A refused step must leave no move pending, or this one would be dropped as a step during
        // a move.
        dial.stateCount = 4;
        dial.NextState();
        game.Run(1);
        Assert.Equal(1, dial.puzzleSolutionCurrentState.value);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The scene text needs true and
    /// false in lower case, which a formatted bool would not give, hence the choice between two
    /// strings.
    /// </summary>
    private static TestGame Dial(string moment, bool waits)
    {
        TestGame game = TestGame.With($$"""
            - name: Dial
              Puzzle_SnappedStates:
                visualStateObject: Wheel
                stateCount: 4
                stateTransforms: [Pose1, Pose2, Pose3, Pose4]
                stateChangeMoment: {{moment}}
                canBeUnsolved: true
                puzzleSolution: { value: 3 }
              children:
                - { name: Pose, repeat: { count: 4, turn: [0, 90, 0] } }
                - name: Wheel
                  Tally: {}
                  VisualObject_Snapped:
                    linkedPuzzle: ..
                    changeRotation: true
                    waitForSnapCompletion: {{(waits ? "true" : "false")}}
                    rotationChangeData: { duration: 0.5, actionStop: { action: { message: Mark, messageTargets: . } } }
            """);
        game.Step();
        return game;
    }
}
