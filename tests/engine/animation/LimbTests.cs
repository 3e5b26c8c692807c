/*
 * Poses a small body through Animator's goals, hints and look target, and compares its bones with
 * positions and angles worked out by hand.
 */
namespace Grimwick.Engine.Tests;

public sealed class LimbTests
{
    // An arm of 0.3 and 0.4 that hangs straight down from (0, 1, 0).
    private const string Body = """
        - name: Body
          Animator: {}
          children:
            - { name: Head, position: [0, 1, 0] }
            - name: Shoulder
              position: [0, 1, 0]
              children: [{ name: Elbow, position: [0, -0.3, 0], children: [{ name: RightHand, position: [0, -0.4, 0] }] }]
        """;

    /// <summary>
    /// The arm reaches 0.7, so a goal 5 away leaves the hand at 0.7. Weight 0.5 takes it halfway
    /// from its rest at (0, 0.3, 0) to (0, 1, 0.5).
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 1, 0.5f)]
    [InlineData(5, 1, 1, 0.7f)]
    [InlineData(0.5f, 0.5f, 0.65f, 0.25f)]
    public void A_hand_goes_towards_its_goal_by_its_weight_for_one_frame(float goalZ, float weight, float handY, float handZ)
    {
        using TestGame game = TestGame.With(Body);
        game.Get<Animator>("Body").SetGoalPosition(IkGoal.RightHand, new(0, 1, goalZ), weight);
        game.Step();
        AssertAt(new(0, handY, handZ), game["RightHand"]);

        // No goal is set for this frame, so the hand hangs at rest again.
        game.Step();
        AssertAt(new(0, 0.3f, 0), game["RightHand"]);
    }

    /// <summary>
    /// Sides of 0.3, 0.4 and 0.5 make a right angle at Elbow: it lies 0.09 / 0.5 = 0.18 along the
    /// line to the hand and 0.3 * 0.4 / 0.5 = 0.24 off it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.76f)]
    [InlineData(1, 0.24f, 1)]
    public void An_elbow_bends_downwards_or_towards_its_hint(float hintWeight, float elbowX, float elbowY)
    {
        using TestGame game = TestGame.With(Body);
        game.Get<Animator>("Body").SetGoalPosition(IkGoal.RightHand, new(0, 1, 0.5f), 1);
        game.Get<Animator>("Body").SetHint(IkHint.RightElbow, new(3, 1, 0), hintWeight);
        game.Step();
        AssertAt(new(elbowX, elbowY, 0.18f), game["Elbow"]);
    }

    /// <summary>
    /// The second point is 135 degrees round, and the neck stops at 70.
    /// </summary>
    [Theory]
    [InlineData(1, 45)]
    [InlineData(-1, 70)]
    public void The_head_turns_to_a_point_as_far_as_the_neck_allows(float pointZ, float yaw)
    {
        using TestGame game = TestGame.With(Body);
        game.Get<Animator>("Body").LookTarget = new(1, 1, pointZ);
        game.Run(2);
        Assert.Equal(yaw, game["Head"].Transform.EulerAngles.Y, 0.01f);
    }

    private static void AssertAt(Vector3 expected, SceneObject bone) =>
        Assert.InRange(Vector3.Distance(expected, bone.Transform.Position), 0, 1e-3f);
}
