using System.Collections;
using System.Runtime.CompilerServices;

namespace Grimwick.Engine;

internal enum SearchScope
{
    Everything,
    ActiveObjects,
    Live,
}

/// <summary>The result of a search by type. Components may come and go while it is walked.</summary>
public struct ComponentSearch<T> : IEnumerable<T>, IEnumerator<T> where T : class
{
    private readonly List<Component> candidates;
    private readonly SearchScope scope;
    private int next;

    internal ComponentSearch(List<Component> candidates, SearchScope scope) => (this.candidates, this.scope) = (candidates, scope);

    public readonly T Current => Unsafe.As<T>(candidates[next - 1]);

    readonly object IEnumerator.Current => Current;

    public readonly ComponentSearch<T> GetEnumerator() => this;

    readonly IEnumerator<T> IEnumerable<T>.GetEnumerator() => this;

    readonly IEnumerator IEnumerable.GetEnumerator() => this;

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
