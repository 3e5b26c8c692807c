namespace Grimwick.Engine;

/// <summary>
/// Poses its object and those under it. Each frame: transitions and state behaviours, the clips' pose, the
/// inverse-kinematics pass, the head's turn, and last the animation events.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatedPose? pose;
    private LayerPlayer[] layers = [];

    /// <summary>Read once, before the first frame.</summary>
    public AnimatorController? Controller { get; set; }

    /// <summary>1 plays the clips as they are.</summary>
    public float Speed { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Cuts to the state of that name, in whichever layer has it, whatever the transitions say.</summary>
    public void Play(string state)
    {
        Bind();
        if (!Array.Exists(layers, layer => layer.Enter(state, 0)))
            Log.Error($"The animator has no state '{state}'.", this);
    }

    protected override void OnCreate() => World.Shared<AnimationSystem>();

    internal void Animate()
    {
        AnimatedPose bound = Bind();
        foreach (LayerPlayer layer in layers)
            layer.Advance(Clock.Delta * Speed);
        foreach (LayerPlayer layer in layers)
            layer.AddToPose();
        bound.Write();
        RunInverseKinematics();
        foreach (LayerPlayer layer in layers)
            layer.Current?.SendEvents();
    }

    private AnimatedPose Bind()
    {
        if (pose is not null)
            return pose;
        pose = new AnimatedPose(Owner);
        layers = [.. (Controller?.Layers ?? []).Select(layer => new LayerPlayer(layer, this, pose))];
        BindBody(pose);
        return pose;
    }
}
