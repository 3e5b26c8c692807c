/*
 * Drives the levers puzzle by mouse, gamepad, touch, hand and reticule, and judges the result by
 * the puzzle's record, the cursor and the Probe's calls. Tests with a cursor or a finger enter the
 * puzzle first, and a ScriptedPlayer does their clicking. Tests with the hand or the reticule
 * switch the focus off, activate the puzzle through its detector and give it two frames before
 * they move the hand or turn the view. A click on 0/Handle turns Fresh into Moved, and the reset
 * button turns it back.
 */
using static Grimwick.PuzzleKit.Tests.Bench;

namespace Grimwick.PuzzleKit.Tests;

public sealed class PointingTests
{
    /// <summary>
    /// The two differ only in the second and third fields, which are what one click on lever 0
    /// changes.
    /// </summary>
    private const string Fresh = "F_0_F_0_F_", Moved = "F_1_T_0_F_";

    /// <summary>
    /// The mode is a plain int, written into the scene as a number, so that 7 can be tried as well
    /// as the named modes.
    /// </summary>
    private static TestGame StartInPlace(int interactionType)
    {
        TestGame game = Start($$"""
            - template: levers
              Zq_PuzzleMoveType_Vq: { puzzleMoveMode: {{interactionType}} }
              overrides: { PuzzleDetector: { Zq_PuzzleDetector_Vq: { b_FocusActivated: false } } }
            """);
        game.Detector("Levers").Zq_ActivatePuzzle();
        game.Step(2);
        return game;
    }

    [Fact]
    public void The_gamepad_cursor_follows_the_stick_and_stays_on_the_screen()
    {
        using TestGame game = Start("- template: levers", InputFamily.Gamepad);
        game.Enter("Levers");
        game.Devices.SetLeftStick(Vector2.UnitX);
        game.Run(0.2f);
        Assert.Equal(740, Manager._joystickReticule!.Point.X, 0.1f);
        game.Devices.SetLeftStick(new Vector2(1, -1));
        // Three seconds are enough to push the cursor against its limits, so the expected point is
        // the corner where it is held and not a distance travelled.
        game.Run(3);
        Assert.True(Vector2.Distance(new Vector2(1241.6f, 50.4f), Manager._joystickReticule.Point) < 0.1f);
    }

    [Fact]
    public void A_change_of_device_inside_a_puzzle_changes_the_cursor()
    {
        using TestGame game = Start("- template: levers");
        game.Enter("Levers");
        // One press on another device is enough to switch: the pad button hides the system cursor
        // and shows PadCursor, and the Space key swaps them back without leaving the puzzle.
        game.Press(Key.PadNorth);
        Assert.Equal((false, true), (Cursor.Visible, game["PadCursor"].IsActive));
        game.Press(Key.Space);
        Assert.Equal((true, false), (Cursor.Visible, game["PadCursor"].IsActive));
    }

    [Fact]
    public void A_gamepad_gets_its_cursor_in_a_puzzle_that_a_finger_entered()
    {
        using TestGame game = Start("- template: levers", InputFamily.Touch);
        // Entering by touch comes first on purpose: the pad's cursor and the confined mode must
        // then be set up by the later button press, not by the entry.
        game.Enter("Levers");
        game.Press(Key.PadNorth);
        game.Step(4);
        Assert.Equal((CursorMode.Confined, true), (Cursor.Mode, game["PadCursor"].IsActive));
    }

