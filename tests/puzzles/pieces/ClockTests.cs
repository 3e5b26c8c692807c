/*
 * Checks a clock whose two hands snap to four positions, 90 degrees apart, and whose puzzle
 * records the number of each. Most tests release a hand through LetGo, run the game until it has
 * settled, then compare Record and the angle. The others load, save or force values, where the
 * record and the pose of a hand can part. The solution, 0 and 2, means the hour hand at 90 degrees
 * and the minute hand at 180.
 */
namespace Grimwick.Puzzles.Tests;

/// <summary>Hands of four positions. The hour hand starts at 180 degrees, which it calls 1; the minute hand at 0.</summary>
public sealed class ClockTests : IDisposable
{
    private readonly TestGame game = TestGame.With("""
        - name: Clock
          Puzzle_Clock:
            hourHandSnap: Hour
            minuteHandSnap: Minute
            canBeUnsolved: true
            puzzleSolution: { hourHandValue: 0, minuteHandValue: 2 }
          children:
            - name: Hour
              rotation: [0, 180, 0]
              RigidBody: { freeze: [Position, RotationX, RotationZ], useGravity: false, angularDamping: 5 }
              Draggable: {}
              MovableAngleSnap: { snapPositions: 4, snapValueOffset: 1, rotationAxis: [0, 1, 0], easeToSnapTargetSpeed: 10 }
            - name: Minute
              RigidBody: { freeze: [Position, RotationX, RotationZ], useGravity: false, angularDamping: 5 }
              Draggable: {}
              MovableAngleSnap: { snapPositions: 4, rotationAxis: [0, 1, 0], easeToSnapTargetSpeed: 10 }
        """);

    private Puzzle_Clock Puzzle => game.Get<Puzzle_Clock>("Clock");

    private (int, int) Record =>
        (Puzzle.puzzleSolutionCurrentState.hourHandValue, Puzzle.puzzleSolutionCurrentState.minuteHandValue);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The border between positions 0 and 1 lies at 45 degrees, so 50 goes on to 90, while 350 goes
    /// forward to 0. With spin the hand reaches about 10 + 172 = 182 and falls back to 180.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(350, 0, 0)]
    [InlineData(50, 0, 1)]
    [InlineData(10, 15, 2)] // Runs on for 15 / 5 radians, or 172 degrees.
    public void A_hand_runs_down_and_falls_into_the_nearest_position(float angle, float spin, int position)
    {
        game.Step();
        LetGo("Minute", angle, spin);
        game.Run(3);
        Assert.Equal((1, position), Record);
        AssertAngle("Minute", position * 90);
    }

    [Fact]
    public void A_tilted_hand_eases_across_the_seam_of_its_angles()
    {
        game["Hour"].Transform.LocalEulerAngles = new Vector3(20, 180, 0);
        game.Step();
        LetGo("Hour", 70);
        game.Step(3);
        // After three steps the hand must have left 70 without having reached 90, which proves
        // that it eases and does not jump.
        Assert.InRange(game["Hour"].Transform.LocalEulerAngles.Y, 71, 89);
        game.Run(2);
        Assert.Equal((0, 0), Record);
    }

    [Fact]
    public void A_load_turns_the_hands_and_the_positions_keep_their_numbers()
    {
        Puzzle.LoadData(ScriptData.Write(new PuzzleClock_solutionData { hourHandValue = 0, minuteHandValue = 1 }), 0);
        game.Step(2);
        Assert.Equal((0, 1), Record);
        AssertAngle("Hour", 90);
        // 170 snaps to 180, position 2, and the loaded hour hand already stands at 0, so this
        // completes the solution.
        LetGo("Minute", 170);
        game.Run(1);
        Assert.True(Puzzle.IsSolved);
    }

    [Fact]
    public void Forcing_turns_nothing_and_saving_in_the_middle_of_a_snap_changes_nothing()
    {
        game.Step();
        // Forcing changes the recorded number alone; the hand stays at 180, where a snap would
        // give 1.
        game.Get<MovableAngleSnap>("Hour").ForceCurrentSnapValue(3);
        AssertAngle("Hour", 180);
        LetGo("Minute", 100);
        game.Step();
        // The minute hand is on its way from 100 to 90. Saving now must neither commit position 1
        // early nor stop the snap.
        Puzzle.SaveData(1);
        Assert.Equal((3, 0), Record);
        game.Run(1);
        Assert.Equal((3, 1), Record);
    }

    [Fact]
    public void Counts_and_values_out_of_range_are_reported_and_change_nothing()
    {
        game.Step();
        MovableAngleSnap minute = game.Get<MovableAngleSnap>("Minute");
        minute.SnapPositions = 0;
        game.ExpectError("Clock/Minute", "positions is 0");
        Assert.Equal(4, minute.SnapPositions);
        minute.ForceCurrentSnapValue(4);
        game.ExpectError("Clock/Minute", "no position 4");
        // The hour value 2 is valid and the minute value 4 is not. The hour hand must stay at 1
        // too, so a record is taken whole or refused whole.
        Puzzle.LoadData(ScriptData.Write(new PuzzleClock_solutionData { hourHandValue = 2, minuteHandValue = 4 }), 0);
        game.ExpectError("Clock", "refused");
        // Writing the field goes around the check in the property, so the bad count is met only
        // when the hand is let go. It then stays at 100, unsnapped.
        minute.snapPositions = -1;
        LetGo("Minute", 100);
        game.Run(1);
        game.ExpectError("Clock/Minute", "positions is -1");
        Assert.Equal((1, 0), Record);
        AssertAngle("Hour", 180);
        AssertAngle("Minute", 100);
    }

    /// <summary>
    /// The angle and spin are set while the hand is held, and Drop comes last so that the release
    /// starts from them. Only Y is replaced, which keeps a tilt given earlier.
    /// </summary>
    private void LetGo(string hand, float angle, float spin = 0)
    {
        Transform pose = game[hand].Transform;
        game.Get<Draggable>(hand).Grab(pose.Position);
        pose.LocalEulerAngles = pose.LocalEulerAngles with { Y = angle };
        game.Get<RigidBody>(hand).AngularVelocity = Vector3.UnitY * spin;
        game.Get<Draggable>(hand).Drop();
    }

    /// <summary>
    /// Compares by the shortest way round, so 359.99 passes for 0.
    /// </summary>
    private void AssertAngle(string hand, float angle) =>
        Assert.Equal(0, Scalars.DeltaAngle(angle, game[hand].Transform.LocalEulerAngles.Y), 0.01f);
}
