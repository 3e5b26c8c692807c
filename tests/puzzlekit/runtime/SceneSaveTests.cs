/*
 * Checks that puzzle records survive a restart of the scene, in a slot file or in the preferences,
 * and that failed, damaged or missing saves do limited harm. Most tests build a scene with Start,
 * set layouts with Load, save, and then call Restart, which returns only when the saver has
 * finished loading. A save is one string with a record for each list position, each closed by a
 * colon. The last tests leave the scene aside and check the bytes of the slot file themselves.
 */
using System.Text;
using CsCheck;

namespace Grimwick.PuzzleKit.Tests;

public sealed class SceneSaveTests
{
    /// <summary>
    /// The same slot is called 0_Puzzles_1 as a preferences key and gets .dat as a file.
    /// </summary>
    private const string Fresh = "F_0_F_0_F_", Moved = "F_1_T_0_F_", Solved = "T_1_T_1_T_", FileName = "0_Puzzles_1.dat";

    /// <summary>
    /// The scene text takes the puzzle list in saving order, extra fields for the saver and extra
    /// entries for puzzle B, so a test states only what differs from two plain puzzles.
    /// </summary>
    private static TestGame Start(string puzzles = "A, B", bool preferences = false, string fields = "", string second = "") =>
        Bench.Start($$"""
            - name: Saves
              Zq_ScenePuzzleManager_Vq:
                { listOfPuzzles: [{{puzzles}}], methodsList: Zq_ScenePuzzleManager_Vq.Bool_PuzzlesInitialisation, {{fields}} }
            - { template: levers, name: A }
            - { template: levers, name: B, position: [3, 0, 0], {{second}} }
            """, preferences: preferences);

    private static Zq_ScenePuzzleManager_Vq Saves(TestGame game) => game.Get<Zq_ScenePuzzleManager_Vq>("Saves");

    /// <summary>
    /// Needs an existing slot file and does not look at the preferences.
    /// </summary>
    private static string Stored() => ObjectsDatasInSceneTwo.Decode(DataFolder.Read(FileName)!).s_ObjectsDatas;

    /// <summary>
    /// Builds the expected bytes by hand, apart from the encoder, so that an error in Encode cannot
    /// hide in its own test. Only the library and class names vary.
    /// </summary>
    private static byte[] Stream(string library, string rootClass)
    {
        // One byte holds the length, counted in characters, so this suits only short ASCII text:
        // "T_1_:F_0_:" gives 10 and then ten bytes.
        static byte[] Text(string text) => [(byte)text.Length, .. Encoding.UTF8.GetBytes(text)];
        return
        [
            0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0,
            12, 2, 0, 0, 0, .. Text(library),
            5, 1, 0, 0, 0, .. Text(rootClass), 1, 0, 0, 0, .. Text("s_ObjectsDatas"), 1, 2, 0, 0, 0,
            6, 3, 0, 0, 0, .. Text("T_1_:F_0_:"),
            11,
        ];
    }

