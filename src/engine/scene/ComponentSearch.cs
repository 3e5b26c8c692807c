using System.Collections;
using System.Runtime.CompilerServices;

namespace Grimwick.Engine;

/// <summary>The result of a search by type. Components may come and go while it is walked.</summary>
public struct ComponentSearch<T> : IEnumerable<T>, IEnumerator<T> where T : class
{
    private readonly List<Component> candidates;
    private readonly SearchScope scope;
    private int next;

    internal ComponentSearch(List<Component> candidates, SearchScope scope) =>
        (this.candidates, this.scope) = (candidates, scope);

    public readonly T Current => Unsafe.As<T>(candidates[next - 1]);

    readonly object IEnumerator.Current => Current;

    public readonly ComponentSearch<T> GetEnumerator() => this;

    readonly IEnumerator<T> IEnumerable<T>.GetEnumerator() => this;

    readonly IEnumerator IEnumerable.GetEnumerator() => this;

    /// <summary>Unlike LINQ's, these two allocate nothing.</summary>
    public readonly T? FirstOrNull()
    {
        foreach (T found in this)
            return found;
        return null;
    }

    public readonly T? LastOrNull()
    {
        T? last = null;
        foreach (T found in this)
            last = found;
        return last;
    }

    /// <summary>Makes a call on each. One's failure is logged with its path, and keeps no other from hearing.</summary>
    public readonly void Tell(Action<T> call) => Tell(call, static (listener, plain) => plain(listener));

    /// <inheritdoc cref="Tell(Action{T})"/>
    public readonly void Tell<TNews>(TNews news, Action<T, TNews> call)
    {
        foreach (T listener in this)
            Listeners.Tell(listener, news, call);
    }

    public bool MoveNext()
    {
        while (next < candidates.Count)
        {
            Component candidate = candidates[next++];
            bool wanted = scope switch
            {
                SearchScope.Live => candidate.IsLive,
                SearchScope.ActiveObjects => candidate.Owner.IsActiveInHierarchy && !candidate.IsDestroyed,
                _ => !candidate.IsDestroyed,
            };
            if (wanted)
                return true;
        }

        return false;
    }

    public void Reset() => next = 0;

    public readonly void Dispose() { }
}
