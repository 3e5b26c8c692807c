using System.Globalization;
using System.Text;

namespace Grimwick.Addons;

/// <summary>
/// Where the analytics clients put what they collect: one line an event, in a file of the data folder. Nothing is sent
/// anywhere. The file is written when the window loses the focus and when the game ends, so that play never waits for it.
/// </summary>
public sealed class AnalyticsJournal : IDisposable
{
    public const string FileName = "analytics.log";

    /// <summary>Beyond this, the oldest lines go.</summary>
    public const int MostBytes = 64 * 1024;

    private readonly List<string> unwritten = [];

    public AnalyticsJournal() => World.Schedule(FramePhase.StorageFlush, () =>
    {
        if (Application.IsPaused)
            Write();
    });

    public static AnalyticsJournal Current => World.Shared<AnalyticsJournal>();

    /// <summary>May be called from any thread.</summary>
    public void Record(string what)
    {
        lock (unwritten)
            unwritten.Add(string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:s}Z {what.ReplaceLineEndings(" ")}\n"));
    }

    public void Dispose() => Write();

    private static byte[] NewestLines(byte[] lines)
    {
        if (lines.Length <= MostBytes)
            return lines;
        int lineEnd = Array.IndexOf(lines, (byte)'\n', lines.Length - MostBytes - 1);
        return lines[(lineEnd + 1)..];
    }

    private void Write()
    {
        byte[] added;
        lock (unwritten)
        {
            if (unwritten.Count == 0)
                return;
            added = Encoding.UTF8.GetBytes(string.Concat(unwritten));
            unwritten.Clear();
        }

        try
        {
            DataFolder.Write(FileName, NewestLines([.. DataFolder.Read(FileName) ?? [], .. added]));
        }
        catch (IOException failure)
        {
            Log.Warning($"{FileName} could not be written: {failure.Message}");
        }
    }
}