    /// <summary>
    /// Text passed as stored goes into the slot file before the scene restarts, so the new saver
    /// finds it; null leaves the store as it is. It has no effect on a saver that uses the
    /// preferences. Loading takes frames, and a record read before b_InitDone could still be the
    /// start layout.
    /// </summary>
    private static void Restart(TestGame game, string? stored = null)
    {
        if (stored is not null)
            DataFolder.Write(FileName, new ObjectsDatasInSceneTwo(stored).Encode());
        game.Restart();
        game.RunUntil(() => Find.First<ScenePuzzleSaver>()!.b_InitDone);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_puzzle_gets_its_own_record_back_also_after_an_empty_position(bool preferences)
    {
        using TestGame game = Start("A, null, B", preferences);
        // Three list positions without a record give three bare colons, and the file variant
        // leaves the key empty.
        Assert.Equal(preferences ? ":::" : "", Preferences.GetString("0_Puzzles_1"));
        game.Load("A", Solved);
        game.Load("B", Moved);
        Saves(game).SaveAllPuzzles();
        // The null entry keeps its place as an empty record between two colons. Without it, B's
        // record would move up to the second position.
        Assert.Equal($"{Solved}::{Moved}:", preferences ? Preferences.GetString("0_Puzzles_1") : Stored());

        Restart(game);
        Assert.Equal((Solved, Moved), (game.Record("A"), game.Record("B")));
        Assert.Equal(("solved", "open"), (game.Icon("A"), game.Icon("B")));
        // Restoring a solved puzzle must not make the Probe calls that playing it could.
        Assert.Empty(game.Calls());
    }

    /// <summary>
    /// B comes first in the list but opens only when A is solved. When B is loaded A is still
    /// unsolved, so B's access has to be checked again after the last record.
    /// </summary>
    [Fact]
    public void Access_is_refreshed_once_every_puzzle_has_loaded()
    {
        const string afterA = "conditionsToAccessThePuzzle_Vq: "
            + "{ methodsList: \"/A:actionsWhenPuzzleIsSolved_Vq.returnactionsWhenPuzzleIsSolved\" }";
        using TestGame game = Start("B, A", second: afterA);
        Assert.Equal("refused", game.Icon("B"));
        Restart(game, $":{Solved}:");
        Assert.Equal("open", game.Icon("B"));
    }

    [Theory]
    [InlineData(false, FileName)]
    [InlineData(true, "preferences.json")]
    public void A_failed_save_keeps_the_old_one_and_does_not_hold_up_a_step_list(bool preferences, string file)
    {
        using TestGame game = Start(preferences: preferences);
        // Each store gets the same old save by its own route: the preferences through a real save,
        // the file through Restart.
        if (preferences)
        {
            game.Load("A", Moved);
            game.Load("B", Moved);
            Saves(game).SaveAllPuzzles();
            Restart(game);
        }
        else
        {
            Restart(game, $"{Moved}:{Moved}:");
        }

        // A directory under the name of the temporary file makes the write fail before the old
        // save is touched.
        string blocker = Path.Combine(game.DataFolder, $"{file}.writing");
        Directory.CreateDirectory(blocker);
        int saved = game.Log.Count(entry => entry.Message.StartsWith("Save:", StringComparison.Ordinal));
        game.Load("A", Solved);

        Saves(game).SaveAllPuzzles();
        game.Step(2);
        // The answer is still false after two frames and true after the third, although the save
        // failed. A step list that polls it therefore goes on.
        Assert.False(Saves(game).bool_returnSaveProcessState());
        game.Step();
        Assert.True(Saves(game).bool_returnSaveProcessState());
        Assert.Equal(saved, game.Log.Count(entry => entry.Message.StartsWith("Save:", StringComparison.Ordinal)));
        game.ExpectError(file);
        // The preferences file holds more than this value, so the old records are searched for
        // within its text.
        Assert.Contains($"{Moved}:{Moved}:", preferences ? File.ReadAllText(Path.Combine(game.DataFolder, file)) : Stored());
        Directory.Delete(blocker);
    }

    [Fact]
    public void A_puzzle_keeps_its_record_for_as_long_as_it_stays_inactive()
    {
        using TestGame game = Start(second: "active: false");
        // B is never active in this run, yet its loaded record must be written back and not
        // replaced by a start layout or an empty one.
        Restart(game, $"{Fresh}:{Solved}:");
        Saves(game).SaveAllPuzzles();
        Assert.Equal($"{Fresh}:{Solved}:", Stored());

        game["B"].SetActive(true);
        game.Load("B", Moved);
        // Once B has been active, its current layout counts, and hiding it again must not bring
        // the older Solved record back.
        game["B"].SetActive(false);
        Saves(game).SaveAllPuzzles();
        Assert.Equal($"{Fresh}:{Moved}:", Stored());
    }

    [Fact]
    public void A_save_name_cannot_lead_out_of_the_data_folder()
    {
        using TestGame game = Start(fields: "b_Auto: false, sNameOfTheSave: /../../escaped");
        // The save name follows "0_", so the path would pass through a folder of that name. It is
        // created here because its absence alone could make the write fail and hide a missing
        // check.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "0_"));
        Saves(game).SaveAllPuzzles();
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "..", "escaped1.dat")));
        game.ExpectError("not a plain file name");
    }

    [Fact]
    public void An_unreadable_file_is_moved_aside_and_the_puzzles_start_fresh()
    {
        using TestGame game = Start();
        DataFolder.Write(FileName, "not a stream"u8.ToArray());
        Restart(game);
        Assert.Equal(Fresh, game.Record("A"));
        // Only the file set aside is left, so loading does not write a new save in its place.
        Assert.Equal([$"{FileName}.unreadable"], DataFolder.List("0_*"));
        game.ExpectError(FileName);
    }

    [Fact]
    public void A_refused_or_missing_record_does_not_stop_the_others()
    {
        using TestGame game = Start();
        // T_9_ is no valid record for A, which stays fresh with an error, while B still gets the
        // second one.
        Restart(game, $"T_9_:{Moved}:");
        Assert.Equal((Fresh, Moved), (game.Record("A"), game.Record("B")));
        game.ExpectError("puzzle A");

        // Without a colon the text is a single record: A takes it and B, having none, starts
        // fresh.
        Restart(game, Moved);
        Assert.Equal((Moved, Fresh), (game.Record("A"), game.Record("B")));
        Assert.True(game.Logged("INFO Puzzles: 1-Check"));
    }

    [Fact]
    public void The_delete_switch_removes_the_file_before_it_is_loaded()
    {
        using TestGame game = Start(fields: "b_DeletePuzzleSaveForThisScene: true");
        // The switch belongs to the scene, so it is in force again after the restart and acts
        // before the record just written can be read.
        Restart(game, $"{Moved}:");
        Assert.Equal(Fresh, game.Record("A"));
        Assert.Null(DataFolder.Read(FileName));
    }

    [Fact]
    public void The_older_saver_uses_its_own_key_and_saves_single_puzzles_by_name()
    {
        using TestGame game = Bench.Start("""
            - { name: Saves, Zq_InitPuzzles_vq: { listOfPuzzles: Levers, b_InputsForTest: true } }
            - template: levers
            """);
        game.Load("Levers", Moved);
        game.Press(Key.B);
        // This key has no "0_" in front, so it cannot clash with that of the other saver.
        Assert.Equal($"{Moved}:", Preferences.GetString("Puzzles_1"));
        Restart(game);

        // The components are fetched after the restart because that loads the scene anew.
        var (saver, puzzle) = (game.Get<Zq_InitPuzzles_vq>("Saves"), game.Get<SaveData_Vq>("Levers"));
        saver.SaveASpecificPuzzle(puzzle, "mine");
        // The reset makes the layouts differ, so that Moved can come back only from the record
        // saved as "mine".
        puzzle.ResetPuzzle("");
        Assert.Equal(Fresh, game.Record("Levers"));
        saver.LoadASpecificPuzzle(puzzle, "mine");
        Assert.Equal(Moved, game.Record("Levers"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Closing_keeps_the_moves_made_and_what_a_running_solved_sequence_opens(bool preferences, bool byLeavingTheScene)
    {
        using TestGame game = Bench.Start("""
            - { name: Saves, Zq_ScenePuzzleManager_Vq: { listOfPuzzles: [A, B, Gate],
                methodsList: Zq_ScenePuzzleManager_Vq.Bool_PuzzlesInitialisation }, SaveOnClosing: {} }
            - template: levers
              name: A
              actionsWhenPuzzleIsSolved_Vq:
                listOfEvent: [{ duration: 60 }, { duration: 1 }]
                methodsList: [null, "/Gate:isObjectActivated_Vq.DeactivateObject"]
            - { template: levers, name: B, position: [3, 0, 0] }
            - name: Gate
              isObjectActivated_Vq: { firstTimeEnabledObject: true }
              SaveData_Vq: { methodsList: isObjectActivated_Vq.ReturnSaveData }
            """, preferences: preferences);
        // Two clicks solve A and start its sequence. Gate is due to be deactivated only after the
        // first event of 60 s, so the F expected for it must come from closing early.
        ScriptedPlayer player = game.Enter("A");
        player.Click("A/0/Handle");
        player.Click("A/1/Handle");
        game.Enter("B").Click("B/0/Handle");

        // Twice over: the second closing comes before the load, and must not save the start layouts.
        if (byLeavingTheScene)
            Scenes.LoadNow("workshop");
        else
            game.Restart();
        Restart(game);
        Assert.Equal((Solved, Moved, "F"), (game.Record("A"), game.Record("B"), game.Record("Gate")));
    }

    [Fact]
    public void Closing_does_not_bring_back_a_save_that_the_menu_has_reset()
    {
        using TestGame game = Start();
        game["Saves"].Add<SaveOnClosing>();
        game.Load("A", Solved);
        // The reset is called on an instance that belongs to no object, and the save made on
        // closing must then leave A's solved state out.
        new MenuInGame_Vq().Zq_ResetDemo();
        Restart(game);
        Assert.Equal(Fresh, game.Record("A"));
    }

    /// <summary>
    /// Pins the encoder to the exact bytes, so a change of format shows here before it makes
    /// existing saves unreadable.
    /// </summary>
    [Fact]
    public void A_slot_file_holds_exactly_the_five_records() =>
        Assert.Equal(Stream("Grimwick.PuzzleKit", "ObjectsDatasInSceneTwo"), new ObjectsDatasInSceneTwo("T_1_:F_0_:").Encode());

    /// <summary>
    /// The library name may be foreign, but any root class other than the expected one must end in
    /// InvalidDataException.
    /// </summary>
    [Theory]
    [InlineData("ObjectsDatasInSceneTwo", true)]
    [InlineData("System.Version", false)]
    public void A_stream_is_read_whatever_its_library_but_not_whatever_its_class(string rootClass, bool isRead)
    {
        byte[] stream = Stream("Elsewhere, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null", rootClass);
        if (isRead)
            Assert.Equal("T_1_:F_0_:", ObjectsDatasInSceneTwo.Decode(stream).s_ObjectsDatas);
        else
            Assert.Throws<InvalidDataException>(() => ObjectsDatasInSceneTwo.Decode(stream));
    }

    [Fact]
    public void Damaged_bytes_fail_in_only_one_way()
    {
        // The text has 143 characters but 144 bytes, since é takes two in UTF-8. A reader that
        // confuses the two counts, or expects only short texts, fails on it.
        byte[] sound = new ObjectsDatasInSceneTwo($"{Solved}:é{new string('x', 130)}:").Encode();
        // One to three bytes among the first 101 are changed, and then the stream is cut to a
        // length from 90 up to the whole. Changes go into the full copy, so a position past the
        // cut is still valid.
        Gen.Select(Gen.Int[0, 100], Gen.Byte).Array[1, 3].Select(Gen.Int[90, sound.Length]).Sample((changes, length) =>
        {
            byte[] bytes = [.. sound];
            foreach ((int at, byte value) in changes)
                bytes[at] = value;
            // Damage may go unnoticed, as when one letter becomes another, so no exception passes
            // too. Any type other than InvalidDataException fails.
            return Record.Exception(() => ObjectsDatasInSceneTwo.Decode(bytes[..length])) is null or InvalidDataException;
        }, iter: 5000);
    }
}
