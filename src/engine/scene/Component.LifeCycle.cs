/*
 * Turns changes of flags into life-cycle calls. Settle makes the creation call once, then compares
 * IsLive with what the flags ask for and makes the enable or disable call. Until FirstRun has done
 * its work, enabling queues it; after that, enabling joins the recurring call lists at once. The
 * end takes three steps, in this order: BeginEnd, SayGoodbye, FinishEnd.
 */
namespace Grimwick.Engine;

public abstract partial class Component
{
    private bool created;
    private bool firstRunDone;
    private bool firstRunQueued;
    private bool ending;

    internal CallSlots Slots;

    internal bool IsDoomed { get; private set; }

    /// <summary>While it is prepared or created, a change of its flags waits: no call may start inside another.</summary>
    internal bool IsBeingSetUp { get; set; }

    internal int RoutineCount { get; set; }

    internal ComponentKind Traits => field ??= ComponentKind.Of(GetType());

    private bool ShouldBeLive => enabled && !ending && Owner.IsActiveInHierarchy;

    /// <summary>Makes the calls that are due after a change of the enabled or active flags.</summary>
    internal void Settle()
    {
        if (IsBeingSetUp)
            return;
        if (!created && !ending && Owner.IsActiveInHierarchy)
        {
            // If OnCreate changes Enabled, the nested Settle returns at once, and the check below
            // acts on the final value.
            created = IsBeingSetUp = true;
            Call(ComponentCall.Create);
            IsBeingSetUp = false;
        }

        if (!created || IsLive == ShouldBeLive)
            return;

        // Flipped before the call, so that an OnEnable which sets Enabled to false starts a nested
        // Settle that sees a live component and disables it.
        IsLive = !IsLive;
        SceneGraph graph = World.Current.Graph;
        if (!IsLive)
        {
            graph.LeaveCallLists(this);
        }
        else if (firstRunDone)
        {
            graph.JoinCallLists(this);
        }
        else if (!firstRunQueued)
        {
            firstRunQueued = true;
            graph.QueueFirstRun(this);
        }

        Call(IsLive ? ComponentCall.Enable : ComponentCall.Disable);
    }

    internal void FirstRun()
    {
        // Cleared even when the run is skipped, so that the next enabling can queue it again.
        firstRunQueued = false;
        if (!IsLive || IsDoomed || Owner.IsDoomed)
            return;
        firstRunDone = true;
        // Joins before the call: if OnFirstRun disables the component, LeaveCallLists finds it
        // listed and takes it out.
        World.Current.Graph.JoinCallLists(this);
        Call(ComponentCall.FirstRun);
    }

    internal void BeginEnd()
    {
        // Holds ShouldBeLive at false, so Settle creates nothing more and sends a live component
        // its disable call.
        ending = true;
        Settle();
    }

    internal void SayGoodbye()
    {
        if (created)
            Call(ComponentCall.Destroy);
    }

    internal void FinishEnd()
    {
        // Set first, because RoutineRunner.Start refuses a destroyed owner; StopRoutines then also
        // ends what OnDestroy started.
        IsDestroyed = true;
        StopRoutines();
        World.Current.Graph.Index.NoteDestroyed(this);
    }

    internal void Call(ComponentCall call)
    {
        try
        {
            CallUnguarded(call);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>
    /// Whatever is not Frame or Step ends in OnAfterFrame, so pass only recurring calls.
    /// CallList.Run catches what they throw.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    internal void CallEveryFrame(ComponentCall call)
    {
        if (call == ComponentCall.Frame)
            OnFrame();
        else if (call == ComponentCall.Step)
            OnStep();
        else
            OnAfterFrame();
    }

    private void CallUnguarded(ComponentCall call)
    {
        switch (call)
        {
            case ComponentCall.Create: OnCreate(); break;
            case ComponentCall.Enable: OnEnable(); break;
            case ComponentCall.FirstRun: OnFirstRun(); break;
            case ComponentCall.Disable: OnDisable(); break;
            case ComponentCall.Destroy: OnDestroy(); break;
            case ComponentCall.Pause: OnPause(true); break;
            case ComponentCall.Resume: OnPause(false); break;
            case ComponentCall.Quit: OnQuit(); break;
            case ComponentCall.ValueEdited: OnValueEdited(); break;
        }
    }
}
