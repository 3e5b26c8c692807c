/*
 * Keeps a list of method calls with due times on the world's clock. Add looks the method up by
 * name at once, Run makes the calls that are due, and Cancel only marks entries as done. Entries
 * leave the list at the end of Run, so a called method may add or cancel while the loop is under
 * way.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Grimwick.Engine;

/// <summary>Calls that are due later, once or at a rhythm. Only cancelling or destruction stops them.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Entry> entries = [];

    public void Add(Component owner, string method, float seconds, float? interval)
    {
        if (Messages.Parameterless(owner.GetType(), method) is { } found)
            entries.Add(new Entry(owner, found, interval, After(seconds)));
        else
            Log.Error($"{owner.GetType().Name} has no method '{method}' to call later.", owner);
    }

    public void Cancel(Component owner, string? method)
    {
        // The span gives references into the list, so the mark lands in the stored entry and not
        // in a copy.
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(entries))
            entry.Done |= entry.Matches(owner, method);
    }

    public bool IsPending(Component owner, string? method)
    {
        foreach (Entry entry in entries)
        {
            if (!entry.Done && entry.Matches(owner, method))
                return true;
        }

        return false;
    }

    public void Run()
    {
        double now = World.Current.Clock.Time;
        // The end is fixed first: a call added during this pass waits for the next one, even with
        // no delay.
        for (int i = 0, end = entries.Count; i < end; i++)
        {
            Entry entry = entries[i];
            if (entry.Done || entry.Owner.IsDestroyed || !FrameClock.Reached(now, entry.Due))
                continue;
            // Stored before the call, so that a method which cancels itself is not overwritten.
            // With interval 1 and due 10, a pass at 10.2 sets 11; one at 13.5 sets 13.5, so missed
            // beats are not made up one by one.
            entries[i] = entry with { Done = entry.Interval is null, Due = Math.Max(entry.Due + (entry.Interval ?? 0), now) };
            Messages.Call(entry.Owner, entry.Method, null);
        }

        entries.RemoveAll(static entry => entry.Done || entry.Owner.IsDestroyed);
    }

    private static double After(float seconds) => World.Current.Clock.Time + seconds;

    /// <summary>A value, so that a component which asks again after every call makes no garbage.</summary>
    private record struct Entry(Component Owner, MethodInfo Method, float? Interval, double Due)
    {
        public bool Done { get; set; }

        public readonly bool Matches(Component owner, string? method) =>
            Owner == owner && (method is null || Method.Name == method);
    }
}
