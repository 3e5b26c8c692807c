/*
 * Starts the built program as a separate process and checks its exit code and output for bad
 * options, bad content, missing graphics and normal runs. The constructor writes two small scenes,
 * one of them broken, to a temporary folder that Dispose deletes; xUnit makes a new instance for
 * each test case, so a test may change the folder without touching another's. Start points the
 * program at that folder, and Finish waits for the end and collects the errors. AssertRefused
 * holds the rule for a refusal: one error line and an exit code of 1 or 2.
 */
using System.Diagnostics;

namespace Grimwick.Game.Tests;

/// <summary>Starts the real program on a little content of its own.</summary>
public sealed class ExecutableTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("grimwick-test-").FullName;

    public ExecutableTests()
    {
        Directory.CreateDirectory(Path.Combine(folder, "scenes"));
        Write("game.yaml", "scenes: [first, broken]");
        Write("scenes/first.yaml", "objects:\n  - { name: Eye, Camera: {} }");
        Write("scenes/broken.yaml", "objects:\n  - name: Eye\n    Camera: { zoom: 2 }");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// None of these cases asks for a display, so the program has to refuse the option before it
    /// needs a window.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--scene", "--scene")]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--frames -1", "--frames")]
    [InlineData("--input wand", "wand")]
    public void A_bad_option_is_named_in_one_line(string arguments, string named) => AssertRefused(Start(arguments), named);

    [Theory]
    [InlineData("--scene attic", "attic")]
    [InlineData("--scene broken", "scenes/broken.yaml:3: Camera has no field 'zoom'")]
    public void Bad_content_is_named_in_one_line(string arguments, string named)
    {
        RequireDisplay();
        AssertRefused(Start(arguments), named);
    }

    [Fact]
    public void A_folder_without_content_is_refused()
    {
        File.Delete(Path.Combine(folder, "game.yaml"));
        AssertRefused(Start(""), "game.yaml");
    }

    [Fact]
    public void Without_a_display_the_game_says_so()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here can a display be taken away.");
        AssertRefused(Start("", ("DISPLAY", ""), ("WAYLAND_DISPLAY", "none")), "no display");
    }

    [Fact]
    public void With_an_old_OpenGL_the_game_says_so()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Mesa can pretend to be old.");
        RequireDisplay();
        // Mesa then reports version 2.1, below the 3.3 that the message has to name.
        AssertRefused(Start("", ("LIBGL_ALWAYS_SOFTWARE", "1"), ("MESA_GL_VERSION_OVERRIDE", "2.1")), "OpenGL 3.3");
    }

    [Fact]
    public void Help_lists_the_options()
    {
        using Process game = Start("--help");
        // Read to the end before the wait in Finish, as a program whose output pipe fills up would
        // block and never exit.
        string help = game.StandardOutput.ReadToEnd();
        Assert.Contains("--scene", help, StringComparison.Ordinal);
        Assert.Contains("kept whole for Resume", help, StringComparison.Ordinal);
        Assert.Equal(0, Finish(game).ExitCode);
    }

    [Fact]
    public void The_first_scene_runs_for_the_frames_asked_for()
    {
        RequireDisplay();
        using Process game = Start("--frames 3 --size 160x90 --input touch --editor");
        (int exitCode, string[] errors) = Finish(game);
        Assert.Empty(errors);
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void A_termination_signal_quits_cleanly()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no such signal.");
        RequireDisplay();

        // The warning that there is no sound shows that the game is up.
        using Process game = Start("--size 160x90", ("SDL_AUDIO_DRIVER", "none"));
        Assert.StartsWith("warning", game.StandardError.ReadLine(), StringComparison.Ordinal);
        // Process.Kill would end the program at once, with no chance to quit by itself, so the
        // shell sends the signal.
        using var signal = Process.Start("/bin/sh", ["-c", $"kill -TERM {game.Id}"]);

        (int exitCode, string[] errors) = Finish(game);
        Assert.Empty(errors);
        // A program that the signal itself had ended would give 143, which is 128 + 15.
        Assert.Equal(0, exitCode);
    }

    private static void RequireDisplay() => TestWindow.Open(64, 64).Dispose();

    private static void AssertRefused(Process game, string named)
    {
        using (game)
        {
            (int exitCode, string[] errors) = Finish(game);
            Assert.StartsWith("error: ", Assert.Single(errors), StringComparison.Ordinal);
            Assert.Contains(named, errors[0], StringComparison.Ordinal);
            Assert.InRange(exitCode, 1, 2);
        }
    }

    /// <summary>Waits for the end, and returns what went to standard error apart from warnings.</summary>
    private static (int ExitCode, string[] Errors) Finish(Process game)
    {
        // A program that hangs is killed after a minute, so that it does not outlive the test.
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            game.Kill();
            Assert.Fail("The game did not end.");
        }

        string[] lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (game.ExitCode, [.. lines.Where(line => !line.StartsWith("warning", StringComparison.Ordinal))]);
    }

    private void Write(string file, string text) => File.WriteAllText(Path.Combine(folder, file), text);

    private Process Start(string arguments, params (string Name, string Value)[] environment)
    {
        // Split at spaces, so no argument can hold one: "--size 0x0" gives two arguments, and ""
        // gives none.
        string[] given = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The data folder lies inside the test's own folder, so it is deleted with it.
        string[] all = ["--content", folder, "--data", Path.Combine(folder, "data"), .. given];
        ProcessStartInfo start = new(GameExecutable.Path, all)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
