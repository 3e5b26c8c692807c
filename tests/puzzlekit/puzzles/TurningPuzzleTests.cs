/*
 * Turns cylinders and pipes by clicks and checks the record, a solved flag followed by one turn
 * count per tile, along with the rotation that is really shown. The boards come from the Boards
 * helper with extra fields spliced in. The last two tests skip the scene and ask PipeMaze directly
 * whether two points of its grid are joined.
 */
namespace Grimwick.PuzzleKit.Tests;

/// <summary>Cylinders and pipes.</summary>
public sealed class TurningPuzzleTests
{
    /// <summary>
    /// Comparing whole rotations by the angle between them makes -270 and 90 degrees equal, which a
    /// comparison of Euler angles would not.
    /// </summary>
    private static void AssertTurn(Vector3 degrees, TestGame game, int tile) =>
        Assert.InRange(Rotations.Angle(Rotations.Euler(degrees), game[$"{tile}/Grip/Tile"].Transform.LocalRotation), 0, 0.1f);

    /// <summary>
    /// Seven positions give steps of 51 degrees, the whole part of 360 / 7, so six clicks reach
    /// 306. With the usual four positions a step is 90 and the fourth click is back at 0.
    /// </summary>
    [Theory]
    [InlineData("", 3, -270, 0)]
    [InlineData("", 4, 0, 0)]
    [InlineData("rotationDirection: -1", 1, 90, 0)]
    [InlineData("puzzleType: 2", 1, 90, 90)]
    [InlineData("puzzleType: 2, HowManyCylinderPosition: 7", 6, 90, 306)]
    [InlineData("puzzleType: 0", 1, 0, 0)]
    public void A_cylinder_turns_by_whole_degree_steps_in_its_style(string fields, int clicks, int x, int z)
    {
        using TestGame game = Boards.Cylinders(fields);
        ScriptedPlayer player = game.Enter("Board");
        for (int i = 0; i < clicks; i++)
            player.Click("0/Grip");
        AssertTurn(new(x, 0, z), game, 0);
    }

    [Theory]
    [InlineData("0/Grip", "T_1_1_0_")]
    [InlineData("1/Grip", "F_0_1_0_")]
    public void A_link_between_cylinders_runs_one_way(string clicked, string record)
    {
        using TestGame game = Boards.Cylinders("linkCylinder: [[1], [], []]");
        game.Enter("Board").Click(clicked);
        Assert.Equal(record, game.Record("Board"));
    }

    [Fact]
    public void The_end_pipes_never_turn_and_any_way_through_solves_it()
    {
        using TestGame game = Boards.Pipes("linkPipes: [[], [0, 2, 3], [], []]");
        ScriptedPlayer player = game.Enter("Board");
        // Tiles 0 and 3 are the ends. Tile 1 is linked to both of them and to tile 2.
        foreach (string tile in (string[])["0/Grip", "3/Grip", "1/Grip"])
            player.Click(tile);
        game.Load("Board", "");
        Assert.Equal("F_1_1_1_0_", game.Record("Board"));
        AssertTurn(new(0, 0, -90), game, 1);

        // The click raises tiles 1 and 2 from 1 to 2, while the linked ends keep their 1 and 0.
        player.Click("1/Grip");
        Assert.Equal("T_1_2_2_0_", game.Record("Board"));
    }

    [Theory]
    [InlineData(PipeMaze.Straight, "UD RL UD RL")]
    [InlineData(PipeMaze.Tee, "URD RDL UDL URL")]
    [InlineData(PipeMaze.Corner, "UR RD DL UL")]
    [InlineData(PipeMaze.Cross, "URDL URDL URDL URDL")]
    [InlineData(0, "   ")]
    public void A_pipes_exits_go_round_with_it(int type, string exitsAtEachTurn)
    {
        (char Name, (int, int) BeyondTheSide)[] sides = [('U', (2, 0)), ('R', (4, 2)), ('D', (2, 4)), ('L', (0, 2))];
        // A lone tile has its centre at (2, 2), and a side is open if the centre joins the point
        // just beyond it. Letters come out in the fixed order U, R, D, L, so a tee turned twice
        // reads UDL. Type 0 has no exits, which leaves four empty strings and the three spaces
        // between them.
        IEnumerable<string> exits = Enumerable.Range(0, 4).Select(turns => string.Concat(
            from side in sides where new PipeMaze(1, 1, [type], [turns]).Joins((2, 2), side.BeyondTheSide) select side.Name));
        Assert.Equal(exitsAtEachTurn, string.Join(' ', exits));
    }

    /// <summary>
    /// Tile centres lie 3 apart starting at 2, so the last of 200 is at 2 + 3 * 199 = 599. A last
    /// tile without exits gives false, and that answer needs the whole board of crosses to be
    /// searched.
    /// </summary>
    [Theory]
    [InlineData(PipeMaze.Cross, true)]
    [InlineData(0, false)]
    public void A_board_of_200_by_200_is_searched_to_its_end(int lastTile, bool joined) => Assert.Equal(joined,
        new PipeMaze(200, 200, [.. Enumerable.Repeat(PipeMaze.Cross, 39_999), lastTile], new int[40_000])
            .Joins((2, 2), (599, 599)));
}
