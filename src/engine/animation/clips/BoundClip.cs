namespace Grimwick.Engine;

/// <summary>A clip whose tracks have found their objects under one animator.</summary>
internal sealed record BoundClip(AnimationClip Clip, (AnimationTrack Track, AnimatedJoint Joint)[] Tracks)
{
    public void AddToPose(double laps, float weight)
    {
        if (weight <= 0)
            return;
        float time = (float)(Clip.Loop ? laps % 1 : Math.Min(laps, 1)) * Clip.Length;
        foreach ((AnimationTrack track, AnimatedJoint joint) in Tracks)
            joint.Add(track, time, weight);
    }
}
