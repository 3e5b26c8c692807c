namespace Grimwick.Adventure;

/// <summary>An action list in a scene. It goes on when its object is deactivated, and ends when that is destroyed.</summary>
public sealed class ActionList : Component, IActionList
{
    public List<StoryAction> Actions { get; set; } = [];

    public bool Background { get; set; }

    public bool Skippable { get; set; } = true;

    public ActionParameters Parameters { get; set; } = [];

    public void Interact() => this.Start();
}
