using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;

namespace Grimwick.Benchmarks;

/// <summary>What this process holds once its garbage is gone. Memory is in bytes.</summary>
internal readonly record struct Holdings(long Managed, long Native, int GlObjects)
{
    // OpenGL numbers its objects upward from 1, and a run makes far fewer than this.
    private const int HighestName = 500_000;

    public static long MostResident => Process.GetCurrentProcess().PeakWorkingSet64;

    /// <summary>Needs an open window.</summary>
    public static Holdings Now()
    {
        int objects = CountGlObjects();
        return new(GC.GetTotalMemory(forceFullCollection: true), NativeInUse(), objects);
    }

    /// <summary>The C library's own count where it keeps one; otherwise all that is not the managed heap.</summary>
    private static long NativeInUse() => OperatingSystem.IsLinux() && mallinfo2() is var heap
        ? (long)(heap.InUse + heap.Mapped)
        : Process.GetCurrentProcess().PrivateMemorySize64 - GC.GetGCMemoryInfo().TotalCommittedBytes;

    private static int CountGlObjects()
    {
        using var gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        Func<uint, bool>[] kinds =
            [gl.IsTexture, gl.IsBuffer, gl.IsVertexArray, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsProgram];
        return kinds.Sum(exists => Enumerable.Range(1, HighestName).Count(name => exists((uint)name)));
    }

    [DllImport("libc")]
    private static extern HeapReport mallinfo2();

    [StructLayout(LayoutKind.Explicit, Size = 80)]
    private readonly struct HeapReport
    {
        [FieldOffset(32)]
        public readonly ulong Mapped;

        [FieldOffset(56)]
        public readonly ulong InUse;
    }
}
