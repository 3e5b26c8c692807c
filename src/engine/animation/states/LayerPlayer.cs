/*
 * Advance takes at most one due transition through Enter, shifts the weights towards the current
 * state and moves the clips on; AddToPose then adds the states by those weights. Animator.Play may
 * also call Enter between frames, so Current can be set before the first Advance.
 */
namespace Grimwick.Engine;

/// <summary>
/// One animator's way through one layer. The state it is in fades in, and all that came before fade out together.
/// </summary>
internal sealed class LayerPlayer(AnimatorLayer layer, Animator animator, AnimatedPose pose)
{
    private readonly StatePlayer[] states = [.. layer.States.Select(state => new StatePlayer(state, animator, pose))];
    private float fade;

    /// <summary>Null before the first frame.</summary>
    public StatePlayer? Current { get; private set; }

    /// <summary>False when the layer has no such state.</summary>
    public bool Enter(string name, float fadeSeconds)
    {
        foreach (StatePlayer state in states)
        {
            if (state.Name != name)
                continue;
            // OnExit still sees the old state as Current, while OnEnter sees the new one.
            foreach (StateBehaviour behaviour in Current?.Behaviours ?? [])
                behaviour.OnExit(animator);
            (fade, Current) = (Current is null ? 0 : fadeSeconds, state);
            state.Restart();
            foreach (StateBehaviour behaviour in state.Behaviours)
                behaviour.OnEnter(animator);
            return true;
        }

        return false;
    }

    public void Advance(float seconds)
    {
        if (Current is null)
            Enter(states[0].Name, 0);
        if (Due(Current!) is { } transition)
        {
            // Spent only when the transition is taken, so a trigger is not used up here while
            // another condition fails.
            foreach (ParameterTest test in transition.When)
                animator.SpendTrigger(test.Parameter);
            Enter(transition.To, transition.Fade);
        }

        StatePlayer current = Current!;
        float others = 1 - current.Weight;
        // A state entered again before it has faded out starts from the weight it has left, and so
        // arrives sooner.
        current.Weight = fade > 0 ? MathF.Min(current.Weight + seconds / fade, 1) : 1;
        foreach (StatePlayer state in states)
        {
            // Scales the others to fill the rest in their old proportions: as the current state
            // goes from 0.25 to 0.5, weights of 0.5 and 0.25 become 0.33 and 0.17.
            if (state != current)
                state.Weight *= others > 0 ? (1 - current.Weight) / others : 0;
            if (state == current || state.Weight > 0)
                state.Advance(seconds);
        }

        foreach (StateBehaviour behaviour in current.Behaviours)
            behaviour.OnUpdate(animator);
    }

    public void AddToPose()
    {
        foreach (StatePlayer state in states)
            state.AddToPose();
        pose.FinishLayer();
    }

    private StateTransition? Due(StatePlayer current)
    {
        foreach (StateTransition transition in layer.Transitions)
        {
            // An empty From leaves out the target itself, or a lasting condition would restart it
            // every frame. To re-enter itself, a state must be named in From.
            bool due = current.Laps >= transition.After
                && (transition.From.Count == 0 ? transition.To != current.Name : transition.From.Contains(current.Name));
            foreach (ParameterTest test in transition.When)
                due = due && test.Holds(animator.GetFloat(test.Parameter));
            if (due)
                return transition;
        }

        return null;
    }
}
