namespace Grimwick.Adventure;

/// <summary>
/// One step of an action list. Each time its turn comes it gets <see cref="AssignValues"/>, then <see cref="Run"/> until it is
/// done, or <see cref="Skip"/> instead. Content names any class derived from this one, in whichever project.
/// </summary>
[Nameable]
public abstract class StoryAction
{
    public const float Done = 0;
    public const float NextFrame = -1;

    /// <summary>Seconds between the runs of an action that is waiting for something and is in no hurry.</summary>
    public const float DefaultPause = 0.1f;

    /// <summary>Whether the list waits for what the action set going. It is for the action to heed.</summary>
    public bool Waits { get; set; } = true;

    public ActionCategory Category { get; protected set; } = ActionCategory.Custom;

    public string Title { get => field ?? GetType().Name; protected set; }

    public string Description { get; protected set; } = "";

    /// <summary>Set by the action between its first run and its last. The list clears it when it moves on.</summary>
    public bool IsRunning { get; protected internal set; }

    /// <summary>
    /// True for an action that waits for the player, such as one that runs a puzzle. While it waits its list is no cutscene.
    /// A skip ends there if <see cref="Skip"/> leaves the action running, and the list goes on as usual.
    /// </summary>
    public virtual bool GivesControl => false;

    public virtual void AssignValues(ActionParameters parameters) { }

    /// <returns>
    /// <see cref="Done"/>; <see cref="NextFrame"/> to be run again in the next frame; or seconds to wait, after which it is run
    /// again if <see cref="IsRunning"/> is set and is done otherwise.
    /// </returns>
    public abstract float Run();

    /// <summary>Brings about at once what the action would have. <see cref="IsRunning"/> tells whether it had begun.</summary>
    public virtual void Skip() => Run();

    /// <summary>The list has left the action, however that came about. The place to let go of events.</summary>
    public virtual void Release() { }

    /// <summary>Asked once the action is done: the actions to go through before the rest of the list.</summary>
    internal virtual List<StoryAction>? ChooseBranch() => null;
}
