using System.Runtime.InteropServices;

namespace Grimwick.Desktop;

/// <summary>
/// The C library's heap, from which a software renderer takes and returns megabytes in every frame. Where that library is not
/// glibc, nothing here does anything.
/// </summary>
internal static unsafe class NativeHeap
{
    private enum Limit
    {
        SpareBytes = -1,
        LargestBlockGrownFor = -3,
    }

    /// <summary>Left alone, the heap hands that memory back each time, and getting it again can double a frame.</summary>
    public static void KeepSpareMemory()
    {
        var set = (delegate* unmanaged[Cdecl]<Limit, int, int>)Function("mallopt");
        if (set is null)
            return;
        set(Limit.SpareBytes, 32 << 20);

        // Or each thread that ever painted a texture would keep room for it.
        set(Limit.LargestBlockGrownFor, 128 << 10);
    }

    /// <summary>For once in a scene: what the last one freed lies in holes all over the heap.</summary>
    public static void ReturnSpareMemory()
    {
        var trim = (delegate* unmanaged[Cdecl]<nuint, int>)Function("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Function(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, name, out nint found) ? found : 0;
}
