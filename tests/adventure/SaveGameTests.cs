/*
 * Checks that a game comes back from disk as it was, and that a bad or unwritable save costs
 * neither the running game nor an older save. The tests save through SaveGames, restart or spoil
 * the file in DataFolder, and load again. Saves and scene changes take effect over several frames,
 * so Settle follows before anything is compared. The last test takes the record reader by itself.
 */
using CsCheck;

namespace Grimwick.Adventure.Tests;

public sealed class SaveGameTests
{
    [Fact]
    public void A_restarted_game_continues_where_it_was()
    {
        using TestGame game = Fixture.Start();
        game.Get<Hotspot>("Key").Interact();
        game.Get<Hotspot>("Door").TurnOff();
        Documents.Collect(Documents.With(1)!);
        game.GoTo("cellar");
        game.GoTo("room");
        // Coming from the cellar, the hero stands at DoorSpot, the entrance that the Stage names
        // for that scene.
        Assert.Equal(new Vector3(-2, 0, 2), Player.Current!.Transform.Position);
        // Moved away from both the start and the entrance, so that only the saved position can
        // explain the place after loading.
        Player.Current.Teleport(new Vector3(3, 0, -2), Vector3.UnitX);
        GameCameras.SwitchTo(game.Get<GameCamera>("Near"));
        Assert.True(SaveGames.Save());

        game.Restart("title");
        // One of the two is an autosave: the room turns autosaving off, the cellar does not.
        Assert.Equal((2, 1), (SaveGames.Count(), SaveGames.Count(includeAutosaves: false)));
        Assert.True(SaveGames.ContinueLatest());
        game.Settle();

        // The first-visit list has run once in all; neither coming back nor loading may run it
        // again, or visits would be 2 or more.
        Assert.Equal(("room", "Near", 1), (Scenes.ActiveName, GameCameras.Attached?.Name, Variables.GetInt("visits")));
        Assert.Equal(new Vector3(3, 0, -2), Player.Current.Transform.Position);
        Assert.Equal((1, 1), (Inventory.Count(1), Documents.Collected.Count));
        Assert.Equal((false, false), (game["Key"].IsActive, game.Get<Hotspot>("Door").IsOn));

        SceneChanger.StartNewGame("room");
        game.Settle();
        // A new game forgets the inventory, the taken key and the earlier visit, so the
        // first-visit list runs afresh and gives 1.
        Assert.Equal((0, true, 1), (Inventory.Count(1), game["Key"].IsActive, Variables.GetInt("visits")));
    }

    [Fact]
    public void A_scene_loads_behind_the_loading_scene_with_rising_progress()
    {
        using TestGame game = Fixture.Start();
        // Switched off beforehand to show that the new scene starts with its systems on.
        Systems.Movement = false;
        SceneChanger.Change("cellar");
        game.Step(11);
        Assert.Equal(("loading", 0.5f, GameState.Cutscene), (Scenes.ActiveName, SceneChanger.Progress, GameFlow.State));
        game.Settle();
        // Progress falls back to 0 when the change is over, so it cannot be read as a sign of
        // success.
        Assert.Equal(("cellar", 0, true), (Scenes.ActiveName, SceneChanger.Progress, Systems.Movement));
    }

    [Fact]
    public void A_save_waits_for_the_end_of_the_cutscene()
    {
        using TestGame game = Fixture.Start();
        game.Get<Hotspot>("Door").Interact();
        // The door's list is a cutscene, in which Save refuses while SaveSoon keeps the wish until
        // it ends.
        Assert.False(SaveGames.Save());
        SaveGames.SaveSoon(SaveSlot.Auto);
        game.Settle();

        game.Restart("title");
        SaveGames.ContinueLatest();
        game.Settle();
        // The list raises knocks in its last step, so a 1 shows that the waiting save was made
        // after the list, not in the middle of it.
        Assert.Equal(1, Variables.GetInt("knocks"));
    }

    [Fact]
    public void A_waiting_save_is_dropped_on_leaving_for_the_title()
    {
        using TestGame game = Fixture.Start();
        game.Get<Hotspot>("Door").Interact();
        SaveGames.SaveSoon(SaveSlot.Auto);
        game.GoTo("title");
        // Autosaves are counted here too, so 0 means that nothing was written.
        Assert.Equal(0, SaveGames.Count());
    }

