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
    }

    /// <summary>Left alone, glibc gives that memory back to the system each time, and getting it again can double a frame.</summary>
    public static void KeepSpareMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out nint export))
            return;
        var set = (delegate* unmanaged[Cdecl]<Setting, int, int>)export;
        set(Setting.SpareKept, 32 * Megabyte);
        set(Setting.LargestBlock, 2 * Megabyte);
    }
}
