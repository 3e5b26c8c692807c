namespace Grimwick.Engine;

/// <summary>What the game knows and asks of the program that runs it.</summary>
public static class Application
{
    public static bool IsEditor => World.Current.Setup.IsEditor;

    /// <summary>While off, a frame holds only the editor's update and drawing. Only the editor switches it off.</summary>
    public static bool IsPlaying { get => State.IsPlaying; set => State.IsPlaying = value; }

    /// <summary>Frames a second not to exceed; 0 or less leaves the pace to the display.</summary>
    public static int TargetFrameRate { get => State.TargetFrameRate; set => State.TargetFrameRate = value; }

    public static bool KeepScreenAwake { get => State.KeepScreenAwake; set => State.KeepScreenAwake = value; }

    public static bool IsPaused => State.IsPaused;

    public static bool IsQuitting => State.IsQuitting;

    private static Flags State => World.Shared<Flags>();

    /// <summary>The program ends after this frame.</summary>
    public static void Quit() => State.IsQuitting = true;

    public static void OpenLink(string url) => World.Current.Setup.Links.Open(url);

    /// <summary>For the host: tells the components that the window lost or regained focus.</summary>
    public static void SetPaused(bool paused)
    {
        if (State.IsPaused == paused)
            return;
        State.IsPaused = paused;
        World.Current.Graph.TellActive(paused ? ComponentCall.Pause : ComponentCall.Resume);
    }

    private sealed class Flags
    {
        public bool IsPlaying = true;
        public int TargetFrameRate;
        public bool KeepScreenAwake;
        public bool IsPaused;
        public bool IsQuitting;
    }
}
