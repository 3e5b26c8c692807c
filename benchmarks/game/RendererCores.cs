using System.Runtime.InteropServices;

namespace Grimwick.Benchmarks;

/// <summary>
/// The drawing figures are asked for on a machine of eight cores, and a software renderer would take every core there is.
/// It reads its share when the first window opens, from the process's own environment, which .NET does not write to.
/// </summary>
internal static partial class RendererCores
{
    private const string Threads = "LP_NUM_THREADS";

    public static void Limit(int cores)
    {
        if (Environment.GetEnvironmentVariable(Threads) is null && Environment.ProcessorCount > cores)
            _ = SetEnvironment(Threads, $"{cores}", overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
