using System.Runtime.InteropServices;

namespace Grimwick.Desktop;

/// <summary>Runs a world in a window, in real time. Use it from one thread.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly PosixSignalRegistration[] signals;
    private volatile bool stopAsked;

    /// <exception cref="HostException">There is no display, or its OpenGL is too old.</exception>
    public DesktopHost(string title, int width, int height)
    {
        Window = new GameWindow(title, width, height);
        Devices = new DesktopDevices(Window);
        signals = [StopOn(PosixSignal.SIGTERM), StopOn(PosixSignal.SIGINT)];
    }

    public GameWindow Window { get; }

    public DesktopDevices Devices { get; }

    /// <summary>Runs frames until the game quits, the window closes, the process is asked to end, or so many have run.</summary>
    public void Run(World world, int? frames = null)
    {
        FramePacer pacer = new();
        for (long done = 0; !(done >= frames || stopAsked || Application.IsQuitting); done++)
            world.Tick(pacer.WaitForFrame(Window.FastestUsefulRate, Application.TargetFrameRate));
    }

    public void Dispose()
    {
        Devices.Dispose();
        Window.Dispose();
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
