using Grimwick.Adventure;
using Grimwick.Desktop;

namespace Grimwick.Benchmarks;

/// <summary>The real game on a fixed clock, in a window that it draws in only when asked.</summary>
internal sealed class Rig : IDisplay, IDisposable
{
    /// <summary>A scene with a camera and nothing else.</summary>
    public const string Empty = "empty";

    private readonly GameWindow window = new("Grimwick benchmark", 1280, 720);

    public static string[] Rooms { get; } = ["hall", "study", "workshop"];

    public static string[] AllScenes { get; } = ["title", .. Rooms, "loading", "credits", "yard"];

    public int Width => window.Width;

    public int Height => window.Height;

    /// <summary>Starts a game and plays the scene until nothing happens in it any more. End it before the next.</summary>
    public TestGame Arrive(string scene)
    {
        var content = TestContent.OfGame();
        content[$"scenes/{Empty}.yaml"] = "objects: [{ name: Eye, tag: MainCamera, Camera: {} }]";
        var game = TestGame.Start(scene, new TestOptions
        {
            Content = content,
            FramesPerSecond = 60,
            Adjust = setup => setup with { Display = this, TextMeasurer = window.Fonts, Log = Unless(LogLevel.Info, setup.Log) },
        });

        if (Rooms.Contains(scene))
            SitThroughOpening(game);
        else if (scene == "loading")
            game.Step();
        else
            game.Run(seconds: 3);
        return game;
    }

    /// <summary>Draws the game as it stands and shows the picture.</summary>
    public void Show() => window.Draw();

    public void Dispose() => window.Dispose();

    void IDisplay.Draw() { }

    // A test game keeps its whole log, which would look like a leak.
    private static Action<LogEntry> Unless(LogLevel level, Action<LogEntry> log) => entry =>
    {
        if (entry.Level != level)
            log(entry);
    };

    private static void SitThroughOpening(TestGame game)
    {
        game.Run(seconds: 60);
        Documents.Close();
        game.Run(seconds: 5);
        if (Find.Named("CloseControls") is { } button)
            game.Player.Click(button);
        game.Run(seconds: 30);
    }
}
