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

    public const double Megabyte = 1024 * 1024;

    public static long MostResident => Process.GetCurrentProcess().PeakWorkingSet64;

    /// <summary>
    /// A software renderer keeps room for as many batches of drawing as ever waited their turn at once, up to about 15 MB, and
    /// never gives it back; so a process that once fell behind holds megabytes more for good. Queueing more batches than it has
    /// room for, once before the first reading, stops that from passing for a leak. Needs an open window.
    /// </summary>
    public static void FillRendererQueue()
    {
        const int Side = 1024, Batches = 500;
        using var gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        uint texture = gl.GenTexture(), target = gl.GenFramebuffer();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        unsafe
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Side, Side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        gl.Viewport(0, 0, Side, Side);

        // Filling a large picture takes longer than handing it over, so the batches pile up.
        for (int batch = 0; batch < Batches; batch++)
        {
            gl.Clear(ClearBufferMask.ColorBufferBit);
            gl.Flush();
        }

        gl.Finish();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DeleteFramebuffer(target);
        gl.DeleteTexture(texture);
    }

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
