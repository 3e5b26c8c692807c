/*
 * Queues the requested loads and works only on the first. Each Advance builds a further share of
 * it through its TreeBuilder, and at full progress passes the finished roots to Switch, which
 * replaces the old scene. Switch can also be called directly, past the queue.
 */
namespace Grimwick.Engine;

/// <summary>Carries out scene loads at the end of the frame, in the order they were asked for.</summary>
internal sealed class SceneSwitcher
{
    private readonly Queue<SceneLoad> pending = new();
    private bool started;

    public Action<string>? Leaving { get; set; }

    public Action<string>? Loaded { get; set; }

    public string ActiveName { get; private set; } = "";

    public LoadPriority Priority { get; set; } = LoadPriority.Normal;

    public SceneLoad Request(string name, bool inBackground)
    {
        // The priority is read here, so a later change leaves queued loads alone. Normal gives 20
        // frames, a step of 0.05 per Advance; a foreground load has one frame and finishes in its
        // first Advance.
        SceneLoad load = new(name, inBackground ? (int)Priority : 1);
        pending.Enqueue(load);
        return load;
    }

    public void Advance()
    {
        if (!pending.TryPeek(out SceneLoad? load))
            return;
        try
        {
            load.Builder ??= TreeBuilder.ForScene(World.Current.Content, load.Name);
            load.FramesDone = Math.Min(load.FramesDone + 1, load.Frames);
            load.Builder.FillUpTo(load.Progress);
            if (load.Progress < 1)
                return;
            Switch(load.Name, load.Builder.Finish());
        }
        catch (Exception failure)
        {
            // A failed load still goes on to be marked done and dequeued, or it would block those
            // behind it.
            load.Failed = true;
            Log.Exception(failure);
        }

        (load.IsDone, load.Builder) = (true, null);
        pending.Dequeue();
    }

    public void Switch(string name, List<SceneObject> roots)
    {
        World world = World.Current;
        // Built before anything is announced or destroyed, so a mistake in a template leaves the
        // old scene whole and started still false.
        List<SceneObject> persistent = started
            ? []
            : [.. world.Settings.Persistent.SelectMany(template => TreeBuilder.ForTemplate(world.Content, template).Finish())];
        started = true;
        persistent.ForEach(root => root.KeepAcrossScenes());

        Announce(Leaving, name);
        world.Graph.DestroyScene(evenKept: false);
        ActiveName = name;
        world.Graph.Admit([.. persistent, .. roots]);
        Announce(Loaded, name);
    }

    private static void Announce(Action<string>? listeners, string name)
    {
        // Listeners are called one by one, so that one that throws does not keep the rest from
        // hearing.
        foreach (Action<string> listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(name);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
