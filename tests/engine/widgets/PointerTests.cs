/*
 * Follows pointer events from each kind of device to colliders and widgets in a small room. The
 * scripted player or the raw devices produce the input, a PointerLog on the target turns the
 * events into a line of words, and the test compares that line. Other tests watch a frame phase,
 * to see whether a press leaks past a widget to the scene, or check that the scripted player
 * refuses targets that a person could not reach.
 */
namespace Grimwick.Engine.Tests;

public sealed class PointerTests
{
    /// <summary>
    /// Positions matter here. Hidden, at (-2, 0, 10), lies on the line from the camera through Gear
    /// at (-1, 0, 5), at twice the distance and half the size, so Gear covers it. Key has its log
    /// on the parent and its collider on the child Bit, so its events must climb to the parent.
    /// Page is the parent that Close switches off.
    /// </summary>
    private const string Room = """
        - { name: Camera, tag: MainCamera, Camera: {}, PadPointer: {} }
        - { name: Gear, position: [-1, 0, 5], BoxCollider: {}, PointerLog: {} }
        - { name: Key, position: [2, 0, 5], PointerLog: {}, children: [{ name: Bit, SphereCollider: {} }] }
        - { name: Behind, position: [0, 0, -5], BoxCollider: {} }
        - { name: Hidden, position: [-2, 0, 10], scale: 0.5, BoxCollider: {} }
        - name: UI
          Canvas: {}
          children:
            - name: Bag
              WidgetRect: { anchor: TopLeft, size: 80 }
              Button: { onClick: Page:SceneObject.SetActive(true) }
            - name: Page
              active: false
              Image: {}
              children:
                - { name: Close, WidgetRect: { size: 400 }, Button: { onClick: ..:SceneObject.SetActive(false) } }
        """;

    /// <summary>
    /// Built from the enum, so a family added to it is tested without a change here. ControlTests
    /// uses this list too.
    /// </summary>
    public static TheoryData<InputFamily> Families => [.. Enum.GetValues<InputFamily>()];

    [Theory, MemberData(nameof(Families))]
    public void Colliders_are_clicked_and_dragged(InputFamily family)
    {
        using var game = TestGame.With(Room, new TestOptions { Input = family });

        game.Player.Click("Key");
        game.Player.Drag("Gear", new Vector2(300, 600));

        // The exit is there because the pointer goes on to Gear afterwards.
        Assert.Equal("enter down up click exit", game.Get<PointerLog>("Key").ToString());
        // The dragged object keeps getting drag events after the pointer has left it, hence the
        // second "drag". A press that became a drag ends without a click.
        Assert.Equal("enter down begin drag exit drag up end", game.Get<PointerLog>("Gear").ToString());
        // The point is where the ray meets the near face: depth 5 less half of a box one unit
        // deep.
        Assert.Equal(4.5f, game.Get<PointerLog>("Gear").Downs[0].Point.Z, 0.01f);
    }

    [Theory, MemberData(nameof(Families))]
    public void The_press_that_closes_a_page_does_not_reach_the_scene(InputFamily family)
    {
        using var game = TestGame.With(Room, new TestOptions { Input = family });
        game.Player.Click("Bag");
        Assert.True(game["Page"].IsActive);
        bool sceneSawPress = false;
        // Scheduled only after Bag was clicked, so just the press on Close is watched. Closing
        // takes the widget from under the pointer, and neither the press nor the release may then
        // pass for one in the open scene.
        World.Schedule(FramePhase.ActionLists, () =>
            sceneSawPress |= (Pointer.WentDown || Pointer.WentUp) && !Pointer.IsOverWidget);

        game.Player.Click("Close");
        // Two more frames give a late release the chance to show up.
        game.Step(2);

        Assert.False(game["Page"].IsActive);
        Assert.False(sceneSawPress);
    }

    [Fact]
    public void Each_finger_has_its_own_press_and_a_cancelled_one_does_not_click()
    {
        using var game = TestGame.With(Room);
        Vector2 gear = ScriptedPlayer.Locate("Gear"), key = ScriptedPlayer.Locate("Key");

        game.Devices.FingerDown(gear, 0);
        game.Devices.FingerDown(key, 1);
        game.Step();
        game.Devices.FingerUp(key, 1);
        game.Step();
        // Finger 0 still rests on Gear, so lifting finger 1 must not end the hold as a whole.
        Assert.True(Pointer.IsHeld);
        // A cancelled touch ends in "exit up": the object learns that the press is over, but gets
        // no click.
        game.Devices.FingerUp(gear, 0, canceled: true);
        game.Step();

        Assert.Equal("enter down up click exit", game.Get<PointerLog>("Key").ToString());
        Assert.Equal("enter down exit up", game.Get<PointerLog>("Gear").ToString());
        Assert.Equal(1, game.Get<PointerLog>("Key").Downs.Single().Id);
    }

    [Fact]
    public void A_tap_within_one_frame_clicks()
    {
        using var game = TestGame.With(Room);
        game.Player.Aim("Gear");

        // Both changes come before the next step, so the frame sees the button go down and up at
        // once and must still report the whole click.
        game.Devices.Hold(Key.MouseLeft);
        game.Devices.Release(Key.MouseLeft);
        game.Step(2);

        Assert.Equal("enter down up click", game.Get<PointerLog>("Gear").ToString());
    }

