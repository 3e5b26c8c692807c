/*
 * Follows close-ups through entering, nesting, leaving and scene changes. Each test gets a fresh
 * scene that has run one frame. Desk carries every effect, some at once and some at the end of the
 * camera's move, Drawer is a second close-up to nest, and Box is a puzzle outside any close-up.
 * Tests advance the clock by less or more than the move to land on either side of those late
 * effects.
 */
namespace Grimwick.Puzzles.Tests;

public sealed class CloseUpTests : IDisposable
{
    private readonly TestGame game = TestGame.With("""
        - { name: View, tag: MainCamera, Camera: {}, MainView: {} }
        - { name: Wide, GameCamera: {}, Stage: { camera: ., autosave: false } }
        - { name: Hero, Player: {} }
        - { name: Latch, Lockable: { isLocked: true } }
        - name: Desk
          GameCamera: {}
          Hotspot: {}
          Puzzle_base: {}
          Tally: {}
          CloseUp:
            closeUpCamera: .
            hotspotToDisable: .
            additionalHotspotsToDisable: [null]
            focusedPuzzle: .
            unlockOnEnterEnd: [null, Latch]
            lockOnExitEnd: Latch
            actionOnExitEnd: { message: Mark, messageTargets: . }
            enterCutscene: [ActionCloseUpSetPlayerSetVisibility]
            exitCutscene: [ActionCloseUpSetPlayerSetVisibility]
        - { name: Box, Hotspot: {}, Puzzle_base: {} }
        - name: Drawer
          GameCamera: {}
          CloseUp:
            closeUpCamera: .
            hidePlayerOnCloseUp: true
            enterCutscene: [ActionCloseUpSetPlayerSetVisibility]
            exitCutscene: [ActionCloseUpSetPlayerSetVisibility]
        """);

    public CloseUpTests() => game.Step();

    private CloseUp Desk => game.Get<CloseUp>("Desk");

    /// <summary>
    /// Reads (true, false) before entering and after a finished exit, and (false, true) once
    /// entering has finished.
    /// </summary>
    private (bool Locked, bool Focused) DeskState =>
        (game.Get<Lockable>("Latch").IsLocked, game.Get<Puzzle_base>("Desk").IsFocused);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nested_close_ups_go_back_the_way_they_came()
    {
        Desk.Look();
        game.Run(1);
        Assert.Equal((false, true), DeskState);
        Assert.False(SaveGames.CanSave);

        game.Get<CloseUp>("Drawer").Enter();
        Assert.True(Player.Current!.IsHidden);
        // Leaves Drawer alone: the camera returns to Desk and the player shows again, but Desk is
        // still open, so its hotspot stays off.
        CloseUp.Abort();
        Assert.Equal(
            ("Desk", false, false),
            (GameCameras.Attached!.Name, Player.Current.IsHidden, game.Get<Hotspot>("Desk").IsOn));

        CloseUp.AbortAllImmediately();
        Assert.Equal(("Wide", true), (GameCameras.Attached.Name, game.Get<Hotspot>("Desk").IsOn));
        Assert.Equal((true, false), DeskState);

        game.Run(1);
        Assert.True(SaveGames.CanSave);
    }

    [Fact]
    public void Only_looking_turns_the_head_and_a_reset_forgets_the_close_ups_without_leaving_them()
    {
        Desk.Enter();
        Assert.Null(Player.Current!.HeadTarget);
        Desk.ExitImmediately();
        Assert.False(Desk.isRunning);

        Desk.Look();
        Assert.NotNull(Player.Current.HeadTarget);
        game.Run(1);
        Variables.SetInt(CloseUp.CloseUpGlobalVariableName, 1);
        // The reset empties both stacks and sets the variable to 0, yet runs no exit: Desk keeps
        // the camera, its running flag, the open latch and the focus.
        CloseUp.ResetCloseUpSystem();

        Assert.Empty(CloseUp.currentCloseUpStack);
        Assert.Empty(CloseUp.previousCameraStack);
        Assert.Equal(
            (0, "Desk", true),
            (Variables.GetInt(CloseUp.CloseUpGlobalVariableName), GameCameras.Attached!.Name, Desk.isRunning));
        Assert.Equal((false, true), DeskState);
    }

    [Fact]
    public void Leaving_within_the_move_cancels_the_late_unlock_and_focus()
    {
        Desk.Enter();
        game.Run(0.5f);
        Desk.ExitImmediately();
        // Two seconds is well past the point where the unlock and focus would have come, as one
        // second is enough for them in the other tests.
        game.Run(2);

        Assert.Equal((true, false), DeskState);
    }

    [Fact]
    public void Entering_within_the_move_back_first_finishes_the_exit()
    {
        Desk.Enter();
        game.Run(1);
        Desk.Exit();
        game.Run(0.5f);
        Desk.Enter();
        // The exit bundle has marked already, straight after Enter. The same count later shows
        // that the exit's end does not run again and lock the latch under the new visit.
        Assert.Equal(1, game.Get<Tally>("Desk").Count);

        game.Run(2);
        Assert.Equal((false, true), DeskState);
        Assert.Equal(1, game.Get<Tally>("Desk").Count);
    }

    [Fact]
    public void Close_ups_of_a_scene_that_is_gone_count_as_absent()
    {
        Desk.Enter();
        // The close-up is destroyed while still on the stack, so the stacks must leave out dead
        // entries, and AbortAll must cope with nothing to leave.
        Desk.Owner.DestroyNow();
        Scenes.LoadNow("test");
        game.Step();

        Assert.Empty(CloseUp.currentCloseUpStack);
        Assert.Empty(CloseUp.previousCameraStack);
        CloseUp.AbortAll();
        Assert.Equal("Wide", GameCameras.Attached!.Name);
    }

    [Fact]
    public void A_scene_left_from_a_puzzle_in_a_close_up_is_found_again_with_its_hotspots_on()
    {
        Desk.Enter();
        Variables.SetInt(CloseUp.CloseUpGlobalVariableName, 1);
        game.Get<Puzzle_base>("Box").PuzzleEnter();
        game.Run(1);
        // Neither the close-up nor the puzzle is left first, so the hotspots and the variable can
        // come right only through the load itself.
        Scenes.Load("test");
        game.Step(2);

        Assert.Equal((true, true), (game.Get<Hotspot>("Desk").IsOn, game.Get<Hotspot>("Box").IsOn));
        Assert.Equal(0, Variables.GetInt(CloseUp.CloseUpGlobalVariableName));
    }
}
