namespace Grimwick.Engine;

/// <summary>One state machine. It begins in its first state, and moves only what the clips now playing have keys for.</summary>
public sealed class AnimatorLayer : IContentChecked
{
    public List<AnimatorState> States { get; set; } = [];

    /// <summary>Tested in order; one is taken a frame at most.</summary>
    public List<StateTransition> Transitions { get; set; } = [];

    string? IContentChecked.FindMistake() => States.Count == 0
        ? "a layer needs at least one state"
        : Transitions.SelectMany(transition => transition.From.Append(transition.To))
            .Where(name => !States.Exists(state => state.Name == name))
            .Select(name => $"a transition names the unknown state '{name}'")
            .FirstOrDefault();
}
