namespace Grimwick.Adventure;

/// <summary><c>RunList: Intro</c> runs a list of the scene; <c>RunList: { asset: wrongItem }</c> a stored one.</summary>
public sealed class RunList : StoryAction, IShorthand<RunList>, IContentChecked
{
    private ActionRun? run;

    public ActionList? List { get; set; }

    public ActionListAsset? Asset { get; set; }

    public ActionParameters Parameters { get; set; } = [];

    public override bool GivesControl => Waits && run is { GivesControl: true };

    static RunList IShorthand<RunList>.Read(IContentValue value) => new() { List = value.As<ActionList>() };

    public override float Run() => Follow(IsRunning ? run! : Begin(skipped: false));

    /// <summary>A list that is not waited for runs as it would have: it may well be meant to outlast the cutscene.</summary>
    public override void Skip()
    {
        if (IsRunning)
            run!.Skip();
        Follow(IsRunning ? run! : Begin(skipped: Waits));
    }

    string? IContentChecked.FindMistake() => List is null == Asset is null ? "expected either 'list' or 'asset'" : null;

    private ActionRun Begin(bool skipped) => World.Shared<ActionRunner>().Start(List ?? (IActionList)Asset!, Parameters, skipped);

    private float Follow(ActionRun started)
    {
        (run, IsRunning) = (started, Waits && !started.IsFinished);
        return IsRunning ? NextFrame : Done;
    }
}
