/*
 * Feeds keys and fingers to the InputManager and checks which touch events come out, and in what
 * order. Listen builds the game, picks the tap or swipe scheme and hooks handlers that write names
 * to the events list. The tests then alter the devices, step the game so that the input is read,
 * and compare the list.
 */
using ZentheEngine;

namespace Grimwick.Utility.Tests;

public class InputManagerTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> events = [];

    [Fact]
    public void Only_the_first_arrow_counts_and_nothing_while_input_is_blocked()
    {
        using TestGame game = Listen(MobileInput.TAP);
        game.Devices.Hold(Key.UpArrow);
        game.Devices.Hold(Key.MouseLeft);
        game.Press(Key.LeftArrow);
        // These messages switch input off and on again; the right arrow pressed in between leaves
        // no trace, not even a touch.
        InputManager.Instance.Owner.Send("OnGameEnded");
        game.Press(Key.RightArrow);
        InputManager.Instance.Owner.Send("OnGameStarted");
        game.Press(Key.DownArrow);
        // Up and left are down together, yet only left is heard. The mouse button accounts for the
        // extra touch.
        Assert.Equal(["touch", "touch", "left", "touch", "down"], events);
    }

    /// <summary>
    /// A fifth of 1081 is 216.2, so 216 falls short and 217 counts. The axes are measured apart:
    /// 216 by 216 is no swipe although its diagonal is about 305. At 300 by 300 the vertical wins.
    /// </summary>
    [Theory]
    [InlineData(216, 216, "")]
    [InlineData(217, 0, "right")]
    [InlineData(-217, 216, "left")]
    [InlineData(300, 300, "up")]
    [InlineData(0, -217, "down")]
    public void A_swipe_needs_more_than_a_fifth_of_the_height(float x, float y, string direction)
    {
        using TestGame game = Listen(MobileInput.SWIP, 1920, 1081);
        Vector2 start = new(500);
        game.Devices.FingerDown(start);
        game.Step();
        game.Devices.FingerMove(start + Vector2.One);
        game.Step();
        // The finger is tracked from its landing until it lifts, and the direction is judged at
        // the lift.
        Assert.Single(InputManager.Instance.TouchPositions);
        game.Devices.FingerUp(start + new Vector2(x, y));
        game.Step();
        Assert.Equal(direction, string.Concat(events.Where(name => name != "touch")));
        Assert.Empty(InputManager.Instance.TouchPositions);
    }

    [Fact]
    public void A_swipe_outlasts_a_finger_that_lifts_before_it()
    {
        using TestGame game = Listen(MobileInput.SWIP, 1920, 1081);
        game.Devices.FingerDown(new(500, 500));
        game.Devices.FingerDown(new(550, 500), finger: 1);
        game.Step();
        game.Devices.FingerUp(new(500, 500));
        game.Step();
        // The second finger has moved 350 pixels, well over the limit of 216.
        game.Devices.FingerUp(new(900, 500), finger: 1);
        game.Step();
        Assert.Equal("right", events[^1]);
    }

    /// <summary>
    /// The split is at 800 / 2 = 400, which itself belongs to the right half. On a screen taller
    /// than it is wide, the halves mean down and up instead.
    /// </summary>
    [Theory]
    [InlineData(400, 399, "left")]
    [InlineData(400, 400, "right")]
    [InlineData(1200, 399, "down")]
    [InlineData(1200, 400, "up")]
    public void A_tap_goes_by_the_half_of_the_screen_and_how_it_is_held(int height, float x, string direction)
    {
        using TestGame game = Listen(MobileInput.TAP, 800, height);
        game.Devices.FingerDown(new Vector2(x, 10));
        // The finger stays down for three frames, but the direction is given once.
        game.Step(3);
        Assert.Equal(["touch", "touch", direction], events);
    }

    [Theory]
    [InlineData(MobileInput.TAP)]
    [InlineData(MobileInput.SWIP)]
    public void While_input_is_blocked_a_finger_still_touches_but_points_nowhere(MobileInput scheme)
    {
        using TestGame game = Listen(scheme);
        InputManager.Instance.Owner.Send("OnGameEnded");
        game.Devices.FingerDown(new Vector2(100, 100));
        game.Step();
        // Unblocked, 800 pixels would be a swipe, since a fifth of 720 is 144.
        game.Devices.FingerUp(new Vector2(900, 100));
        game.Step();
        Assert.Equal(["touch"], events);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private TestGame Listen(MobileInput scheme, int width = 1280, int height = 720)
    {
        TestGame game = new(new() { Size = (width, height) });
        InputManager.SetMobileInputType(scheme);
        InputManager.OnTouchScreen += () => events.Add("touch");
        InputManager.OnTouchLeft += () => events.Add("left");
        InputManager.OnTouchRight += () => events.Add("right");
        InputManager.OnTouchUp += () => events.Add("up");
        InputManager.OnTouchDown += () => events.Add("down");
        return game;
    }
}
