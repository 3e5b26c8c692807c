namespace Grimwick.Adventure;

/// <summary>One pass through an action list.</summary>
public sealed class ActionRun
{
    // Frame lengths do not add up exactly, and a wait of one second should not last a frame longer for that.
    private const float Slack = 1e-4f;

    private readonly Stack<IEnumerator<StoryAction>> branches = new();
    private readonly ActionParameters parameters;
    private StoryAction? current;
    private float secondsLeft;
    private int waitingSince;
    private bool runsAgain;
    private bool busy;
    private bool skipping;

    internal ActionRun(IActionList list, ActionParameters parameters)
    {
        (List, this.parameters) = (list, parameters);
        branches.Push(list.Actions.GetEnumerator());
    }

    /// <summary>Done, skipped to its end, stopped or failed.</summary>
    public bool IsFinished { get; private set; }

    internal IActionList List { get; }

    internal bool GivesControl => current is { GivesControl: true };

    internal bool Blocks => !IsFinished && !List.Background && !GivesControl;

    /// <summary>Skips what is left, as far as an action that waits for the player.</summary>
    public void Skip()
    {
        skipping = true;
        Proceed();
    }

    public void Stop()
    {
        IsFinished = true;
        if (!busy)
            LeaveAction();
    }

    internal void Advance()
    {
        if (List is EngineObject { IsDestroyed: true })
            Stop();
        else if (Clock.Frame != waitingSince && (secondsLeft -= Clock.Delta) <= Slack)
            Proceed();
    }

    /// <summary>An action may skip or stop its own list; that takes effect when the action returns.</summary>
    internal void Proceed()
    {
        if (busy)
            return;
        busy = true;
        try
        {
            while (!IsFinished && (current ?? EnterNext()) is { } action && Perform(action))
            {
                if (!IsFinished && action.ChooseBranch() is { } branch)
                    branches.Push(branch.GetEnumerator());
                LeaveAction();
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure, List as EngineObject);
            IsFinished = true;
        }

        busy = false;
        if (IsFinished || current is null)
            Stop();
    }

    private StoryAction? EnterNext()
    {
        while (branches.Count > 0 && !branches.Peek().MoveNext())
            branches.Pop();
        if (branches.Count == 0)
            return null;
        (current, runsAgain) = (branches.Peek().Current, true);
        current.AssignValues(parameters);
        return current;
    }

    /// <returns>Whether the action is done.</returns>
    private bool Perform(StoryAction action)
    {
        if (skipping)
        {
            action.Skip();
            skipping = !(action.GivesControl && action.IsRunning);
            return skipping || WaitFor(StoryAction.NextFrame);
        }

        float seconds = runsAgain || action.IsRunning ? action.Run() : StoryAction.Done;
        return seconds == StoryAction.Done || (skipping ? Perform(action) : WaitFor(seconds));
    }

    private bool WaitFor(float seconds)
    {
        (secondsLeft, runsAgain, waitingSince) = (seconds, seconds < 0, Clock.Frame);
        return false;
    }

    private void LeaveAction()
    {
        if (current is not { } action)
            return;
        current = null;
        action.Release();
        action.IsRunning = false;
    }
}
