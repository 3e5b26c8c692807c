using System.Collections;

namespace ZentheEngine;

/// <summary>
/// A routine that takes one step in each editor update, also with play mode off. It may yield other steps, such as an
/// <see cref="EditorWaitForSeconds"/>, or a <see cref="Task"/> such as a download, and goes on when they are over.
/// </summary>
public sealed class EditorCoroutine
{
    private readonly IEnumerator routine;
    private object? current;

    private EditorCoroutine(IEnumerator routine) => this.routine = routine;

    public bool IsRunning { get; private set; }

    public static EditorCoroutine Start(IEnumerator routine)
    {
        EditorCoroutine started = new(routine);
        started.Start();
        return started;
    }

    /// <summary>A stopped routine goes on where it was.</summary>
    public void Start()
    {
        if (!IsRunning)
            Zenthe.editorUpdate += Update;
        IsRunning = true;
    }

    public void Stop()
    {
        IsRunning = false;
        Zenthe.editorUpdate -= Update;
    }

    private void Update()
    {
        try
        {
            if (!IsRunning || current is Task { IsCompleted: false } || (current is IEnumerator wait && wait.MoveNext()))
                return;
            if (routine.MoveNext())
                current = routine.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
