/*
 * Types on a keypad board and follows its display, its sounds and its record. Keys are clicked by
 * tile number, and a tile adds its own text, which can be longer than one letter. The code on
 * these boards is "aba", so a full display that differs starts a blink and is then cleared for
 * another try.
 */
namespace Grimwick.PuzzleKit.Tests;

public sealed class KeypadTests
{
    private static string Display(TestGame game) => game.Get<WorldText>("Board").Text;

    private static void Type(ScriptedPlayer player, params int[] keys) => Array.ForEach(keys, key => player.Click($"Tile{key}"));

    [Fact]
    public void A_wrong_code_refuses_more_keys_blinks_once_and_makes_way_for_the_right_one()
    {
        using TestGame game = Boards.Keypad("targetTime: 0.5");
        ScriptedPlayer player = game.Enter("Board");
        // Tile 2 types "cc", so two clicks fill the display with "cccc" and the third click adds
        // nothing, although its press is heard.
        Type(player, 2, 2, 0);
        foreach (string shown in (string[])["cccc", "", "cccc", ""])
        {
            Assert.Equal(shown, Display(game));
            game.Run(0.5f);
        }

        Assert.Equal(["press", "press", "press", "wrong"], game.Sounds.Select(sound => sound.Clip.Name));
        Type(player, 0, 1, 0);
        Assert.Equal("T_aba_", game.Record("Board"));
    }

    // A frame of 0.25 s, the longest the clock allows, used to swallow the whole blink: the code cleared at once.
    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(0.0625f, 4)]
    public void Each_step_of_the_blink_is_seen_for_the_pads_time_and_the_refusal_is_heard_as_it_clears(
        float frameSeconds, int framesPerStep)
    {
        using TestGame game = Boards.Keypad("targetTime: 0.25");
        // Only two letters are typed here. The button held down on Tile0 below types the third, so
        // the recording starts with the press that completes the wrong code "aaa".
        ScriptedPlayer player = game.Enter("Board");
        Type(player, 0, 0);
        player.Aim("Tile0");
        game.Devices.Hold(Key.MouseLeft);
        Assert.Equal(Blink.AsSeen("aaa", framesPerStep), Blink.Record(game, "Board", "wrong", frameSeconds, framesPerStep));
    }

    /// <summary>
    /// "ab" is unfinished and stays, while "abb" and "cccc" are long enough to be judged and wrong,
    /// so they load as an empty display.
    /// </summary>
    [Theory]
    [InlineData("F_ab_", "ab")]
    [InlineData("F_abb_", "")]
    [InlineData("F_cccc_", "")]
    [InlineData("T_aba_", "aba")]
    public void A_load_ends_the_blink_and_never_leaves_an_unsolved_display_full(string record, string shown)
    {
        using TestGame game = Boards.Keypad();
        Type(game.Enter("Board"), 2, 0);
        game.Load("Board", record);
        game.Run(0.5f);
        Assert.Equal(shown, Display(game));
    }

    [Fact]
    public void A_key_named_beyond_the_list_types_the_first_text()
    {
        using TestGame game = Boards.Keypad();
        // The name of the tile's child is the key's number. With 7 there is no such text, and "a"
        // appears instead of the tile's usual "b".
        game["Tile1/1"].Name = "7";
        Type(game.Enter("Board"), 1);
        Assert.Equal("a", Display(game));
    }
}
