/*
 * Moves gears and logic pieces between their homes and the pivots, by dragging, by loading and by
 * reset. Results are read in two forms that run opposite ways: Places lists the pivot under each
 * piece, while a record lists the piece on each pivot, with -1 for none. Piece 0 is fixed on pivot
 * 0, so its entry in Places stays "0" in these tests. Boards builds the scene, Drag or a Carrier
 * makes the moves, and a short run lets a dropped piece settle before it is read.
 */
using static Grimwick.PuzzleKit.PuzzleInteractionType;

namespace Grimwick.PuzzleKit.Tests;

/// <summary>Gears and logic pieces.</summary>
public sealed class PlacementPuzzleTests
{
    /// <summary>For each piece, the pivot that it stands on, "h" for its home, or "?".</summary>
    private static string Places(TestGame game) => string.Concat(Enumerable.Range(0, 4).Select(piece =>
    {
        // Compares world positions, so the answer does not depend on which object the piece hangs
        // under.
        bool At(string place) => game[place].Transform.Position.IsSameAs(game[$"Piece{piece}"].Transform.Position);
        // The home is tried first, then the pivots in order. A piece in a hand or still on its way
        // matches none and gives '?'.
        return At($"Home{piece}") ? 'h' : "0123".FirstOrDefault(pivot => At($"Marker{pivot}"), '?');
    }));

    private static void Drag(TestGame game, ScriptedPlayer player, int piece, int marker)
    {
        player.Drag($"Piece{piece}", $"Marker{marker}");
        game.Run(0.2f);
    }

    /// <summary>
    /// The solution has piece 2 on pivot 1 and piece 1 on pivot 2, with piece 3 left at home. A
    /// gear record ends in a flag for each pivot, so piece 1 on pivot 1 is recorded there but its
    /// flag stays F.
    /// </summary>
    [Theory]
    [InlineData("Gears", "F_0_1_-1_-1_T_F_F_F_", "T_0_2_1_-1_T_T_T_F_")]
    [InlineData("LogicPieces", "F_0_1_-1_-1_F_T_", "T_0_2_1_-1_F_T_")]
    public void A_pivot_keeps_any_piece_of_its_axis_but_counts_only_its_own(string kind, string halfWay, string solved)
    {
        using TestGame game = Boards.Named(kind);
        ScriptedPlayer player = game.Enter("Board");
        // The first three drags must change nothing: piece 0 is fixed, pivot 0 is taken by it, and
        // piece 3 does not belong on pivot 2. Only the fourth holds, which gives "01hh".
        Drag(game, player, 0, 2);
        Drag(game, player, 2, 0);
        Drag(game, player, 3, 2);
        Drag(game, player, 1, 1);
        Assert.Equal(("01hh", halfWay), (Places(game), game.Record("Board")));
        Assert.Equal(30, game["Piece1"].Transform.EulerAngles.Z, 0.01f);

        // Pivot 1 is occupied by piece 1, which goes home to make way, so "01hh" becomes "0h1h".
        Drag(game, player, 2, 1);
        Assert.Equal("0h1h", Places(game));
        Drag(game, player, 1, 2);
        Assert.Equal(("021h", solved), (Places(game), game.Record("Board")));
        Assert.Equal(["solved"], game.Calls());
    }

    /// <summary>
    /// "F_0_2_-1_3" puts piece 2 on pivot 1 and piece 3 on pivot 3, hence "0h13". Where a record
    /// names piece 2 for pivot 0 and piece 0 for pivot 2, piece 0 keeps its own pivot and piece 2
    /// goes home, hence "0hhh".
    /// </summary>
    [Theory]
    [InlineData("Gears", "F_0_2_-1_3_T_T_F_F_", "0h13")]
    [InlineData("Gears", "F_0_-1_1_-1_T_F_F_F_", "02hh")]
    [InlineData("Gears", "F_-1_-1_-1_-1_F_T_F_F_", "01hh")]
    [InlineData("Gears", "F_-1_-1_1_-1_F_T_T_F_", "02hh")]
    [InlineData("Gears", "F_1_0_-1_-1_F_F_F_F_", "0hhh")]
    [InlineData("LogicPieces", "F_-1_2_-1_3_F_T_", "0h13")]
    [InlineData("LogicPieces", "F_2_-1_0_-1_F_T_", "0hhh")]
    public void A_load_puts_each_recorded_piece_on_its_pivot_and_a_fixed_one_on_its_own(string kind, string record, string places)
    {
        using TestGame game = Boards.Named(kind);
        game.Load("Board", record);
        Assert.Equal(places, Places(game));
        game.Enter("Board");
        // Asked again after entering, because starting to play must not move what the load has
        // placed.
        Assert.Equal(places, Places(game));
    }

