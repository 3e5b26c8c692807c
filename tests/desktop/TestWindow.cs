using System.Runtime.InteropServices;
using Grimwick.Desktop;

namespace Grimwick.Testing;

/// <summary>A real window for a test game to draw in. Open it before the game, so that it closes after it.</summary>
internal static class TestWindow
{
    // A virtual screen restarts when its last client leaves, and turns the next one away meanwhile. This client never leaves.
    static TestWindow()
    {
        if (NativeLibrary.TryLoad("libX11.so.6", out nint x11))
            Marshal.GetDelegateForFunctionPointer<OpenDisplay>(NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
    }

    private delegate nint OpenDisplay(nint name);

    /// <summary>Skips the test, with the reason, where no window can be had.</summary>
    public static GameWindow Open(int width = 1280, int height = 720)
    {
        try
        {
            return new GameWindow("Grimwick test", width, height);
        }
        catch (HostException reason)
        {
            Assert.Skip(reason.Message);
            throw;
        }
    }

    /// <summary>Only <see cref="GameWindow.Capture"/> draws, unless every frame is asked for: drawing can be slow.</summary>
    public static TestOptions In(this TestOptions options, GameWindow window, bool everyFrame = false) => options with
    {
        Adjust = setup => options.Adjust(setup) with
        {
            Display = everyFrame ? window : new OnRequest(window),
            TextMeasurer = window.Fonts,
        },
    };

    private sealed class OnRequest(GameWindow window) : IDisplay
    {
        public int Width => window.Width;

        public int Height => window.Height;

        public void Draw() { }
    }
}
