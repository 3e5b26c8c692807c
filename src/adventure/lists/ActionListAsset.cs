namespace Grimwick.Adventure;

/// <summary>
/// A stored action list. One with a name reaches a scene's objects through parameters and constant identifiers; one that is
/// written in place, as a plain list of actions if need be, can also use paths.
/// </summary>
public sealed class ActionListAsset : Asset, IActionList, IShorthand<ActionListAsset>
{
    public List<StoryAction> Actions { get; set; } = [];

    public bool Background { get; set; }

    public bool Skippable { get; set; } = true;

    public ActionParameters Parameters { get; set; } = [];

    static ActionListAsset IShorthand<ActionListAsset>.Read(IContentValue value) =>
        new() { Actions = value.As<List<StoryAction>>() };

    public void Interact() => this.Start();
}
