/*
 * Enters and leaves puzzles by key, button, touch or contact and checks the cameras, cursors,
 * icons and movement that change with it. Two states are kept apart: the manager's
 * currentPuzzleWithNoFocus says which puzzle has been entered, and IsPlayable says whether that
 * puzzle accepts play. A refused puzzle can have the first without the second. Most tests use the
 * levers template, whose record holds a solved flag and then a position and a flag for each lever.
 */
using Grimwick.Adventure;
using static Grimwick.PuzzleKit.Tests.Bench;

namespace Grimwick.PuzzleKit.Tests;

public sealed class EnteringTests
{
    /// <summary>
    /// The condition calls a probe method that answers no, so access is denied until something
    /// overrides it.
    /// </summary>
    private const string Refusing =
        "- { template: levers, conditionsToAccessThePuzzle_Vq: { methodsList: \"/Probe:Probe.No\" } }";

    private static bool IsPlayable(TestGame game) => game.Get<conditionsToAccessThePuzzle_Vq>("Levers").b_PuzzleIsActivated;

    [Theory]
    [InlineData(InputFamily.Mouse, Key.MouseLeft, Key.MouseRight)]
    [InlineData(InputFamily.Gamepad, Key.PadSouth, Key.PadEast)]
    public void The_keys_enter_and_leave_the_puzzle_in_view(InputFamily family, Key enter, Key back)
    {
        using TestGame game = Start("- { template: levers, position: [0.2, -0.1, 0] }", family);
        // The puzzle is a little off the middle of the view and is still seen before any key is
        // pressed.
        Assert.True(game["Icon"].IsActive);
        game.Press(enter);
        game.Step(2);
        Assert.True(IsPlayable(game));
        // The key that enters must not also work a lever, so the record is unchanged.
        Assert.Equal("F_0_F_0_F_", game.Record("Levers"));
        Assert.Equal(game["PuzzleCamera"].Transform.Position, Camera.Main!.Transform.Position);
        // The cursor is confined for both families, but the system cursor is shown for the mouse
        // alone; the gamepad has a cursor object of its own.
        Assert.Equal((CursorMode.Confined, family == InputFamily.Mouse), (Cursor.Mode, Cursor.Visible));
        Assert.Equal((false, false, family == InputFamily.Gamepad),
            (game["Reticule"].IsActive, game["Icon"].IsActive, game["PadCursor"].IsActive));

        game.Press(back);
        Assert.False(IsPlayable(game));
        // The main camera is again the one on the player's view ray.
        Assert.Same(game["puzzleRaycast"], Camera.Main!.Owner);
        Assert.Equal((CursorMode.Locked, true, false), (Cursor.Mode, game["Reticule"].IsActive, game["PadCursor"].IsActive));
    }

    [Fact]
    public void The_click_on_the_exit_button_does_not_enter_again()
    {
        using TestGame game = Start("- template: levers");
        game.Press(Key.MouseLeft);
        game.Step(2);
        new ScriptedPlayer(game).Click("ExitPuzzle");
        // The left button both enters a puzzle and presses the exit. These extra frames would show
        // the same click opening the puzzle again.
        game.Step(2);
        Assert.False(IsPlayable(game));
        Assert.Null(Manager.currentPuzzleWithNoFocus);
    }

    /// <summary>
    /// The first puzzle is out of reach at a depth of 8.5; the second is near enough, but a wall at
    /// -1 stands in the line of sight.
    /// </summary>
    [Theory]
    [InlineData("- { template: levers, position: [0, 0, 8.5] }")]
    [InlineData("- template: levers\n- { name: Wall, position: [0, 0, -1], BoxCollider: { size: 0.2 } }")]
    public void A_puzzle_too_far_away_or_behind_a_wall_is_not_seen(string objects)
    {
        using TestGame game = Start(objects);
        game.Press(Key.MouseLeft);
        Assert.Equal((false, false), (game["Icon"].IsActive, IsPlayable(game)));
    }