    /// <summary>
    /// A case replaces the part wherever it occurs in the saved text: without "}}}" the end is
    /// missing, item 99 belongs to no asset, and there is no scene called attic. The third column
    /// is a piece of the error expected for it.
    /// </summary>
    [Theory]
    [InlineData("}}}", "", "cut short")]
    [InlineData("Grimwick save game", "Shopping list", "not a save game")]
    [InlineData("\"Version\":1", "\"Version\":2", "newer version")]
    [InlineData("\"Items\":[]", "\"Items\":[99]", "an item")]
    [InlineData("\"Items\":[]", "\"Items\":null", "damaged")]
    [InlineData("room", "attic", "no scene")]
    public void A_bad_save_is_refused_whole_and_continue_takes_the_one_before(string part, string replacement, string message)
    {
        using TestGame game = Fixture.Start();
        // The values tell the sources apart: 1 is the autosave, 2 the manual save that gets
        // spoiled, 3 the running game.
        Variables.SetInt("knocks", 1);
        SaveGames.Save(SaveSlot.Auto);
        Variables.SetInt("knocks", 2);
        SaveGames.Save();
        string path = DataFolder.PathOf("save.json"), spoiled = File.ReadAllText(path).Replace(part, replacement);
        File.WriteAllText(path, spoiled);
        Variables.SetInt("knocks", 3);

        Assert.False(SaveGames.Load(SaveSlot.Manual));
        // The refused load leaves the running game untouched, even where only a late part of the
        // save was bad.
        Assert.Equal((3, GameState.Normal), (Variables.GetInt("knocks"), GameFlow.State));
        Assert.Contains("A saved game", game.Get<Label>("Notice/Label").Text);

        Assert.True(SaveGames.ContinueLatest());
        game.Settle();
        // Continue falls back on the autosave and leaves the spoiled file as it is.
        Assert.Equal((1, spoiled), (Variables.GetInt("knocks"), File.ReadAllText(path)));

        SaveGames.Save();
        // The next save takes over the name, and the spoiled text is kept beside it instead of
        // being overwritten.
        Assert.Equal(spoiled, File.ReadAllText(path + ".unreadable"));
        game.ExpectError(message);
    }

    [Fact]
    public void No_damage_to_a_save_gets_past_the_reader_as_an_exception()
    {
        using TestGame game = Fixture.Start();
        SaveGames.Save();
        byte[] whole = DataFolder.Read("save.json")!;

        // Changes one byte at a random place, 500 times, always starting from the whole save.
        // Count has to read the file, and an exception from it fails the sample. One thread is
        // needed because the samples write to the same file.
        Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Byte).Sample((at, value) =>
        {
            File.WriteAllBytes(DataFolder.PathOf("save.json"), [.. whole[..at], value, .. whole[(at + 1)..]]);
            SaveGames.Count();
        }, iter: 500, threads: 1);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_reported_and_the_last_one_survives()
    {
        using TestGame game = Fixture.Start();
        SaveGames.Save();
        byte[] before = DataFolder.Read("save.json")!;
        // A folder now has the name that the save is first written under, so the writing fails
        // before save.json is touched.
        Directory.CreateDirectory(DataFolder.PathOf("save.json.writing"));

        Assert.False(SaveGames.Save());

        Assert.StartsWith("The game could not be saved", game.Get<Label>("Notice/Label").Text);
        Assert.Equal(before, DataFolder.Read("save.json"));
        game.ExpectError("could not be saved");
    }

    [Fact]
    public void The_reader_gives_only_a_whole_record_of_the_type_asked_for()
    {
        string text = ScriptData.Write(new Pose { objectID = 4, position = new Vector3(1.5f, 2, 3) });

        Pose? read = ScriptData.Read<Pose>(text);
        Assert.Equal((4, new Vector3(1.5f, 2, 3)), (read?.objectID, read?.position));
        // The type's name is part of the text, and asking for the base type is a mismatch although
        // Pose derives from it.
        Assert.Null(ScriptData.Read<SavedRecord>(text));
        // The last character missing, nothing at all, a name without a body, and a text where a
        // number belongs: all give null rather than an exception.
        Assert.All([text[..^1], "", "Pose", "Pose{\"objectID\":\"x\"}"], bad => Assert.Null(ScriptData.Read<Pose>(bad)));
    }

    private sealed class Pose : SavedRecord
    {
        public Vector3 position;
    }
}
