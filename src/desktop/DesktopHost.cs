using System.Runtime.InteropServices;

namespace Grimwick.Desktop;

/// <summary>
/// Runs a world in a window, in real time. It is the world's display and devices from the start, so the world can be made
/// and its first scene read on another thread while the window opens; what needs the window waits for it.
/// </summary>
public sealed class DesktopHost : IDisplay, IDevices, IDisposable
{
    private readonly (string Title, int Width, int Height) asked;
    private readonly TaskCompletionSource opened = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly PosixSignalRegistration[] signals;
    private GameWindow? window;
    private DesktopDevices? devices;
    private volatile bool stopAsked;

    public DesktopHost(string title, int width, int height)
    {
        asked = (title, width, height);
        signals = [StopOn(PosixSignal.SIGTERM), StopOn(PosixSignal.SIGINT)];
    }

    /// <summary>Ready before the window, for a world to measure its text with.</summary>
    public SystemFonts Fonts { get; } = new();

    public int Width => Window.Width;

    public int Height => Window.Height;

    public GraphicsFacts Graphics => Window.Graphics;

    private GameWindow Window
    {
        get
        {
            opened.Task.GetAwaiter().GetResult();
            return window!;
        }
    }

    /// <summary>On the thread that is to draw and run the frames.</summary>
    /// <exception cref="HostException">There is no display, or its OpenGL is too old.</exception>
    public void Open()
    {
        try
        {
            window = new GameWindow(asked.Title, asked.Width, asked.Height, Fonts);
            devices = new DesktopDevices(window);
            opened.SetResult();
        }
        catch (Exception failure)
        {
            opened.SetException(failure);
            throw;
        }
    }

    /// <summary>Runs frames until the game quits, the window closes, the process is asked to end, or so many have run.</summary>
    public void Run(World world, int? frames = null)
    {
        FramePacer pacer = new();
        for (long done = 0; !(done >= frames || stopAsked || Application.IsQuitting); done++)
            world.Tick(pacer.WaitForFrame(Window.FastestUsefulRate, Application.TargetFrameRate));
    }

    public void Draw() => Window.Draw();

    public void Poll(InputState input)
    {
        _ = Window;
        devices!.Poll(input);
    }

    public void Rumble(float lowStrength, float highStrength, float seconds)
    {
        _ = Window;
        devices!.Rumble(lowStrength, highStrength, seconds);
    }

    public void Dispose()
    {
        devices?.Dispose();
        window?.Dispose();
        Fonts.Dispose();
        foreach (PosixSignalRegistration signal in signals)
            signal.Dispose();
    }

    private PosixSignalRegistration StopOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal is not caught, so a game that hangs can still be ended.
        context.Cancel = !stopAsked;
        stopAsked = true;
    });
}