    [Fact]
    public void A_refused_puzzle_keeps_the_key_out_but_lets_the_touch_button_in_without_play()
    {
        using TestGame game = Start(Refusing);
        game.Press(Key.MouseLeft);
        // The condition is asked once and the refusal follows it; the puzzle does not become
        // current.
        Assert.Equal(["No", "refused"], game.Calls());
        Assert.Null(Manager.currentPuzzleWithNoFocus);

        Manager.Zq_SwitchPuzzleInputsToMobile();
        game.Step();
        Assert.True(game["btn_PuzzleMobile"].IsActive);
        // The touch button enters without regard to the condition, so the puzzle becomes current
        // but cannot be played.
        game.Get<Button>("btn_PuzzleMobile").Press();
        game.Step(2);
        Assert.Same(game.Detector("Levers"), Manager.currentPuzzleWithNoFocus);
        Assert.False(IsPlayable(game));
    }

    [Fact]
    public void A_refused_puzzle_that_was_entered_can_be_left_by_its_exit_button()
    {
        using TestGame game = Start(Refusing, InputFamily.Touch);
        ScriptedPlayer player = game.Enter("Levers");
        // The lever is clicked before the exit to show that a refused puzzle ignores play: its
        // record keeps the starting values.
        player.Click("0/Handle");
        player.Click("ExitPuzzle");
        Assert.Equal("F_0_F_0_F_", game.Record("Levers"));
        Assert.Null(Manager.currentPuzzleWithNoFocus);
    }

    [Fact]
    public void The_story_takes_movement_away_until_the_puzzle_is_left()
    {
        using TestGame game = Start("- { template: levers, position: [5, 0, 0] }", InputFamily.Gamepad);
        ScriptedPlayer player = game.Enter("Levers");
        // Movement belongs to the story's Systems and is shared state, so leaving the puzzle must
        // give it back.
        Assert.False(Systems.Movement);
        player.Click("ExitPuzzle");
        Assert.True(Systems.Movement);
    }

    /// <summary>
    /// The visitor starts inside the puzzle, so contact happens while the scene starts. It opens
    /// the puzzle in one row; the others fail by their layer or because the puzzle wants focus.
    /// </summary>
    [Theory]
    [InlineData("false", "Default", true)]
    [InlineData("false", "UI", false)]
    [InlineData("true", "Default", false)]
    public void Contact_opens_only_a_puzzle_without_focus_and_only_from_its_layer(string focus, string layer, bool opens)
    {
        using TestGame game = Start($$"""
            - template: levers
              overrides:
                PuzzleDetector: { Zq_PuzzleDetector_Vq: { b_FocusActivated: {{focus}}, b_ChooseASpecificLayer: true } }
            - { name: Visitor, layer: {{layer}}, SphereCollider: {}, RigidBody: { isKinematic: true } }
            """);
        Assert.Equal(opens, IsPlayable(game));
        // Moving the visitor 9 units away ends the contact, which closes a puzzle that had been
        // opened and leaves the others closed.
        game["Visitor"].Transform.Position = new Vector3(9, 0, 0);
        game.Step(2);
        Assert.False(IsPlayable(game));
    }

    [Fact]
    public void The_view_ray_looks_again_once_the_player_has_walked_out_of_a_puzzle_without_focus()
    {
        using TestGame game = Start("""
            - { template: levers, overrides: { PuzzleDetector: { Zq_PuzzleDetector_Vq: { b_FocusActivated: false } } } }
            """);
        Zq_PuzzleRaycast_Vq ray = game.Get<Zq_PuzzleRaycast_Vq>("puzzleRaycast");
        game.Press(Key.MouseLeft);
        game.Step(2);
        Assert.True(ray.b_isPuzzleActivated);
        // The detector is told directly, not through the ray, so the ray notices in the next frame
        // that the puzzle is over and drops its flag.
        game.Detector("Levers").Zq_DeactivatePuzzle();
        game.Step();
        Assert.False(ray.b_isPuzzleActivated);
    }

