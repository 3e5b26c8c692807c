using Grimwick.Desktop;

namespace Grimwick.Benchmarks;

/// <summary>The real game on a fixed clock, in a window that it draws in only when asked.</summary>
internal sealed class Stage : IDisplay, IDisposable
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
            Adjust = setup => setup with { Display = this, TextMeasurer = window.Fonts },
        });

        // A room opens with a cutscene; the other scenes would move on by themselves.
        game.Run(seconds: Rooms.Contains(scene) ? 60 : scene == "loading" ? 0.01f : 3);
        return game;
    }

    /// <summary>Draws the game as it stands and shows the picture.</summary>
    public void Show() => window.Draw();

    public void Dispose() => window.Dispose();

    void IDisplay.Draw() { }
}
