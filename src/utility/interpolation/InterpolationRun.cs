using System.Collections;

namespace ZentheEngine.Interpolations;

/// <summary>One start of an interpolation. The number tells it from later starts of the same pooled object.</summary>
internal readonly struct InterpolationRun(InterpolationRun.ISubject subject, int number)
{
    internal interface ISubject
    {
        bool Advance(int run);
    }

    /// <summary>Takes one frame's step. False when the run is over; a failure is logged and ends it.</summary>
    public bool Advance()
    {
        try
        {
            return subject.Advance(number);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    public IEnumerator AsEditorRoutine()
    {
        while (Advance())
            yield return null;
    }
}
