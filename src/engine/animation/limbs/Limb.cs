/*
 * Bind finds the end bone by the goal's name and claims the rotations of it and its two parents.
 * Solve bends them towards the goals, then clears these, so they must be set again before each
 * call. Reach places the middle joint by the law of cosines, swinging the upper bone first and the
 * lower one after it.
 */
namespace Grimwick.Engine;

/// <summary>
/// An arm or a leg: two bones that bend so that the hand or foot reaches a goal, or points at one that is too far.
/// </summary>
internal sealed class Limb(IkGoal goal)
{
    private Transform? end;

    public (Vector3 Point, float Weight) Position { get; set; }

    public (Quaternion Turn, float Weight) Rotation { get; set; }

    public (Vector3 Point, float Weight) Hint { get; set; }

    public void Bind(SceneObject root, AnimatedPose pose)
    {
        // Without the named bone, or two parents above it, the limb stays unbound and Solve only
        // clears its goals.
        if (root.FindNamed(goal.ToString())?.Transform is not { Parent: { Parent: { } upper } lower } found)
            return;
        end = found;
        foreach (Transform bone in (Transform[])[upper, lower, found])
            pose.Claim(bone, moves: false, turns: true);
    }

    public void Solve(Transform body)
    {
        if (end is { IsDestroyed: false, Parent: { Parent: { } upper } lower })
        {
            if (Position.Weight > 0)
                Reach(body, upper, lower, end);
            // Comes after the reach, whose swings would carry the end's rotation along.
            if (Rotation.Weight > 0)
                end.Rotation = Quaternion.Slerp(end.Rotation, Rotation.Turn, Scalars.Clamp01(Rotation.Weight));
        }

        (Position, Rotation, Hint) = (default, default, default);
    }

    private static void Swing(Transform bone, Vector3 from, Vector3 to) =>
        bone.Rotation = Rotations.Between(from - bone.Position, to - bone.Position) * bone.Rotation;

    private void Reach(Transform body, Transform upper, Transform lower, Transform tip)
    {
        (Vector3 root, Vector3 middle) = (upper.Position, lower.Position);
        Vector3 wanted = Vector3.Lerp(tip.Position, Position.Point, Scalars.Clamp01(Position.Weight)) - root;
        (float first, float second) = (Vector3.Distance(root, middle), Vector3.Distance(middle, tip.Position));
        // Keeps the triangle possible: bones of 0.5 and 0.3 reach from 0.2001 to 0.8. The small
        // margin also prevents a division by zero when both are equal.
        float distance = MathF.Min(MathF.Max(wanted.Length(), MathF.Abs(first - second) + 1e-4f), first + second);
        Vector3 along = wanted.Normalized();

        // The joint keeps the side it is bent to. A straight limb has none: knees go forward and elbows back.
        Vector3 line = tip.Position - root;
        Vector3 natural = body.Forward * (goal is IkGoal.LeftFoot or IkGoal.RightFoot ? 1e-3f : -1e-3f);
        Vector3 side = Rotations.Between(line, along).Rotate((middle - root + natural).OnPlane(line).Normalized());
        Vector3 hinted = (Hint.Point - root).OnPlane(along);
        side = Rotations.About(along, Vectors.SignedAngle(side, hinted, along) * Scalars.Clamp01(Hint.Weight)).Rotate(side);

        // How far along the line the joint lies: bones of 0.5 and a distance of 0.8 give 0.4, so
        // the joint stands 0.3 to the side.
        float ahead = (first * first - second * second + distance * distance) / (2 * distance);
        Swing(upper, middle, root + along * ahead + side * MathF.Sqrt(MathF.Max(first * first - ahead * ahead, 0)));
        // The tip's position is read anew, since the first swing has moved it.
        Swing(lower, tip.Position, root + along * distance);
    }
}
