using System.Runtime.InteropServices;

namespace Grimwick.Desktop;

/// <summary>The C library's heap, from which a software renderer takes and returns megabytes in every frame.</summary>
internal static unsafe class NativeHeap
{
    private const int Megabyte = 1 << 20;

    private enum Setting
    {
        SpareKept = -1,
        LargestBlock = -3,
        MostArenas = -8,
    }

    /// <summary>
    /// Left alone, glibc gives that memory back to the system each time, and getting it again can double a frame.
    /// </summary>
    public static void KeepSpareMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out nint export))
            return;
        var set = (delegate* unmanaged[Cdecl]<Setting, int, int>)export;
        set(Setting.SpareKept, 32 * Megabyte);
        set(Setting.LargestBlock, Megabyte);

        // Otherwise every thread that once painted a texture would keep spare memory of its own.
        set(Setting.MostArenas, 1);
    }
}
