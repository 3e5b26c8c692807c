/*
 * Blocks the game's data folder in several ways and checks that a failed write is shown to the
 * player, leaves the old file intact and does not stop play. Writers lists what the running scene
 * can write, and Obstruct blocks the folder and returns the action that clears it. For each writer
 * the main test writes once freely, once blocked and once more after clearing. The second test
 * leaves the game while the block stays in place.
 */
using Grimwick.Addons;
using Grimwick.Adventure;
using Grimwick.Presentation;
using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

/// <summary>Permissions mean nothing to an administrator, so the data folder is blocked in ways that stop anyone.</summary>
public sealed class BlockedDataFolderTests
{
    private const string FullDevice = "/dev/full";

    /// <summary>
    /// Obstruct blocks these names only. A file added to Writers must be listed here too, or its
    /// write would succeed despite the obstacles and the test would fail.
    /// </summary>
    private static readonly string[] Files =
        ["preferences.json", "save.json", "autosave.json", "0_Puzzles_1.dat", "0_Puzzles_2.dat", AnalyticsJournal.FileName];

    /// <summary>
    /// Take also empties the tap, so the errors expected from a blocked write are removed before
    /// the later check that none came.
    /// </summary>
    private readonly ErrorTap errors = new();

    public enum Block
    {
        FullDisk,
        FoldersInTheWay,
        NoDataFolder,
    }

    [Theory]
    [InlineData("title", Block.NoDataFolder)]
    [InlineData("workshop", Block.FullDisk)]
    [InlineData("workshop", Block.NoDataFolder)]
    [InlineData("hall", Block.FullDisk)]
    [InlineData("study", Block.FoldersInTheWay)]
    [InlineData("credits", Block.FoldersInTheWay)]
    public void Each_failed_write_is_shown_and_play_goes_on(string scene, Block block)
    {
        Assert.SkipWhen(block == Block.FullDisk && !File.Exists(FullDevice), "This system has no device that is always full.");
        using TestGame game = Start(scene);
        List<Notice> notices = [];
        StoryEvents.Current.Noticed += notices.Add;

        foreach ((string file, Action write) in Writers(game))
        {
            write();
            byte[] before = DataFolder.Read(file)!;
            Assert.NotEmpty(before);
            notices.Clear();

            Action unblock = Obstruct(game.DataFolder, block);
            write();
            game.Run(0.5f);
            Assert.StartsWith("The game could not be saved", ShownNotice(game), StringComparison.Ordinal);
            Assert.DoesNotContain(Notice.Saved, notices);
            errors.Take();

            unblock();
            // Read only once the way is clear, as the whole folder may have been moved. The failed
            // write must not have touched the earlier contents.
            Assert.Equal(before, DataFolder.Read(file));
            // Seven seconds let the failure notice go, so that it is not taken for the result of
            // the next write.
            game.Run(7);
            write();
            game.Run(0.5f);
            Assert.True(ShownNotice(game) is null or "Game saved", file);
            Assert.Empty(errors.Take());
        }
    }

    [Theory]
    [InlineData("QuitGame")]
    [InlineData("ToTitle")]
    public void Leaving_with_a_save_that_fails_takes_a_second_press(string button)
    {
        using TestGame game = Start("hall");
        Obstruct(game.DataFolder, Block.NoDataFolder);
        // The block is never lifted here, so the folder put aside is deleted at once instead of
        // being left on the disk.
        Directory.Delete($"{game.DataFolder}.aside", recursive: true);
        game.Press(Key.Escape);
        game.Run(0.5f);

        game.Player.Click(button);
        game.Run(0.5f);
        Assert.False(Application.IsQuitting || SceneChanger.IsChanging);
        Assert.StartsWith("The game could not be saved", ShownNotice(game), StringComparison.Ordinal);

        game.Player.Click(button);
        // No frame is run after the second press: leaving must begin at once.
        Assert.True(Application.IsQuitting || SceneChanger.IsChanging);
    }

    /// <summary>The ways in which the running scene writes, each to one file.</summary>
    private static IEnumerable<(string File, Action Write)> Writers(TestGame game)
    {
        // Multiplying gives a new volume at each call, so there is a changed preference to write
        // each time.
        yield return ("preferences.json", () => Do(() => Options.Volume *= 0.9f));
        yield return (AnalyticsJournal.FileName, SwitchWindowsAndBack);
        // Not every scene has puzzles or a stage, so these two writers are offered only where the
        // scene can use them.
        if (Find.First<Zq_ScenePuzzleManager_Vq>() is { } saver)
            yield return ($"0_Puzzles_{Scenes.ActiveIndex}.dat", saver.SaveAllPuzzles);
        if (Stage.Current is not null)
            yield return ("save.json", () => SaveGames.Save());

        void SwitchWindowsAndBack()
        {
            Do(() => Application.SetPaused(true));
            Do(() => Application.SetPaused(false));
        }

        void Do(Action change)
        {
            change();
            game.Step(2);
        }
    }

    /// <returns>What clears the way again.</returns>
    private static Action Obstruct(string folder, Block block)
    {
        if (block == Block.NoDataFolder)
        {
            Directory.Move(folder, $"{folder}.aside");
            File.WriteAllText(folder, "");
            return () =>
            {
                File.Delete(folder);
                Directory.Move($"{folder}.aside", folder);
            };
        }

        // The obstacles stand at the \".writing\" paths and not at the files themselves, so the
        // earlier contents remain readable. Deleting a link removes the link and not the device.
        List<FileSystemInfo> obstacles = [.. Files.Select(file => Path.Combine(folder, $"{file}.writing"))
            .Select(path => block == Block.FullDisk
                ? File.CreateSymbolicLink(path, FullDevice)
                : Directory.CreateDirectory(path))];
        return () => obstacles.ForEach(obstacle => obstacle.Delete());
    }

    /// <summary>The notice's text, if it is drawn in full and in front of everything else.</summary>
    private static string? ShownNotice(TestGame game) =>
        WidgetTree.Placed is [.., { Widget: Label label, Alpha: 1 }] && label == game.Get<Label>("Notice/Label")
            ? label.Text
            : null;

    private TestGame Start(string scene)
    {
        TestGame game = TestGame.Start("title", errors.On(new() { Content = TestContent.OfGame(), FramesPerSecond = 15 }));
        game.Step();
        // Waits up to ten seconds of real time for the service's check, so that it is over before
        // a test blocks the folder.
        Assert.True(Find.First<GameAnalytics>()!.Services.OfType<UsageAnalyticsService>().Single().Checking.Wait(10_000));
        Scenes.LoadNow(scene);
        if (scene == "hall")
            new HallWalkthrough(game).WatchOpening(skip: true);
        game.Run(1);
        GameFlow.EndCutscene();
        game.Run(1);
        return game;
    }
}