    /// <summary>
    /// The pause blocks mouse and gamepad but lets a finger through, and the clue page does the
    /// reverse for mouse and finger. Only one flag is set in each case, so each block is seen
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(InputFamily.Mouse, true, false, Fresh)]
    [InlineData(InputFamily.Gamepad, true, false, Fresh)]
    [InlineData(InputFamily.Touch, true, false, Moved)]
    [InlineData(InputFamily.Mouse, false, true, Moved)]
    [InlineData(InputFamily.Touch, false, true, Fresh)]
    public void The_pause_stops_keys_and_the_clue_page_stops_fingers(
        InputFamily family, bool paused, bool cluePage, string record)
    {
        using TestGame game = Start("- template: levers", family);
        // The puzzle is entered before the flags are set, so that they can affect only the click.
        ScriptedPlayer player = game.Enter("Levers");
        (Manager.b_Pause, Manager.b_IsClueActivated) = (paused, cluePage);
        player.Click("0/Handle");
        Assert.Equal(record, game.Record("Levers"));
    }

    [Theory]
    [InlineData(PuzzleInteractionType.LineRaycast, -0.5f, "points at nothing,points,points at nothing")]
    [InlineData(PuzzleInteractionType.HandTrigger, 0, "touches")]
    public void The_hand_picks_tiles_and_buttons_and_tells_of_each_change_once(int type, float distance, string feedback)
    {
        using TestGame game = StartInPlace(type);
        void Reach(string target)
        {
            // A ray needs room, so the hand stands 0.5 units from the target on the negative z
            // side; for touching, the distance is 0 and the hand sits right on it.
            game["Hand"].Transform.Position = game[target].Transform.Position + new Vector3(0, 0, distance);
            game.Step(3);
        }

        Reach("0/Handle");
        game.Press(Key.MouseLeft);
        Assert.Equal(Moved, game.Record("Levers"));
        Reach("Levers");
        // Each Reach lasts three frames, yet a change may be told only once. Calls of "touches
        // nothing" are dropped, so the touching case keeps a single "touches" for the handle.
        Assert.Equal(feedback, string.Join(',', game.Calls().Where(call => call != "touches nothing")));
        Reach("btnPuzzleReset");
        game.Press(Key.MouseLeft);
        Assert.Equal(Fresh, game.Record("Levers"));
    }

    [Fact]
    public void The_hand_takes_a_piece_by_its_body_and_tells_once_when_it_touches_nothing_at_all()
    {
        using TestGame game = Start("""
            - template: levers
              Zq_PuzzleMoveType_Vq: { puzzleMoveMode: 2 }
              overrides: { PuzzleDetector: { Zq_PuzzleDetector_Vq: { b_FocusActivated: false } } }
              children:
                - { template: tile, name: Loose, position: [0, -0.15, 0], layer: puzzleDragAndDrop, RigidBody: { useGravity: false } }
                - name: Gear
                  position: [0, 0.3, 0]
                  RigidBody: { useGravity: false }
                  children: { template: tile, name: Knob, layer: Default }
            """);
        game.Detector("Levers").Zq_ActivatePuzzle();
        game.Step(2);
        // Calls made during the start are dropped, so that the first result holds only what
        // touching the handle caused.
        game.Calls().Clear();
        Zq_DragAndDropParent_Vq hand = game.Get<Zq_DragAndDropParent_Vq>("Hand");
        // Gives piece|button|calls for one move and clears the calls for the next. A piece is
        // named by the body that carries it: touching Knob, a child on the Default layer, gives
        // Gear. Moving straight from one piece to another makes no call.
        string Touch(string target)
        {
            game["Hand"].Transform.Position = game[target].Transform.Position;
            game.Step(2);
            string calls = string.Join('+', game.Calls());
            game.Calls().Clear();
            return $"{hand.SelectedObjectLogicOrGear?.Owner.Name}|{hand.SelectedObjectPuzzleState?.Owner.Name}|{calls}";
        }

        // A button runs the touch list from the input mode alone, and leaving it runs the other list from both.
        Assert.Equal(
            ["Handle||touches", "Loose||", "Gear||", "|btnPuzzleReset|touches", "||touches nothing+touches nothing"],
            ((string[])["0/Handle", "Loose", "Gear/Knob", "btnPuzzleReset", "MainView"]).Select(Touch));
    }

    /// <summary>
    /// Mode 7 must play just as Reticule does.
    /// </summary>
    [Theory]
    [InlineData(PuzzleInteractionType.Reticule)]
    [InlineData(7)]
    public void The_reticule_picks_what_the_view_is_turned_to_and_there_is_nothing_to_exit(int type)
    {
        using TestGame game = StartInPlace(type);
        game["puzzleRaycast"].Transform.LookAt(game["0/Handle"].Transform.Position);
        game.Press(Key.MouseLeft);
        Assert.Equal((Moved, Color.Red), (game.Record("Levers"), game.Get<Image>("Reticule").Color));

        // Choosing the exit without focus only logs a message, and the puzzle stays the current
        // one.
        game["puzzleRaycast"].Transform.LookAt(game["ExitPuzzle"].Transform.Position);
        game.Press(Key.MouseLeft);
        Assert.NotNull(Manager.currentPuzzleWithNoFocus);
        Assert.True(game.Logged("Focus is not activate"));
    }

    [Theory]
    [InlineData(InputFamily.Mouse)]
    [InlineData(InputFamily.Gamepad)]
    [InlineData(InputFamily.Touch)]
    public void An_idle_frame_in_a_puzzle_allocates_nothing(InputFamily family)
    {
        using TestGame game = Start("- template: levers", family);
        game.Enter("Levers").Aim("0/Handle");
        // The first ten frames absorb allocations that happen only once. The counter covers this
        // thread alone, and the two readings must agree to the byte.
        game.Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Only_the_nearest_hit_and_only_the_puzzles_own_buttons_count()
    {
        using TestGame game = Start("""
            - template: levers
              children:
                - { template: tile, name: Cover, position: [0.18, 0.09, -0.1], Zq_CheckTag_Vq: { _Tag: NoMove } }
                - { template: tile, name: btnPuzzleReset, position: [0, 0.3, 0] }
            """);
        ScriptedPlayer player = game.Enter("Levers");
        player.Click("0/Handle");
        // This click and the next must leave the record as the first one made it. Cover is tagged
        // NoMove, and the other tile merely shares the reset button's name without being the
        // puzzle's own.
        player.Click("Cover");
        player.Click("Levers/btnPuzzleReset");
        Assert.Equal(Moved, game.Record("Levers"));
    }
}