    [Fact]
    public void The_logic_puzzle_keeps_its_two_flags_and_judges_idle_frames_without_allocating()
    {
        using TestGame game = Boards.LogicPieces();
        game.Load("Board", "F_0_2_-1_3_T_F_");
        game.Enter("Board").Aim("Piece2");
        // Runs for a second first, so that allocations made once on entering or aiming are over
        // before the count begins. The counter covers this thread only.
        game.Run(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(50);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("F_0_2_-1_3_T_F_", game.Record("Board"));
    }

    [Fact]
    public void A_reset_from_outside_is_saved_as_a_reset()
    {
        using TestGame game = Boards.Gears();
        game.Load("Board", "F_0_2_-1_3_T_T_F_F_");
        game.Get<SaveData_Vq>("Board").ResetPuzzle("");
        // Loads back what was saved after the reset; flags left over from the earlier layout could
        // otherwise put pieces on pivots again.
        game.Load("Board", game.Record("Board"));
        Assert.Equal("0hhh", Places(game));
    }

    /// <summary>
    /// Everything starts at 30 degrees, and 200 more or less gives 230 or 190. Piece 1 stands on
    /// pivot 2 and piece 2 on pivot 1, so their angles are swapped against the pivots' list. Pivot
    /// 3 does not turn. A record already marked T loads as solved and nothing spins.
    /// </summary>
    [Theory]
    [InlineData("F", new[] { 190, 230, 190, 30 }, new[] { 190, 190, 230, 30 })]
    [InlineData("T", new[] { 30, 30, 30, 30 }, new[] { 30, 30, 30, 30 })]
    public void Solved_in_play_each_gear_spins_200_degrees_with_the_pivot_it_stands_on(string solved, int[] pivots, int[] gears)
    {
        using TestGame game = Boards.Gears();
        game.Load("Board", $"{solved}_0_2_1_3_T_T_T_F_");
        game.Enter("Board");
        game.Run(3);
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(pivots[i], game[$"Marker{i}/Pivot"].Transform.EulerAngles.Z, 2.5f);
            Assert.Equal(gears[i], game[$"Piece{i}"].Transform.EulerAngles.Z, 2.5f);
        }
    }

    /// <summary>
    /// The turned, scaled and distant board exposes any mix-up of local and world space, which a
    /// board at the origin would hide. Only the DevicePointer rows activate the focus.
    /// </summary>
    [Theory]
    [InlineData(DevicePointer, InputFamily.Mouse)]
    [InlineData(DevicePointer, InputFamily.Gamepad)]
    [InlineData(DevicePointer, InputFamily.Touch)]
    [InlineData(LineRaycast, InputFamily.Mouse)]
    [InlineData(LineRaycast, InputFamily.Gamepad)]
    [InlineData(HandTrigger, InputFamily.Mouse)]
    [InlineData(HandTrigger, InputFamily.Gamepad)]
    [InlineData(Reticule, InputFamily.Mouse)]
    [InlineData(Reticule, InputFamily.Gamepad)]
    [InlineData(Reticule, InputFamily.Touch)]
    public void Pieces_are_carried_in_every_way_on_a_turned_and_scaled_board_far_from_the_origin(int type, InputFamily family)
    {
        using TestGame game = Boards.LogicPieces(family: family, more: $$"""
            position: [21.3, 4.7, -20.9], rotation: [17, 131, 9], scale: 1.37, DragAndDrop_Vq: { dragAndDropMode: {{type}} },
              overrides: { PuzzleDetector: { Zq_PuzzleDetector_Vq:
                { b_FocusActivated: {{(type == DevicePointer ? "true" : "false")}}, b_ChooseASpecificLayer: true } } }
            """);
        Carrier carrier = new(game, type);
        // The moves build on one another: piece 1 goes straight from pivot 1 to 2, piece 2 drives
        // it home from there and moves on to pivot 1, and piece 1 returns to pivot 2 to solve the
        // puzzle.
        foreach ((int piece, int marker, string places) in ((int, int, string)[])
            [(1, 1, "01hh"), (3, 2, "01hh"), (1, 2, "02hh"), (2, 2, "0h2h"), (2, 1, "0h1h"), (1, 2, "021h")])
        {
            carrier.Carry($"Piece{piece}", $"Marker{marker}");
            Assert.Equal(places, Places(game));
            // Being taken up and put down on a scaled board must leave the piece's local scale at
            // one.
            Assert.InRange(Vector3.Distance(Vector3.One, game[$"Piece{piece}"].Transform.LocalScale), 0, 1e-4f);
        }

        Assert.Equal("T_0_2_1_-1_F_T_", game.Record("Board"));
    }

    [Fact]
    public void A_piece_under_a_moving_finger_keeps_its_distance()
    {
        using TestGame game = Boards.LogicPieces(family: InputFamily.Touch);
        game.Get<BoxCollider>("Piece1").Size = new(0.1f, 0.1f, 0.3f);
        ScriptedPlayer player = game.Enter("Board");
        player.Aim("Piece1");
        player.Press();
        // The second spreads the carry over many frames, so a small error in depth on each of them
        // would add up and show in the z below.
        player.CarryTo("Marker1", seconds: 1);
        Assert.Equal(-0.2f, game["Piece1"].Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void A_load_takes_a_piece_out_of_the_players_hand()
    {
        using TestGame game = Boards.Gears();
        ScriptedPlayer player = game.Enter("Board");
        player.Aim("Piece1");
        player.Press();
        player.CarryTo("Marker1");
        // The load comes while piece 1 is held over pivot 1 and records it on pivot 2. Had the
        // hand kept it, the release would drop it on pivot 1 and give "01hh".
        game.Load("Board", "F_0_-1_1_-1_T_F_T_F_");
        player.Release();
        game.Run(0.2f);
        Assert.Equal("02hh", Places(game));
    }

    [Fact]
    public void The_older_button_step_resets_the_logic_puzzle()
    {
        using TestGame game = Boards.LogicPieces();
        game.Load("Board", "F_0_2_-1_3_F_T_");
        ScriptedPlayer player = game.Enter("Board");
        LogicsPuzzle_Vq puzzle = game.Get<LogicsPuzzle_Vq>("Board");
        // Disabled, the puzzle no longer handles the press in its own frames, so the reset must
        // come from the direct call below.
        puzzle.Enabled = false;
        player.Aim("btnPuzzleReset");
        player.Press();
        puzzle.puzzleStateButtons();
        Assert.Equal("0hhh", Places(game));
    }
}
