/*
 * Drives the desktop layer with made-up SDL events and a virtual gamepad, and reads the result
 * from Input, Screen and Application. The constructor joins a real window, its DesktopDevices and
 * a game. An event that is pushed takes effect at the next game.Step, so a test pushes first,
 * steps, and then asserts. The link opener and the frame pacer are tested here too, without
 * events.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Grimwick.Desktop.Tests;

public sealed unsafe class DeviceTests : IDisposable
{
    private readonly GameWindow window = TestWindow.Open(200, 100);
    private readonly DesktopDevices devices;
    private readonly TestGame game;

    public DeviceTests()
    {
        // The test's window need not have the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        devices = new DesktopDevices(window);
        // Puts the SDL devices in place of those the test game would have, so that pushed events
        // reach Input.
        TestOptions options = new() { Adjust = setup => setup with { Devices = devices } };
        game = TestGame.With("- name: Nothing", options.In(window));
        game.Step();
    }

    public void Dispose()
    {
        // Disposal runs from the inside out, game, devices, window, since the devices are built on
        // the window and the game uses both. The usings keep to that even when an earlier step
        // throws.
        using (window)
        using (devices)
            game.Dispose();
    }

    [Fact]
    public void A_click_within_one_frame_counts_at_its_place_from_the_bottom_left()
    {
        // Press and release are both queued before the one step. Looking only at the state at the
        // end of the frame would miss the click.
        foreach (bool down in new[] { true, false })
        {
            SDL_EventType type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
            Push(new SDL_Event { button = { type = type, button = SDL_BUTTON_LEFT, down = down, x = 30, y = 9 } });
        }

        game.Step();
        Assert.True(Input.WentDown(Key.MouseLeft));
        // SDL counts rows from the top: in a window 100 high, row 9 is row 100 - 1 - 9 = 90 from
        // the bottom. The density turns window units into pixels.
        Assert.Equal(new Vector2(30, 90) * SDL_GetWindowPixelDensity(window.Handle), Input.MousePosition);
    }

    [Fact]
    public void Losing_the_focus_pauses_the_game_and_lets_go_of_the_keys()
    {
        Push(new SDL_Event { key = { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_W, down = true } });
        game.Step();
        Assert.Equal(1, Input.Axis("Vertical"));

        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        game.Step();
        // No key-up was pushed, so the axis is 0 only because losing the focus lets go of the
        // keys. Otherwise W would stay held if it were released in another window.
        Assert.Equal((true, 0), (Application.IsPaused, Input.Axis("Vertical")));

        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED });
        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT });
        game.Step();
        Assert.Equal((false, true), (Application.IsPaused, Application.IsQuitting));
    }

    [Fact]
    public void A_finger_is_a_touch_and_the_primary_button()
    {
        Push(new SDL_Event { tfinger = { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, x = 0.25f, y = 0.25f } });
        game.Step();

        // SDL gives a finger's place as fractions from the top left, so 0.25 down is 0.75 of the
        // height from the bottom.
        Assert.Equal(new Touch(0, TouchPhase.Began, Screen.Size * new Vector2(0.25f, 0.75f), Vector2.Zero), Input.Touches[0]);
        Assert.True(Input.WentDown(Key.MouseLeft));
    }

    [Fact]
    public void The_picture_follows_the_size_of_the_window()
    {
        // Draws once at the old size, so that the check also covers whatever was set up for it.
        window.Capture();
        SDL_SetWindowSize(window.Handle, 320, 240);
        // A resize may be carried out later by the window system; this waits for it, so that the
        // step sees the new size.
        SDL_SyncWindow(window.Handle);
        game.Step();
        game["Nothing"].Add<Camera>().Background = Color.Green;
        window.Draw();

        Assert.Equal(new Vector2(320, 240) * SDL_GetWindowPixelDensity(window.Handle), Screen.Size);
        // The far corner lies outside the old 200 by 100, and would not be green if the picture
        // had kept that size.
        Assert.Equal(Color.Green, window.Capture()[Screen.Width - 1, Screen.Height - 1]);
    }

    [Fact]
    public void A_gamepad_plugged_in_later_steers_and_rumbles_and_lets_go_when_pulled_out()
    {
        (ushort Low, ushort High) rumble = default;
        // SDL tells the layout of the description by the size in its version field. The callback
        // gets the address of the local rumble, which holds good only while this method runs.
        SDL_VirtualJoystickDesc description = new()
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            userdata = (nint)(&rumble),
            Rumble = &RecordRumble,
        };
        SDL_JoystickID id = SDL_AttachVirtualJoystick(&description);
        // The frames let the devices notice and open the new pad before its button and stick are
        // used.
        game.Step(2);
        SDL_Joystick* pad = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        // SDL's stick axis is negative upwards, so the lowest value is fully up and must come out
        // as +1.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        game.Step();
        Assert.Equal((true, 1, InputFamily.Gamepad), (Input.WentDown((Key)346), Input.Axis("Vertical"), Input.Family));

        // Full strength for one motor and none for the other: 1 becomes 65535, the top of SDL's
        // range.
        devices.Rumble(1, 0, 1);
        Assert.Equal((ushort.MaxValue, (ushort)0), rumble);

        // Pulled out with the button down and the stick pushed, so nothing but the removal itself
        // can release them.
        SDL_DetachVirtualJoystick(id);
        game.Step();
        Assert.Equal((false, 0), (Input.IsHeld(Key.PadSouth), Input.Axis("Vertical")));
    }

    [Theory]
    [InlineData("file:///bin/sh")]
    [InlineData("/bin/sh")]
    [InlineData("--help")]
    public void Only_web_and_mail_links_are_opened(string link)
    {
        new SystemLinks().Open(link);
        // Open does not throw for a link it refuses; the log entry is the only sign.
        Assert.Contains(game.Log, entry => entry.Message.Contains("was not opened", StringComparison.Ordinal));
    }

    [Fact]
    public void Frames_come_no_faster_than_the_target_rate()
    {
        FramePacer pacer = new();
        var watch = Stopwatch.StartNew();
        // The first of the six calls has no frame before it to wait for, which leaves five gaps of
        // 20 ms, 100 ms together. The bound is slightly lower to allow for rounding. The display
        // rate is above the target, so the pacer has to do the waiting.
        for (int i = 0; i <= 5; i++)
            pacer.WaitForFrame(displayRate: 240, targetRate: 50);
        Assert.True(watch.Elapsed.TotalSeconds > 0.099);
    }

    /// <summary>
    /// SDL calls this from native code, so it must be static with the C calling convention. The
    /// first argument is the userdata of the description, here the address of the test's local.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool RecordRumble(nint place, ushort low, ushort high)
    {
        *((ushort, ushort)*)place = (low, high);
        return true;
    }

    /// <summary>
    /// SDL copies the event into its queue, so the address of the parameter need only hold for the
    /// call.
    /// </summary>
    private static void Push(SDL_Event happened) => SDL_PushEvent(&happened);
}
