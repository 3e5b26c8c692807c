using System.Runtime;

namespace Grimwick.Engine;

/// <summary>Holds the garbage collector off while a scene is built at once.</summary>
/// <remarks>
/// Nearly all that a scene's building allocates is either kept by the scene or dropped together at its end. A collection in
/// between finds little to free and copies the half-built scene from one generation to the next, so a large scene would pay
/// more per object than a small one.
/// </remarks>
internal static class CollectorPause
{
    // A scene of 10,000 objects allocates about 100 MB while it is read and built. Past this the collector runs as usual.
    private const long Budget = 256L << 20;

    public static void During(Action work)
    {
        bool paused = GCSettings.LatencyMode != GCLatencyMode.NoGCRegion && TryPause();
        try
        {
            work();
        }
        finally
        {
            // A scene that outgrew the budget has already ended the pause with a collection.
            if (paused && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
        }
    }

    private static bool TryPause()
    {
        try
        {
            return GC.TryStartNoGCRegion(Budget);
        }
        catch (ArgumentOutOfRangeException)
        {
            // More than this runtime's collector can set aside.
            return false;
        }
    }
}
