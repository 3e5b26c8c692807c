namespace Grimwick.Adventure;

/// <summary>The action lists that are under way.</summary>
internal sealed class ActionRunner
{
    /// <summary>How many lists may start one another without a wait between them.</summary>
    private const int LongestChain = 64;

    private readonly List<ActionRun> runs = [];
    private int depth;

    public ActionRunner()
    {
        World.Schedule(FramePhase.ActionLists, Advance);
        Scenes.Leaving += _ => StopAll();
    }

    public bool IsBlocking => runs.Exists(static run => run.Blocks);

    public bool CanSkip => IsBlocking && !runs.Exists(static run => run.Blocks && !run.List.Skippable);

    /// <summary>A cutscene has yet to end, even if it has handed control to the player for now.</summary>
    public bool IsMidStory => runs.Exists(static run => !run.IsFinished && !run.List.Background);

    public ActionRun Start(IActionList list, ActionParameters? parameters, bool skipped = false)
    {
        if (depth >= LongestChain)
            throw new ContentException("Action lists start one another without end.");
        runs.Find(earlier => !earlier.IsFinished && earlier.List == list)?.Stop();
        ActionRun run = new(list, list.Parameters.OverriddenBy(parameters));
        runs.Add(run);
        depth++;
        try
        {
            if (skipped)
                run.Skip();
            else
                run.Proceed();
        }
        finally
        {
            depth--;
        }

        return run;
    }

    /// <summary>
    /// Newest first, since an older list may be waiting for it. Cutscenes that the skip starts are skipped too.
    /// </summary>
    public void SkipCutscene()
    {
        for (int i = 0; i < LongestChain && CanSkip; i++)
            runs.FindLast(static run => run.Blocks)!.Skip();
    }

    /// <summary>
    /// As <see cref="SkipCutscene"/>, but lists that were waiting for the player also look whether they may go on.
    /// </summary>
    public void SkipStory()
    {
        for (int i = runs.Count - 1; i >= 0; i--)
        {
            if (runs[i] is { IsFinished: false, List: { Background: false, Skippable: true } })
                runs[i].Skip();
        }

        SkipCutscene();
    }

    public void StopAll()
    {
        for (int i = 0; i < runs.Count; i++)
            runs[i].Stop();
    }

    private void Advance()
    {
        for (int i = 0; i < runs.Count && !GameFlow.IsPaused; i++)
            runs[i].Advance();
        runs.RemoveAll(static run => run.IsFinished);
    }
}
