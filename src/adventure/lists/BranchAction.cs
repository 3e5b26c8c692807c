namespace Grimwick.Adventure;

/// <summary>An action with several outputs. After the chosen one, the list goes on below the action.</summary>
public abstract class BranchAction(int outputCount) : StoryAction, IContentChecked
{
    /// <summary>The actions of each output, in order. Outputs at the end may be left out.</summary>
    public List<List<StoryAction>> Outputs { get; set; } = [];

    public override float Run() => Done;

    /// <summary>Counts from 0. Asked once, when the action is done.</summary>
    public abstract int ChooseOutput();

    string? IContentChecked.FindMistake() => Outputs.Count > outputCount ? $"expected at most {outputCount} outputs" : null;

    internal sealed override List<StoryAction>? ChooseBranch() => Outputs.ElementAtOrDefault(ChooseOutput());
}
