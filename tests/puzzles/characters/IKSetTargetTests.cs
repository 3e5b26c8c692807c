/*
 * Checks how a goal pulls a hand through two-bone inverse kinematics. SetWeights only sets
 * targets; the goal's current weights ease towards them at each step, and the arm follows the
 * current ones.
 */
namespace Grimwick.Puzzles.Tests;

public sealed class IKSetTargetTests
{
    // An arm of 0.3 and 0.4 that hangs from (0, 1, 0), with a goal half a metre ahead of the shoulder.
    private static TestGame Start(string fields) => TestGame.With($$"""
        - name: Body
          Animator: {}
          children:
            - name: Shoulder
              position: [0, 1, 0]
              children: [{ name: Elbow, position: [0, -0.3, 0], children: [{ name: RightHand, position: [0, -0.4, 0] }] }]
            - { name: Hint, position: [3, 1, 0] }
            - name: Goal
              position: [0, 1, 0.5]
              rotation: [0, 40, 0]
              IKSetTarget:
                { avatarIkGoal: RightHand, avatarIkHint: RightElbow, targetTransform: ., hintTargetTransform: Hint, {{fields}} }
        """);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(25, 0.75f)]
    [InlineData(500, 1)]
    public void Weights_ease_by_the_step_and_never_overshoot(int speed, float afterTwoSteps)
    {
        using TestGame game = Start($"interpolationSpeed: {speed}");
        IKSetTarget goal = game.Get<IKSetTarget>("Goal");
        goal.SetWeights(1, 0.5f, 0.25f);
        game.Step(2);
        // Scales the targets 1, 0.5 and 0.25 to a common 1. At speed 25 a step covers half of what
        // is left, so 0, 0.5, 0.75; at 500 the share is capped at the whole.
        Vector3 shares = new(goal.positionWeight, goal.rotationWeight * 2, goal.hintPositionWeight * 4);
        Assert.True(shares.IsSameAs(new(afterTwoSteps)));
    }

    [Theory]
    [InlineData(true, 0.24f)]
    [InlineData(false, 0)]
    public void The_hand_is_pinned_while_the_goal_is_enabled(bool useHint, float elbowX)
    {
        using TestGame game = Start($"interpolationSpeed: 50, useHintForIk: {useHint}");
        IKSetTarget goal = game.Get<IKSetTarget>("Goal");
        Transform hand = game["RightHand"].Transform;
        goal.SetWeights(1, 1, 1);
        game.Step();
        Assert.Equal(0, Vector3.Distance(goal.Transform.Position, hand.Position), 1e-3f);
        Assert.Equal(40, hand.EulerAngles.Y, 0.01f);
        // The sides 0.3, 0.4 and 0.5 form a right triangle, so the elbow stands 0.3 * 0.4 / 0.5 =
        // 0.24 off the line to the goal, on the side of the hint.
        Assert.Equal(elbowX, game["Elbow"].Transform.Position.X, 1e-3f);

        goal.SetWeights(0, 0, 0);
        goal.Enabled = false;
        game.Step();
        Assert.Equal(0.3f, hand.Position.Y, 1e-3f);
        // A disabled goal stops easing, so its weight stays at 1 despite the target of 0. The arm
        // hangs again at 1 - 0.7 = 0.3 because the goal is off.
        Assert.Equal(1, goal.positionWeight);
    }
}
