/*
 * Checks that a gear train drives its gears only as far as the first empty peg and locks them once
 * it is complete, and that a gear in the editor derives its collider from its radius and height.
 */
namespace Grimwick.Puzzles.Tests;

public sealed class GearTrainTests
{
    [Fact]
    public void A_train_turns_up_to_a_gap_and_locks_only_when_it_is_whole()
    {
        using SocketBoard board = new();
        GearTrain train = board.Game.Get<GearTrain>("Train");
        (float, float) TurnsInASecond()
        {
            float Angle(int gear) => board.Gear(gear).Transform.LocalEulerAngles.Y;
            // Rounds the turn to the nearest 5 degrees to absorb uneven frames. DeltaAngle wraps,
            // so this works only for turns under 180 degrees a second.
            float Since(float before, int gear) => MathF.Round(Scalars.DeltaAngle(before, Angle(gear)) / 5) * 5;
            (float first, float second) = (Angle(1), Angle(2));
            board.Game.Run(1);
            return (Since(first, 1), Since(second, 2));
        }

        train.FillGearSocketTrain(board.Game["Board"]);
        train.SwitchOn();
        board.Carry(1, "Peg1");
        board.Carry(3, "Peg3");
        Assert.Equal((90, 0), TurnsInASecond());
        Assert.Equal((false, true), (board.Gear(1).locked, board.Peg(3).occupied));

        board.Carry(2, "Peg2");
        // The second gear turns against the first at half its speed. Completing the train also
        // frees peg 3.
        Assert.Equal((90, -45), TurnsInASecond());
        Assert.Equal((true, true, false), (board.Gear(1).locked, board.Gear(2).locked, board.Peg(3).occupied));
        board.AssertAt(3, 2, -1);

        train.SwitchOff();
        // Gives the train time to run down before the standstill is measured.
        board.Game.Run(1.2f);
        Assert.Equal((0, 0), TurnsInASecond());
    }

    [Fact]
    public void In_the_editor_a_gear_sizes_its_collider()
    {
        using TestGame game = TestGame.With(
            "- { name: Gear, ColliderShape: {}, VisualObject_Gear: { gearRadius: 2, gearHeight: 1 } }",
            new() { IsEditor = true });
        game.Step();
        Assert.Equal(new Vector3(4, 1, 4), game.Get<BoxCollider>("Gear").Size);
        // Half the height of 1; the collider above takes the radius of 2 as a width of 4.
        Assert.Equal(0.5f, game.Get<VisualObject_Gear>("Gear").socketOffset.Y);
    }
}
