/*
 * Feeds puzzles data that does not fit, by three routes: hand-written records, random records, and
 * authored lists in the scene. A bad record must be refused as a whole, leaving the start layout
 * and an error, while a bad list must stop the scene from loading. The boards come from a shared
 * builder that takes the puzzle's kind and, if needed, fields to override.
 */
using CsCheck;

namespace Grimwick.PuzzleKit.Tests;

/// <summary>Records and authored lists that do not fit their puzzle.</summary>
public sealed class BadInputTests
{
    /// <summary>
    /// The misfits of a row are parted by spaces. For the three cylinders they are a missing
    /// position, a missing last underscore, a text that is no number, and positions above and below
    /// the range.
    /// </summary>
    [Theory]
    [InlineData("Cylinders", "F_2_0_1_", "T_1_1_ T_1_1_0 T_1_x_0_ T_1_1_4_ T_1_1_-1_")]
    [InlineData("Pipes", "F_0_3_1_2_", "T_1_2_0_ T_1_2_0__ T_1_2_0_4_")]
    [InlineData("Keypad", "F_ab_", "T_ T_aba T_a:b_")]
    [InlineData("SlidingTiles", "F_2_-1_0_1_", "T_0_1_2_ T_0_1_1_-1_ T_0_-1_2_-1_ T_0_1_2_3_ T_0_1_two_-1_")]
    [InlineData("Gears", "F_0_2_-1_3_T_T_F_F_", "T_0_2_1_-1_T_T_T_ T_0_2_2_-1_T_T_T_F_ T_0_2_4_-1_T_T_T_F_ T_0_2_-2_3_T_T_T_F_")]
    [InlineData("LogicPieces", "F_0_2_-1_3_F_T_", "T_0_2_1_-1_F_ T_0_1_1_-1_F_T_ T_0_2_1_4_F_T_ T_0_2_1_T_F_T_")]
    public void A_record_that_does_not_fit_is_refused_whole_for_the_start_layout(string kind, string good, string misfits)
    {
        using TestGame game = Boards.Named(kind);
        string fresh = game.Record("Board");
        foreach (string misfit in misfits.Split(' '))
        {
            // A good record goes in first, so the board differs from its start layout and a
            // refusal that merely left it alone would be noticed.
            game.Load("Board", good);
            Assert.Equal(good, game.Record("Board"));
            game.Load("Board", misfit);
            Assert.Equal((fresh, "open"), (game.Record("Board"), game.Icon("Board")));
            game.ExpectError("Board", misfit);
        }
    }

    [Theory]
    [InlineData("Cylinders")]
    [InlineData("Pipes")]
    [InlineData("Keypad")]
    [InlineData("SlidingTiles")]
    [InlineData("Gears")]
    [InlineData("LogicPieces")]
    public void Whatever_is_loaded_the_puzzle_plays_on_and_saves_a_record_that_loads_back(string kind)
    {
        using TestGame game = Boards.Named(kind);
        game.Enter("Board");
        KitPuzzle puzzle = game.Get<KitPuzzle>("Board");
        string[] words = ["-1", "0", "1", "2", "3", "T", ":", ""];
        // Joins up to nine random words into a record: "1" and "T" give "F_1_T_", and no words at
        // all give "F__". One thread is used because all samples share the same puzzle.
        Gen.Int[0, words.Length - 1].Select(i => words[i]).Array[0, 9].Sample(fields =>
        {
            puzzle.saveSystemInitGameObject($"F_{string.Join('_', fields)}_");
            game.Step();
            string saved = puzzle.ReturnSaveData();
            puzzle.saveSystemInitGameObject(saved);
            // The random record may have been taken or refused; either way, what the puzzle then
            // saves must survive its own load unchanged.
            Assert.Equal(saved, puzzle.ReturnSaveData());
        }, iter: 500, threads: 1);
        game.ExpectError("does not fit");
    }

    /// <summary>
    /// The exception comes out of building the board, so no game is ever returned to dispose of.
    /// The complaint is only a part of the message.
    /// </summary>
    [Theory]
    [InlineData("Cylinders", "HowManyCylinderPosition: 0", "at least one position")]
    [InlineData("Cylinders", "linkCylinder: [[3], [], []]", "linkCylinder")]
    [InlineData("Pipes", "_Column: 0", "one whole row")]
    [InlineData("Pipes", "_NumberOfKey: 6", "at least 6 entries")]
    [InlineData("Pipes", "mazeStartTileX: 8", "(7, 7)")]
    [InlineData("Keypad", "keyStringList: [a, b, c_]", "may hold \"_\" or \":\"")]
    [InlineData("Keypad", "resultCode: \"a:b\"", "may hold \"_\" or \":\"")]
    [InlineData("Keypad", "keyStringList: [a, b]", "a text for each")]
    [InlineData("SlidingTiles", "positionList: [0, -1, -1, 1]", "one -1")]
    [InlineData("SlidingTiles", "_Raw: 1, _Column: 3, positionList: [0, -1, 2]", "each of the 3 tiles")]
    [InlineData("Gears", "AxisRotationRight: [true]", "AxisRotationRight needs 4")]
    [InlineData("LogicPieces", "LogicList: [Home0, Home1, Home2, Marker3]", "needs a Logic_Vq")]
    public void Broken_lists_are_reported_when_the_scene_loads(string kind, string fields, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Boards.Named(kind, fields)).Message);
}
