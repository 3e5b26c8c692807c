/*
 * Keeps one AnimatedJoint per Transform, so that clips and other claimants of a bone blend in one
 * place. Bind ties a clip's tracks to joints; once a layer's weighted values are added to them,
 * FinishLayer folds the sums into the pose, and Write sets the claimed channels.
 */
namespace Grimwick.Engine;

/// <summary>The objects that one animator poses. The pose in which it finds them is their rest pose.</summary>
internal sealed class AnimatedPose(SceneObject root)
{
    private readonly Dictionary<Transform, AnimatedJoint> joints = [];

    public BoundClip Bind(AnimationClip clip)
    {
        List<(AnimationTrack, AnimatedJoint)> tracks = [];
        foreach (AnimationTrack track in clip.Tracks)
        {
            (bool moves, bool turns) = (track.Position is not null, track.Rotation is not null);
            // A track without a target is logged and left out, and the others still bind.
            if (track.FindIn(root) is { } target)
                tracks.Add((track, Claim(target, moves, turns, scales: track.Scale is not null)));
            else
                Log.Error($"The clip '{clip.Name}' moves '{track.Target}', which is not under this object.", root);
        }

        return new BoundClip(clip, [.. tracks]);
    }

    public AnimatedJoint Claim(Transform target, bool moves, bool turns, bool scales = false)
    {
        // A new joint reads its rest pose from the transform, so the first claim must come before
        // anything poses it.
        if (!joints.TryGetValue(target, out AnimatedJoint? joint))
            joints[target] = joint = new AnimatedJoint(target);
        joint.Claim(moves, turns, scales);
        return joint;
    }

    public void FinishLayer()
    {
        foreach (AnimatedJoint joint in joints.Values)
            joint.FinishLayer();
    }

    public void Write()
    {
        foreach (AnimatedJoint joint in joints.Values)
            joint.Write();
    }
}
