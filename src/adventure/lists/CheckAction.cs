namespace Grimwick.Adventure;

/// <summary>An action with two outputs. After either, the list goes on below the check.</summary>
public abstract class CheckAction : StoryAction
{
    public List<StoryAction> Then { get; set; } = [];

    public List<StoryAction> Else { get; set; } = [];

    public override float Run() => Done;

    public abstract bool Condition();

    internal sealed override List<StoryAction> ChooseBranch() => Condition() ? Then : Else;
}
