/*
 * Lets a running game write a real file, then overwrites it with one mutation after another and
 * has the game read each. A file must be accepted, or refused with the proper report and without
 * upsetting the game. One game serves all cases of a test, so each case has to take its errors
 * from the tap and clear away a file that was set aside, or the next would be judged by them.
 */
using System.Text.Json.Nodes;
using Grimwick.Adventure;
using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

/// <summary>Puts mutations of the files that the game itself wrote into its data folder.</summary>
public sealed class SpoiledFileTests
{
    private static readonly int Cases = Endurance.Times(300, 100_000);

    private readonly ErrorTap errors = new();

    [Fact]
    public void A_slot_file_is_read_or_moved_aside()
    {
        using TestGame game = TestGame.Start("workshop", errors.On(new() { Content = TestContent.OfGame() }));
        game.Step(10);
        Zq_ScenePuzzleManager_Vq saver = Find.First<Zq_ScenePuzzleManager_Vq>()!;
        saver.SaveAllPuzzles();
        string path = DataFolder.PathOf("0_Puzzles_1.dat");
        // Each mutation starts from these bytes, so damage does not pile up from case to case.
        byte[] whole = File.ReadAllBytes(path);

        Endurance.Try(Cases, random =>
        {
            byte[] spoiled = random.Mutate(whole);
            File.WriteAllBytes(path, spoiled);
            string read = saver.LoadDAT();
            // This also takes the errors from the tap. It returns false only if there were none,
            // so those checked further down come from the initialisation alone.
            if (WasMovedAside(path, spoiled))
            {
                Assert.Empty(read);
                Assert.StartsWith("A saved game is damaged", game.Get<Label>("Notice/Label").Text, StringComparison.Ordinal);
                return "moved aside";
            }

            // A file that could be read may still hold damaged records. The puzzles must finish
            // initialising all the same, and complaints may only be about such records.
            saver.Bool_PuzzlesInitialisation();
            game.RunUntil(() => saver.b_InitDone);
            Assert.All(errors.Take(), error => Assert.StartsWith("The saved record", error, StringComparison.Ordinal));
            return "read";
        });
    }

    [Fact]
    public void A_save_game_that_says_anything_else_than_was_saved_is_refused()
    {
        using TestGame game = TestGame.Start("hall", errors.On(new() { Content = TestContent.OfGame() }));
        new HallWalkthrough(game).WatchOpening(skip: true);
        Inventory.Add(Inventory.AllItems[0].Id);
        Variables.SetInt("mark", 1);
        game.RunUntil(() => SaveGames.CanSave);
        game.Step();
        Assert.True(SaveGames.Save());
        // With the autosave gone, save.json is the only save the game could continue from.
        DataFolder.Delete("autosave.json");
        byte[] whole = DataFolder.Read("save.json")!;
        // The file says 1 and the running game 2, so a refused load that still changed the
        // variables would show.
        Variables.SetInt("mark", 2);
        int told = 0;
        StoryEvents.Current.Noticed += notice => told += notice is Notice.SaveUnreadable or Notice.SaveTooNew ? 1 : 0;

        Endurance.Try(Cases, random =>
        {
            byte[] spoiled = random.Mutate(whole);
            File.WriteAllBytes(DataFolder.PathOf("save.json"), spoiled);
            // A save that still counts must hold the same JSON as before, as when a blank was
            // added between two tokens. It is not loaded, so "mark" stays 2 for the next case.
            if (SaveGames.Count() == 1)
            {
                Assert.True(JsonNode.DeepEquals(JsonNode.Parse(whole), JsonNode.Parse(spoiled)));
                return "meant the same";
            }

            // Notices of earlier cases must not count, since exactly one is expected from this
            // refusal.
            told = 0;
            Assert.False(SaveGames.ContinueLatest());
            Assert.StartsWith("The save game save.json cannot", Assert.Single(errors.Take()), StringComparison.Ordinal);
            // One notice, the unsaved variable intact and no change of scene: the refusal had no
            // effect on play. The tuple shows all three if one is wrong.
            Assert.Equal((1, 2, false), (told, Variables.GetInt("mark"), SceneChanger.IsChanging));
            return "refused";
        });
    }

    [Fact]
    public void Preferences_are_read_or_moved_aside_and_the_options_stay_in_range()
    {
        TestOptions options = new() { Adjust = setup => setup with { Assemblies = [] } };
        using TestGame game = new(errors.On(options));
        (Options.Volume, Options.SpeechVolume, Options.Language) = (0.5f, 0.25f, 0);
        Preferences.SetString("0_Puzzles_1", "T_1_:F_0_:");
        Assert.True(Preferences.Save());
        string path = DataFolder.PathOf("preferences.json");
        byte[] whole = File.ReadAllBytes(path);

        Endurance.Try(Cases, random =>
        {
            byte[] spoiled = random.Mutate(whole);
            File.WriteAllBytes(path, spoiled);
            // The restart makes the game read the file again.
            game.Restart();
            // The ranges are checked before the outcome is known, because they must hold for
            // values that were read and for defaults alike.
            Assert.True(Options.Volume is >= 0 and <= 1 && Options.SpeechVolume is >= 0 and <= 1, $"Volume {Options.Volume}");
            // With no languages, Count - 1 would be -1; Max keeps 0 as the one permitted index.
            Assert.InRange(Options.Language, 0, Math.Max(Options.Languages.Count - 1, 0));
            if (!WasMovedAside(path, spoiled))
                return "read";
            Assert.Empty(Preferences.Keys);
            return "moved aside";
        });
    }

    /// <summary>True if the file was reported and kept as it was; it is then cleared away for the next case.</summary>
    private bool WasMovedAside(string path, byte[] bytes)
    {
        // No error means that the file was accepted.
        if (errors.Take() is not { Length: > 0 } reported)
            return false;
        Assert.StartsWith($"{Path.GetFileName(path)} cannot be read", Assert.Single(reported), StringComparison.Ordinal);
        // The copy, such as preferences.json.unreadable, must hold the damaged bytes exactly, so
        // nothing of the player's file is lost.
        Assert.Equal(bytes, File.ReadAllBytes($"{path}.unreadable"));
        File.Delete($"{path}.unreadable");
        return true;
    }
}
