namespace Grimwick.Engine;

/// <summary>One animator's progress through one state.</summary>
internal sealed class StatePlayer(AnimatorState state, Animator animator, AnimatedPose pose)
{
    private readonly int blendBy = Animator.Hash(state.BlendBy);
    private readonly (float At, BoundClip Clip)[] points = state.Clip is { } only
        ? [(0, pose.Bind(only))]
        : [.. state.Blend.Select(point => (point.At, pose.Bind(point.Clip)))];

    private double lapsBefore;
    private int lower;
    private float towardsUpper;

    public string Name => state.Name;

    public StateBehaviour[] Behaviours { get; } = [.. state.Behaviours.Select(behaviour => behaviour.Copy())];

    /// <summary>Its share of the layer's pose, 0 to 1.</summary>
    public float Weight { get; set; }

    /// <summary>How many times the clip has played. A state without one counts seconds.</summary>
    public double Laps { get; private set; }

    private BoundClip Lower => points[lower].Clip;

    private BoundClip Upper => points[Math.Min(lower + 1, points.Length - 1)].Clip;

    /// <summary>A loop that has not yet faded out goes on where it is, so that the pose does not jump.</summary>
    public void Restart()
    {
        if (Weight == 0 || points.Length == 0 || !Lower.Clip.Loop)
            Laps = 0;
    }

    public void Advance(float seconds)
    {
        float value = animator.GetFloat(blendBy);
        lower = 0;
        while (lower + 1 < points.Length && points[lower + 1].At <= value)
            lower++;
        towardsUpper = lower + 1 < points.Length ? Scalars.InverseLerp(points[lower].At, points[lower + 1].At, value) : 0;

        lapsBefore = Laps;
        Laps += points.Length == 0 ? seconds : seconds / float.Lerp(Lower.Clip.Length, Upper.Clip.Length, towardsUpper);
    }

    public void AddToPose()
    {
        if (points.Length == 0)
            return;
        Lower.AddToPose(Laps, Weight * (1 - towardsUpper));
        Upper.AddToPose(Laps, Weight * towardsUpper);
    }

    /// <summary>
    /// Those that the last advance passed. Of a blend only the stronger clip speaks, or each step would sound twice.
    /// </summary>
    public void SendEvents()
    {
        if (points.Length == 0)
            return;
        AnimationClip clip = (towardsUpper > 0.5f ? Upper : Lower).Clip;
        foreach (AnimationEvent marked in clip.Events)
        {
            double at = marked.Time / clip.Length;
            double due = clip.Loop ? at + Math.Ceiling(lapsBefore - at) : at;
            if (due >= lapsBefore && due < Laps)
                animator.Owner.Send(marked.Method, marked.Value);
        }
    }
}
