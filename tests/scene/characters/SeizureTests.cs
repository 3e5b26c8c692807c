/*
 * Checks the seizures of a character with two bones, and the arm poses that ease out after they
 * are stopped. Most tests go through the controller, which passes the work to its seizure
 * component and its goals; one lets an animator state cause the trembling. Hip is excluded, and
 * Arm rests at (0, 1, 0), so distances are measured from the unit y vector.
 */
using Grimwick.Puzzles;

namespace Grimwick.Presentation.Tests;

public sealed class SeizureTests : IDisposable
{
    private readonly TestGame game = TestGame.With("""
        - name: Man
          SkinnedMeshRenderer: { bones: [Hip, Arm] }
          GrimwickController: { holdTorchIK: Torch, giveBookIK: Book, groundTorchIK: Ground, seizures: . }
          SeizureBones:
            enabled: false
            excludedBones: Hip
            initialSeizureAmount: 1
            targetSeizureAmount: 1
            seizureLerpSpeed: 50
            seizureRandomDelayRange: [0.5, 0.5]
            seizurePositionScale: 0.1
            seizureLerpSpeedPositions: 1
          children:
            - { name: Hip }
            - { name: Arm, position: [0, 1, 0] }
            - { name: Torch, IKSetTarget: { enabled: false, targetPositionWeight: 1 } }
            - { name: Book, IKSetTarget: { enabled: false, targetPositionWeight: 1 } }
            - { name: Ground, IKSetTarget: { enabled: false } }
        """);

    private GrimwickController Man => game.Get<GrimwickController>("Man");

    private Vector3 Arm => game["Arm"].Transform.LocalPosition;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("HoldTorch", "Torch", 2)]
    [InlineData("GiveBook", "Book", 1)]
    public void A_stopped_pose_eases_out_and_is_switched_off_even_if_started_again(string pose, string goalName, float seconds)
    {
        IKSetTarget goal = game.Get<IKSetTarget>(goalName);
        Man.Owner.Send($"Start{pose}");
        Man.Owner.Send($"Stop{pose}");
        // The new start comes while the stop is under way and must not cancel it: the weight still
        // falls to 0 and the goal is still switched off.
        Man.Owner.Send($"Start{pose}");
        // Looking 0.1 s before and after the expected end, 2 s for the torch and 1 s for the book,
        // pins down the moment of switching off.
        game.Run(seconds - 0.1f);
        Assert.Equal((true, 0f), (goal.Enabled, goal.targetPositionWeight));
        game.Run(0.2f);
        Assert.False(goal.Enabled);
    }

    [Fact]
    public void Shocks_come_at_their_rhythm_spare_the_excluded_bones_and_die_away()
    {
        Man.StartSeizures();
        // A set keeps each position once. Both ends of the delay range are 0.5 s, so the rhythm is
        // fixed, and the arm holds still between shocks: 90 frames give only 4 positions.
        HashSet<Vector3> poses = [];
        for (int frame = 0; frame < 90; frame++)
        {
            game.Step();
            poses.Add(Arm);
        }

        Assert.Equal(4, poses.Count);
        // The lower limit shows that each shock moves the arm, the upper one that it stays within
        // the position scale of 0.1.
        Assert.All(poses, pose => Assert.InRange(Vector3.Distance(pose, Vector3.UnitY), 1e-4f, 0.1f));
        Assert.Equal(Vector3.Zero, game["Hip"].Transform.LocalPosition);

        Man.StopSeizures();
        game.Run(2.1f);
        Assert.Equal(Vector3.UnitY, Arm);
        // A call left pending could start another shock after the component has been disabled.
        Assert.False(Man.seizures!.Enabled || Man.seizures.IsCallPending());
    }

    [Fact]
    public void The_rest_pose_is_that_of_the_first_seizure()
    {
        Man.StartSeizures();
        Man.StopSeizures_Delayed();
        // Moves the arm between two seizures. If the second start took this as the rest pose, the
        // arm would shake around (5, 5, 5).
        game["Arm"].Transform.LocalPosition = new(5, 5, 5);
        Man.StartSeizures();
        game.Step();
        Assert.InRange(Vector3.Distance(Arm, Vector3.UnitY), 0, 0.1f);
    }

    [Fact]
    public void The_trembling_of_a_state_does_not_pile_up_and_ends_with_the_state()
    {
        AnimatorState fit = new() { Name = "Fit", Behaviours = [new AnimStateSeizure { initialSeizureAmount = 0.02f }] };
        Animator animator = Man.Owner.Add<Animator>();
        animator.Controller = new() { Layers = [new() { States = [fit, new() { Name = "Well" }] }] };
        // If each frame's turn were added to the one before, ten seconds would be enough for the
        // angle to drift past the limit.
        game.Run(10);
        Assert.InRange(Rotations.Angle(Quaternion.Identity, game["Arm"].Transform.LocalRotation), 0.01f, 3.6f);

        animator.Play("Well");
        game.Step();
        // Leaving the state must bring back the exact rest rotation within one frame.
        Assert.Equal(Quaternion.Identity, game["Arm"].Transform.LocalRotation);
    }
}
