using System.Collections;

namespace ZentheEngine;

/// <summary>What an <see cref="EditorCoroutine"/> yields to wait so many seconds of the editor's clock.</summary>
public sealed class EditorWaitForSeconds(float time) : IEnumerator
{
    private readonly float waitTime = Zenthe.EditorTimeSinceStartup + time;

    public bool keepWaiting => Zenthe.EditorTimeSinceStartup < waitTime;

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => keepWaiting;

    void IEnumerator.Reset() { }
}
