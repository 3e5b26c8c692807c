/*
 * Brings trees into the scene, passes calls to their components and takes them out again. Admit
 * wakes and indexes a batch and settles it, which queues a first run for components that become
 * live. RunFirstRuns empties that queue, and FirstRun puts each component that is still live into
 * the lists that Run walks. Doom only queues a target; DestroyDoomed ends it later, between
 * frames.
 */
namespace Grimwick.Engine;

/// <summary>A world's objects, and the calls and destructions that are due to them.</summary>
internal sealed class SceneGraph
{
    /// <summary>
    /// Indexed by the call's number, so the order must be the enum's: Step 0, Frame 1, AfterFrame
    /// 2.
    /// </summary>
    private readonly CallList[] callLists = [new(ComponentCall.Step), new(ComponentCall.Frame), new(ComponentCall.AfterFrame)];
    private readonly Queue<Component> firstRuns = new();
    private readonly Queue<EngineObject> doomed = new();

    public List<SceneObject> Roots { get; } = [];

    public ComponentIndex Index { get; } = new();

    public void QueueFirstRun(Component component) => firstRuns.Enqueue(component);

    public void Doom(EngineObject target) => doomed.Enqueue(target);

    public void JoinCallLists(Component component)
    {
        foreach (ComponentCall call in component.Traits.RecurringCalls)
            callLists[(int)call].Add(component);
    }

    public void LeaveCallLists(Component component)
    {
        foreach (ComponentCall call in component.Traits.RecurringCalls)
            callLists[(int)call].Remove(component);
    }

    public void Run(ComponentCall call) => callLists[(int)call].Run();

    public void RunFirstRuns()
    {
        // A component that another's first run brings to life joins the queue and gets its turn in
        // the same drain.
        while (firstRuns.TryDequeue(out Component? component))
            component.FirstRun();
    }

    public void TellActive(ComponentCall call)
    {
        // Disabled components on active objects are told too.
        foreach (Component component in Find.All<Component>())
            component.Call(call);
    }

    /// <summary>Brings dormant trees into the scene. All of them exist before the first creation call.</summary>
    public void Admit(IReadOnlyList<SceneObject> trees)
    {
        List<Component> newcomers = [];
        foreach (SceneObject tree in trees)
        {
            if (tree.Parent is null)
                Roots.Add(tree);
            tree.Wake(newcomers);
        }

        // The whole batch is indexed before any call is made, so that a search from OnCreate can
        // find components that come later in it.
        foreach (Component component in newcomers)
            Index.Add(component);
        if (Application.IsEditor)
            newcomers.ForEach(static component => component.Call(ComponentCall.ValueEdited));
        foreach (Component component in newcomers)
            component.Settle();
    }

    public void DestroyDoomed()
    {
        // Taken now, since the queue is empty after the loop.
        bool any = doomed.Count > 0;
        while (doomed.TryDequeue(out EngineObject? target))
        {
            // A target may be queued twice, or have gone already with its parent.
            if (target.IsDestroyed)
                continue;
            if (target is Component component)
                component.Owner.RemoveNow(component);
            else
                ((SceneObject)target).End();
        }

        // End takes a child out of its parent's list, but a root stays in Roots until here.
        if (any)
            Roots.RemoveAll(static root => root.IsDestroyed);
        Index.DropDestroyed();
    }

    public void DestroyScene(bool evenKept)
    {
        // The second sweep takes what the scene's last calls made, which would otherwise turn up in the next scene.
        for (int sweep = 0; sweep < 2; sweep++)
        {
            foreach (SceneObject root in Roots)
            {
                if (evenKept || !root.IsKeptAcrossScenes)
                    root.Destroy();
            }

            DestroyDoomed();
        }
    }
}
