/*
 * Slides tiles on a two by two board whose record holds a solved flag and then the tile in each
 * cell, row by row, with -1 for the gap. The board starts as 0, -1, 2, 1, with cells 0.25 apart.
 * Each test clicks tiles and then lets AssertRestsAt wait for the slide to end before it measures
 * the tile.
 */
namespace Grimwick.PuzzleKit.Tests;

public sealed class SlidingPuzzleTests
{
    private static void AssertRestsAt(float x, float y, TestGame game, string tile)
    {
        game.Run(0.2f);
        Assert.InRange(Vector3.Distance(new(x, y, 0), game[tile].Transform.LocalPosition), 0, 1e-5f);
    }

    /// <summary>
    /// Tile2 lies in cell 2 and the gap in cell 1: neighbours by index but in different rows, so
    /// the tile stays at (0, -0.25).
    /// </summary>
    [Theory]
    [InlineData("Tile0", "F_-1_0_2_1_", 0.25f, 0)]
    [InlineData("Tile1", "T_0_1_2_-1_", 0.25f, 0)]
    [InlineData("Tile2", "F_0_-1_2_1_", 0, -0.25f)]
    public void Only_a_neighbour_of_the_gap_slides_and_rows_do_not_wrap(string tile, string record, float x, float y)
    {
        using TestGame game = Boards.SlidingTiles();
        game.Enter("Board").Click(tile);
        Assert.Equal(record, game.Record("Board"));
        AssertRestsAt(x, y, game, tile);
    }

    [Fact]
    public void A_tile_clicked_again_on_its_way_ends_on_the_grid()
    {
        using TestGame game = Boards.SlidingTiles();
        game.Get<BoxCollider>("Tile0/0").Size = new(0.5f, 0.1f, 0.1f);
        ScriptedPlayer player = game.Enter("Board");
        // The first click sends the tile towards 0.25 and the second sends it back into the gap it
        // has just left, so it must rest at 0.
        player.Click("Tile0");
        player.Click("Tile0");
        AssertRestsAt(0, 0, game, "Tile0");
    }

    [Theory]
    [InlineData(null, 0, 1)]
    [InlineData("", 0, 0)]
    [InlineData("F_2_-1_0_1_", -0.25f, 0)]
    public void A_reset_or_a_load_ends_a_slide_and_only_the_reset_is_heard(string? record, float y, int sounds)
    {
        using TestGame game = Boards.SlidingTiles();
        game.Enter("Board").Click("Tile0");
        // A null record stands for the reset; an empty one is a load that restores the starting
        // order.
        if (record is null)
            game.Get<SaveData_Vq>("Board").ResetPuzzle("");
        else
            game.Load("Board", record);
        AssertRestsAt(0, y, game, "Tile0");
        Assert.Equal(sounds, game.Sounds.Count);
    }
}