    [Fact]
    public void Switching_the_pad_pointer_off_lets_go_without_a_click()
    {
        using var game = TestGame.With(Room, new TestOptions { Input = InputFamily.Gamepad });
        game.Player.Aim("Gear");
        game.Player.Press();

        // The pointer is taken away in the middle of a press. The press is still let go, so
        // nothing stays held, but the exit comes before the up and there is no click.
        game.Get<PadPointer>("Camera").Enabled = false;
        game.Step();

        Assert.True(Pointer.WentUp);
        Assert.Equal("enter down exit up", game.Get<PointerLog>("Gear").ToString());
    }

    /// <summary>
    /// The gamepad runs at 15 and 240 frames a second because its turn depends on frame time: at 90
    /// degrees a second, a reading of 1 turns the head 6 degrees in a frame at 15, but 0.375 at
    /// 240.
    /// </summary>
    [Theory]
    [InlineData(InputFamily.Mouse, 50)]
    [InlineData(InputFamily.Gamepad, 15)]
    [InlineData(InputFamily.Gamepad, 240)]
    public void Under_a_locked_cursor_the_scripted_player_turns_to_its_target(InputFamily family, int framesPerSecond)
    {
        using var game = TestGame.With(Room, new TestOptions { Input = family, FramesPerSecond = framesPerSecond });
        (Cursor.Mode, game.Get<PadPointer>("Camera").Enabled) = (CursorMode.Locked, false);
        Transform head = game["Camera"].Transform;
        // Starting off level and to one side makes the player correct both axes, not just turn
        // round.
        head.EulerAngles = new Vector3(30, 20, 0);
        // This stands in for a game's own camera code. Mouse movement counts as it is, while the
        // stick is a speed and is multiplied by the frame time. The player can reach its target
        // only through these inputs.
        World.Schedule(FramePhase.GameCamera, () => head.EulerAngles += new Vector3(
            -Input.Axis("Mouse Y") * 2 - Input.Axis(DeviceAxis.RightStickY) * 90 * Clock.Delta,
            Input.Axis("Mouse X") * 2 + Input.Axis("JoyHorizontalHead") * 90 * Clock.Delta,
            0));

        game.Player.Aim("Behind");

        Assert.InRange(Vectors.Angle(head.Forward, -Vector3.UnitZ), 0, 0.3f);
    }

    [Theory, MemberData(nameof(Families))]
    public void A_shut_gate_holds_every_press_off_what_lies_under_it_until_it_is_let_go(InputFamily family)
    {
        using var game = TestGame.With("""
            - { name: Camera, tag: MainCamera, Camera: {}, PadPointer: {} }
            - name: Case
              position: [0, 0, 5]
              BoxCollider: {}
              PointerLog: {}
              Gate: { isShut: true }
              children:
                - { name: Piece, position: [-2, 0, 0], BoxCollider: {}, PointerLog: {} }
                - name: Drawer
                  position: [2, 0, 0]
                  Gate: {}
                  children: [{ name: Knob, BoxCollider: {}, PointerLog: {} }]
            """, new TestOptions { Input = family });
        // Taken once, so the later moves start from this spot and come back to it.
        Vector2 piece = ScriptedPlayer.Locate("Piece");

        // The gate's own object is the way in, and a nearer gate that is open lets through what lies under it.
        game.Player.Click("Case");
        game.Player.Click("Knob");
        game.Player.Drag("Piece", piece + new Vector2(0, 200));

        // Held down while the gate opens, a press stays refused until it ends.
        game.Player.Aim(piece);
        game.Player.Press();
        game.Get<Gate>("Case").IsShut = false;
        // Going away and coming back over the now open gate gives a refused press the chance to
        // turn into a drag or a click.
        game.Player.CarryTo(piece + new Vector2(0, 200));
        game.Player.CarryTo(piece);
        game.Player.Release();
        Assert.Equal("", Presses("Piece"));

        game.Player.Click("Piece");
        // Piece shows a single click, the one made after the gate opened and the old press ended;
        // the refused drag and hold left nothing.
        Assert.Equal(["down up click", "down up click", "down up click"], [Presses("Case"), Presses("Knob"), Presses("Piece")]);

        // Pointing is not pressing: the gate lets hovering through.
        string Presses(string name) =>
            string.Join(' ', game.Get<PointerLog>(name).ToString().Split(' ').Where(call => call is not ("enter" or "exit")));
    }

    /// <summary>
    /// One row for each obstacle: Behind has a negative depth, Hidden lies behind Gear, and Close
    /// belongs to a page that is still inactive. The click throws instead of missing quietly.
    /// </summary>
    [Theory]
    [InlineData("Behind", "off the screen")]
    [InlineData("Hidden", "covered by 'Gear'")]
    [InlineData("Close", "not active")]
    public void The_scripted_player_cannot_do_what_a_real_one_could_not(string target, string why)
    {
        using var game = TestGame.With(Room);

        Assert.Contains(why, Assert.Throws<UnreachableTargetException>(() => game.Player.Click(target)).Message);
    }
}