    [Fact]
    public void Leaving_a_puzzle_without_focus_hides_both_touch_buttons_and_forgets_the_grab()
    {
        using TestGame game = Start("""
            - { template: levers, overrides: { PuzzleDetector: { Zq_PuzzleDetector_Vq: { b_FocusActivated: false } } } }
            """);
        Zq_PlayerInfos_Vq canvas = game.Get<Zq_PlayerInfos_Vq>("Canvas_UIPuzzle");
        // Has to be set before the puzzle is activated, because activation shows the touch button
        // by it.
        Manager.b_iconPuzzleMobile = true;
        game.Detector("Levers").Zq_ActivatePuzzle();
        Assert.Equal((true, false), (game["btn_PuzzleMobile"].IsActive, game["btn_GrabObjectMobile"].IsActive));

        // Sets up a grab in progress by hand; leaving must clear the flag as well as hide both
        // buttons.
        canvas.b_GrabActivated = true;
        game["btn_GrabObjectMobile"].SetActive(true);
        game.Detector("Levers").Zq_DeactivatePuzzle();
        Assert.Equal((false, false, false),
            (game["btn_PuzzleMobile"].IsActive, game["btn_GrabObjectMobile"].IsActive, canvas.b_GrabActivated));
    }

    [Fact]
    public void The_older_detector_switches_the_cameras_itself_and_leaves_a_frame_late()
    {
        using TestGame game = Start("""
            - template: levers
              overrides: { PuzzleDetector: { Zq_PuzzleDetector_Vq_OLD: { accessPuzzle: .., puzzleCamera: PuzzleCamera } } }
            """);
        var (detector, view) = (game.Get<Zq_PuzzleDetector_Vq_OLD>("PuzzleDetector"), Camera.Main!);
        detector.Zq_ActivatePuzzle(view);
        game.Step();
        Assert.Equal((false, true), (view.Enabled, IsPlayable(game)));
        detector.Zq_DeactivatePuzzle();
        // The player's camera is back at once, but the puzzle remains playable until the next
        // frame, which also turns off the puzzle's camera.
        Assert.Equal((true, true), (view.Enabled, IsPlayable(game)));
        game.Step();
        Assert.Equal((false, false), (game["PuzzleCamera"].IsActive, IsPlayable(game)));
    }

    [Fact]
    public void The_first_manager_outlives_its_scene_and_uses_the_widgets_of_the_next()
    {
        using TestGame game = Start("- template: levers");
        Zq_GlobalPuzzleManager_Vq first = Manager;
        Scenes.Load("workshop");
        // The frames let the new scene start and its own manager give way to the first.
        game.Step(4);
        Assert.Same(first, Assert.Single(Find.All<Zq_GlobalPuzzleManager_Vq>()));
        game.Press(Key.MouseLeft);
        // Entering hides the reticule of the new scene, so the surviving manager has found the new
        // widgets.
        Assert.Equal((true, false), (IsPlayable(game), game["Reticule"].IsActive));
    }

    [Fact]
    public void The_overlay_unlocks_and_solves_every_puzzle()
    {
        using TestGame game = Start($"{Refusing}\n- {{ name: Overlay, Label: {{}}, CanvasD_Vq: {{ txtFeedback: . }} }}");
        game.Press(Key.F);
        game.Press(Key.G);
        Assert.Equal("Puzzle Automatically Solved || Everything is unlocked", game.Get<Label>("Overlay").Text);
        // The puzzle would refuse access without the overlay. One lever is enough to set the
        // solved flag, although the second is still at 0 and marked F.
        game.Enter("Levers").Click("0/Handle");
        Assert.Equal("T_1_T_0_F_", game.Record("Levers"));
    }

    /// <summary>
    /// Names are matched with their case, so PuzzleRay is not puzzleRay. An unknown name gives
    /// layer 0 and does not keep the UI layer that the object had.
    /// </summary>
    [Theory]
    [InlineData("Puzzle", 15)]
    [InlineData("puzzleRay", 19)]
    [InlineData("PuzzleRay", 0)]
    public void A_layer_is_chosen_by_its_exact_name(string name, int layer)
    {
        using TestGame game = Start($"- {{ name: Thing, layer: UI, Zq_LayerSelection_Vq: {{ selectedLayer: {name} }} }}");
        Assert.Equal(layer, game["Thing"].Layer);
    }
}
