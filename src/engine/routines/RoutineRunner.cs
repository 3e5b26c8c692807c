/*
 * Steps routines by hand from one list. Start runs a routine's first step at once, and Run resumes
 * the list for one moment of the frame. A stopped routine stays listed until Run ends, so indexes
 * hold during a walk.
 */
namespace Grimwick.Engine;

/// <summary>Resumes a world's routines, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];
    private long pass;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        Routine routine = new(owner, steps, running: owner.Owner.IsActiveInHierarchy && owner.Exists());
        if (!routine.IsRunning)
        {
            Log.Error("A routine cannot start on an inactive object.", owner);
            return routine;
        }

        // Listed before its first step, so that a StopAll made from that step finds it.
        routines.Add(routine);
        routine.Resume(null, pass);
        return routine;
    }

    public void StopAll(Component owner)
    {
        for (int i = 0; owner.RoutineCount > 0 && i < routines.Count; i++)
        {
            if (routines[i].Owner == owner)
                routines[i].Stop();
        }
    }

    /// <summary><see cref="WaitKind.NextFrame"/> is the frame's main pass, which also serves times and conditions.</summary>
    public void Run(WaitKind moment)
    {
        pass++;
        // The count is read anew each turn, so a routine started during this pass is visited in it
        // too.
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].Resume(moment, pass);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
