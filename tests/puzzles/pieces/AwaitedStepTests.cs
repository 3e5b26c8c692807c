/*
 * Checks when a dial's step counts if the record is written only after the wheel's turn is
 * complete. NextState starts the turn, the wheel moves for 0.5 s, and the dial then commits the
 * new value. The test runner makes a new instance for each case, so each starts from an unturned
 * wheel.
 */
namespace Grimwick.Puzzles.Tests;

/// <summary>A dial whose record waits for its wheel, which turns by a quarter at each step.</summary>
public sealed class AwaitedStepTests : IDisposable
{
    private readonly TestGame game = TestGame.With("""
        - name: Dial
          Puzzle_SnappedStates:
            visualStateObject: Wheel
            stateCount: 4
            stateTransforms: [Quarter, Quarter, Quarter, Quarter]
            stateChangeMoment: OnVisualObjectComplete
            puzzleSolution: { value: 1 }
          children:
            - { name: Quarter, rotation: [0, 90, 0] }
            - name: Wheel
              VisualObject_Snapped:
                linkedPuzzle: ..
                changeRotation: true
                waitForSnapCompletion: true
                rotationChangeData: { duration: 0.5, rotateMode: AddAboutLocalAxes }
        """);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_step_between_the_end_of_a_move_and_its_commit_is_dropped()
    {
        Puzzle_SnappedStates dial = game.Get<Puzzle_SnappedStates>("Dial");
        VisualObject_Snapped wheel = game.Get<VisualObject_Snapped>("Wheel");
        dial.NextState();
        // Lets the turn get under way, since RunUntil would return at once for a wheel that is not
        // yet moving.
        game.Step(2);
        game.RunUntil(() => !wheel.IsChangingPosition);
        // The wheel has stopped but the value is not yet committed; a step taken now must leave
        // both value and angle at one quarter.
        dial.NextState();
        game.Run(2);
        Assert.Equal(1, dial.puzzleSolutionCurrentState.value);
        Assert.Equal(90, wheel.Transform.LocalEulerAngles.Y, 0.01f);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void A_step_counts_although_the_dial_was_hidden_during_its_move(float hiddenSeconds)
    {
        Puzzle_SnappedStates dial = game.Get<Puzzle_SnappedStates>("Dial");
        dial.NextState();
        game.Step(2);
        dial.Owner.SetActive(false);
        // Hidden for 0.1 s, the dial returns within the 0.5 s turn; hidden for 1 s, it returns
        // after the turn was due to end.
        game.Run(hiddenSeconds);
        dial.Owner.SetActive(true);
        game.Run(1);
        Assert.True(dial.IsSolved);
        Assert.Equal(90, game["Wheel"].Transform.LocalEulerAngles.Y, 0.01f);
    }
}
