using System.Text.Json;
using Grimwick.Adventure;

namespace Grimwick.Game.Tests;

/// <summary>Starts the game in a room by name, as the command line does, over a game saved in the study.</summary>
public sealed class RoomByNameTests(RoomByNameTests.SavedGame saved) : IClassFixture<RoomByNameTests.SavedGame>
{
    [Theory]
    [InlineData("study", false)]
    [InlineData("hall", true)]
    [InlineData("workshop", true)]
    public void A_room_started_by_name_leaves_Resume_all_of_the_saved_game(string scene, bool isApart)
    {
        List<Notice> told = [];
        using TestGame game = Launch(scene, told);
        Assert.Equal(scene, Scenes.ActiveName);
        Assert.Equal(!isApart, SaveGames.Save());

        // The Quit button saves on the way out, and holds the player back only where that fails.
        game.Get<MenuCommands>("Adventure").Quit();
        Assert.True(Application.IsQuitting);
        game.Restart("");
        AssertHoldsTheProgress(DataFolder.Read("autosave.json")!);
        Assert.Equal(saved.KitRecords, new PuzzleKit.SaveSlot(SavedGame.HallKit).ReadFile());

        Assert.True(SaveGames.ContinueLatest());
        game.RunUntil(() => Stage.Current is not null && !SceneChanger.IsChanging);
        Assert.Equal("study", Scenes.ActiveName);
        Assert.True(game["PictureFrame/Jewel/Lit"].IsActive);
        Assert.Equal((1, 0), (Variables.GetInt("cabinetOpen"), Inventory.Carried.Count));
        Assert.Equal(isApart, told.Contains(Notice.PlayedApart));
    }

    [Fact]
    public void A_lock_solved_in_a_room_played_apart_stays_solved_there_and_out_of_the_saved_game()
    {
        List<Notice> told = [];
        using TestGame game = Launch("workshop", told);
        new WorkshopWalkthrough(game).SolveFirstLevers();
        game.Get<MenuCommands>("Adventure").LeaveFor("workshop");
        game.RunUntil(() => Scenes.ActiveName == "workshop" && !SceneChanger.IsChanging);
        game.Run(1);
        Assert.True(game.Get<PuzzleKit.KitPuzzle>("FirstLevers").b_PuzzleSolved);

        game.Get<MenuCommands>("Adventure").Quit();
        game.Restart("");
        Assert.False(File.Exists(Path.Combine(game.DataFolder, $"{SavedGame.WorkshopKit}.dat")));
    }

    [Fact]
    public void The_title_hands_saving_back_to_a_game_resumed_after_a_room_played_apart()
    {
        List<Notice> told = [];
        using TestGame game = Launch("hall", told);

        game.Get<MenuCommands>("Adventure").LeaveFor("title");
        new TitleWalkthrough(game).Resume();

        Assert.Equal("study", Scenes.ActiveName);
        Assert.True(SaveGames.Save());
    }

    /// <summary>Starts the game as the command line does, on a copy of the saved game, and plays until the room is the player's.</summary>
    private TestGame Launch(string scene, List<Notice> told)
    {
        TestGame game = new(new TestOptions { Content = TestContent.OfGame() });
        saved.CopyTo(game.DataFolder);
        StoryEvents.Current.Noticed += told.Add;
        Assert.Equal(0, CommandLine.Run(["--scene", scene, "--data", game.DataFolder], options =>
        {
            Launcher.OpenFirstScene(options);
            return 0;
        }));
        PlayOn(game, until: () => SaveGames.CanSave || told.Count > 0);
        return game;
    }

    /// <summary>As a player who skips whatever the room begins with and closes what it hands them to read.</summary>
    private static void PlayOn(TestGame game, Func<bool> until)
    {
        game.Run(1);
        game.RunUntil(() =>
        {
            if (GameFlow.CanSkip || Documents.Opened is not null)
                game.Press(Key.Backspace);
            return until();
        }, withinSeconds: 90);
        game.Run(1);
    }

    /// <summary>The lever cabinet opened in the hall and the picture solved in the study: what each holds, in the autosave.</summary>
    private static void AssertHoldsTheProgress(byte[] autosave)
    {
        using JsonDocument save = JsonDocument.Parse(autosave);
        JsonElement playthrough = save.RootElement.GetProperty("Playthrough");
        Assert.Equal("study", save.RootElement.GetProperty("Scene").GetString());
        Assert.Equal(1, playthrough.GetProperty("Variables").GetProperty("cabinetOpen").GetInt32());
        Assert.True(playthrough.GetProperty("Scenes").TryGetProperty("hall", out _));
    }

    /// <summary>A data folder in which the hall's levers are solved, the study reached and its picture put together.</summary>
    public sealed class SavedGame
    {
        public const string HallKit = "0_Puzzles_2";

        public const string WorkshopKit = "0_Puzzles_1";

        private readonly Dictionary<string, byte[]> files = [];

        public SavedGame()
        {
            using TestGame game = TestGame.Start("hall", new TestOptions { Content = TestContent.OfGame() });
            HallWalkthrough hall = new(game);
            hall.WatchOpening(skip: true);
            hall.TakeKey();
            hall.UnlockCabinet();
            hall.SolveLevers();
            hall.GoToStudy();
            StudyWalkthrough study = new(game);
            study.Arrive();
            study.SolvePicture();
            game.Restart("");
            KitRecords = new PuzzleKit.SaveSlot(HallKit).ReadFile();
            Assert.StartsWith("T", KitRecords);
            foreach (string file in Directory.GetFiles(game.DataFolder))
                files[Path.GetFileName(file)] = File.ReadAllBytes(file);
        }

        public string KitRecords { get; }

        public void CopyTo(string folder)
        {
            Directory.CreateDirectory(folder);
            foreach ((string name, byte[] bytes) in files)
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }
    }
}
