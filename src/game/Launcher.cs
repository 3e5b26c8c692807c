using System.Reflection;
using Grimwick.Adventure;
using Grimwick.Desktop;

namespace Grimwick.Game;

/// <summary>Wires a world to the desktop and runs it.</summary>
internal static class Launcher
{
    private const int CannotStart = 1;

    private static readonly string[] Libraries =
        ["Engine", "Addons", "Adventure", "Utility", "PuzzleKit", "Puzzles", "Presentation"];

    /// <returns>The process's exit code.</returns>
    public static int Play(LaunchOptions options)
    {
        try
        {
            if (!File.Exists(Path.Combine(options.ContentFolder, "game.yaml")))
                throw new ContentException($"{options.ContentFolder} is not the game's content: it holds no game.yaml");

            // Opening the window leaves the other cores idle.
            Task<Assembly[]> code = Task.Run(LoadCode);
            using DesktopHost host = new("Grimwick", options.Size.Width, options.Size.Height);
            using SoundCard? sound = SoundCard.Open(Print);

            // The window opens on this thread, which is to draw in it, while another reads the first scene.
            Task<World> starting = Task.Run(() => Start(options, host, code.Result, sound));
            using World world = Opened(host, starting);
            host.Run(world, options.Frames);
            return 0;
        }
        catch (Exception failure) when (failure is HostException or ContentException)
        {
            Print(new LogEntry(LogLevel.Error, failure.Message));
            return CannotStart;
        }
    }

    private static World Start(LaunchOptions options, DesktopHost host, Assembly[] code, SoundCard? sound)
    {
        World world = new(Setup(options, host, code) with { Sound = sound });
        try
        {
            OpenFirstScene(options);
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }

    /// <summary>In a world that has just been made, before its first frame.</summary>
    /// <exception cref="ContentException">The scene is unknown or holds a mistake.</exception>
    internal static void OpenFirstScene(LaunchOptions options)
    {
        // A scene asked for by name must not write a fresh game over the player's.
        if (options.Scene is { } scene)
            SceneChanger.OpenByName(scene);
        else
            Scenes.LoadNow(Scenes.BuildOrder.FirstOrDefault() ?? throw new ContentException("game.yaml lists no scenes"));
    }

    private static World Opened(DesktopHost host, Task<World> starting)
    {
        try
        {
            host.Open();
        }
        catch
        {
            // Without a window there is no game, whatever became of the world meanwhile.
            try
            {
                starting.GetAwaiter().GetResult().Dispose();
            }
            catch (Exception) when (starting.IsFaulted)
            {
            }

            throw;
        }

        return starting.GetAwaiter().GetResult();
    }

    /// <summary>Loads every type too, since the world is about to look through them all.</summary>
    private static Assembly[] LoadCode()
    {
        Assembly[] code = [typeof(Launcher).Assembly, .. Libraries.Select(name => Assembly.Load($"Grimwick.{name}"))];
        foreach (Assembly assembly in code)
            assembly.GetExportedTypes();
        return code;
    }

    private static WorldSetup Setup(LaunchOptions options, DesktopHost host, Assembly[] code) => new()
    {
        Content = new FolderContent(options.ContentFolder),
        Assemblies = code,
        DataFolder = options.DataFolder,
        Devices = host,
        Display = host,
        TextMeasurer = host.Fonts,
        Links = new SystemLinks(),
        Log = entry =>
        {
            // Components chatter about every click, which only an author wants to read.
            if (entry.Level != LogLevel.Info || options.IsEditor)
                Print(entry);
        },
        Seed = Random.Shared.Next(),
        InputFamily = options.Input,
        IsEditor = options.IsEditor,
    };

    private static void Print(LogEntry entry) => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
}
