/*
 * Polls the mouse, the arrow keys and the touches once a frame and turns them into the screen and
 * direction events. Mouse and keys are read first and only while input is open; then one of two
 * touch detectors runs, as the mobile input type selects. Both detectors end in the same raising
 * methods as the keys, and those check BLOCK_INPUT again before they give a direction.
 */
using System.Diagnostics.CodeAnalysis;
using ZentheEngine.DesignPatterns;
using ZentheEngine.Utils;

namespace ZentheEngine;

/// <summary>Turns clicks, arrow keys, and taps or swipes into five events. Listening alone does not make the manager.</summary>
public sealed partial class InputManager : Singleton<InputManager>
{
    public bool BLOCK_INPUT;

    private readonly List<Vector2> touchPositions = [];

    [Authored]
    private MobileInput mobileInput = MobileInput.TAP;
    private Vector2? firstTouch;
    private float dragDistance;

    /// <summary>Where the finger has been during the swipe in progress.</summary>
    public IReadOnlyList<Vector2> TouchPositions => touchPositions;

    public static void SetMobileInputType(MobileInput type) => Instance.mobileInput = type;

    // Integer division on purpose: the threshold is a whole number of pixels.
    protected override void OnCreate() => dragDistance = Screen.Height * 20 / 100;

    protected override void OnFrame()
    {
        if (!BLOCK_INPUT)
            ReadMouseAndKeys();

        // The detectors watch the fingers while input is blocked too: a touch is still announced, only no direction.
        if (mobileInput == MobileInput.SWIP)
            SwipDetection();
        else
            TapDetection();
    }

    private void ReadMouseAndKeys()
    {
        if (Input.WentDown(Key.MouseLeft))
            _OnTouchScreen();

        // The chain gives at most one direction a frame from the keys; when several go down
        // together, left wins, then right, then up.
        if (Input.WentDown(Key.LeftArrow))
            _OnTouchLeft();
        else if (Input.WentDown(Key.RightArrow))
            _OnTouchRight();
        else if (Input.WentDown(Key.UpArrow))
            _OnTouchUp();
        else if (Input.WentDown(Key.DownArrow))
            _OnTouchDown();
    }

    [SuppressMessage("Style", "IDE0051", Justification = "Sent by name.")]
    private void OnGameStarted() => BLOCK_INPUT = false;

    [SuppressMessage("Style", "IDE0051", Justification = "Sent by name.")]
    private void OnGameEnded() => BLOCK_INPUT = true;

    private void TapDetection()
    {
        // Only the first touch in the list counts, and only in the frame it begins, so a held
        // finger gives one direction and not one a frame.
        if (Input.Touches is not [{ Phase: TouchPhase.Began } touch, ..])
            return;
        // A landscape or square screen maps its halves to left and right, a portrait one to down
        // and up. At 1080 by 1920, a tap at x = 300 lies below 540 and gives down; x = 540 itself
        // belongs to the right half and gives up.
        switch (Landscape: Screen.Width >= Screen.Height, LeftHalf: touch.Position.X < Screen.Width * 0.5f)
        {
            case (Landscape: true, LeftHalf: true): _OnTouchLeft(); break;
            case (Landscape: true, LeftHalf: false): _OnTouchRight(); break;
            case (Landscape: false, LeftHalf: true): _OnTouchDown(); break;
            case (Landscape: false, LeftHalf: false): _OnTouchUp(); break;
        }
    }

    private void SwipDetection()
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                firstTouch = touch.Position;
            }
            else if (touch.Phase == TouchPhase.Moved)
            {
                touchPositions.Add(touch.Position);
            }
            else if (touch.IsOver)
            {
                // The subtraction binds before the ??, so without a recorded start the difference
                // is null and the way becomes zero, which is too short for a swipe.
                Vector2 way = touch.Position - firstTouch ?? Vector2.Zero;
                // Emptied before the report, so swipe listeners find TouchPositions empty; a
                // cancelled touch clears it too but reports nothing.
                touchPositions.Clear();
                // One axis must exceed the threshold: at a height of 1080 that is 216 pixels, and
                // exactly 216 is no swipe.
                if (touch.Phase == TouchPhase.Ended && (MathF.Abs(way.X) > dragDistance || MathF.Abs(way.Y) > dragDistance))
                {
                    ReportSwipe(way);
                    // The remaining touches wait for the next frame, so one frame reports at most
                    // one swipe.
                    return;
                }
            }
        }
    }

    private void ReportSwipe(Vector2 way)
    {
        // The longer axis decides, and a tie counts as vertical: (300, -300) gives down.
        bool horizontal = MathF.Abs(way.X) > MathF.Abs(way.Y);
        if (horizontal && way.X > 0)
        {
            Debugger.Log("Right Swipe");
            _OnTouchRight();
        }
        else if (horizontal)
        {
            Debugger.Log("Left Swipe");
            _OnTouchLeft();
        }
        else if (way.Y > 0)
        {
            _OnTouchUp();
        }
        else
        {
            Debugger.Log("Down Swipe");
            _OnTouchDown();
        }
    }
}
