namespace Grimwick.Game.Tests;

/// <summary>The on-screen pads that walk and turn the first-person character on touch.</summary>
public sealed class TouchPadTests
{
    // The walk force of 34 N at full tilt meets the brake, 35 x 0.15 times the velocity, and the body's damping of 9 a
    // second, on 1 kg: 34 / 14.25 = 2.386 m/s, just under the cap of 2.4. The body takes 1 / 14.25 = 0.07 s to get there.
    private const float FullWalk = 34 / (35 * 0.15f + 9), Settling = 1 / (35 * 0.15f + 9);

    /// <summary>Degrees a second at full tilt.</summary>
    private const float FullTurn = 110;

    // Sideways along the room's crossing, where nothing stands in the way.
    [Theory]
    [InlineData(0.9f, 0.1f)]
    [InlineData(0.9f, 0.3f)]
    [InlineData(0.9f, 0.9f)]
    [InlineData(0.9f, 1.6f)]
    [InlineData(0.45f, 0.3f)]
    [InlineData(0.45f, 1.6f)]
    public void The_move_pad_walks_from_the_first_moment_as_fast_as_it_is_pushed(float tilt, float seconds)
    {
        using TestGame game = Start(50);
        Transform body = game["Character"].Transform;
        body.Position = new Vector3(-2.4f, 0, 2.2f);
        game.Step();
        Vector3 from = body.Position;

        Push(game, "MoveStick", tilt, seconds);

        float walked = Vector3.Dot(body.Position - from, body.Right);
        Assert.InRange(walked, FullWalk * tilt * (seconds - Settling), FullWalk * tilt * seconds);
    }

    [Theory]
    [InlineData(0.9f, 0.1f, 50)]
    [InlineData(0.9f, 1.6f, 15)]
    [InlineData(0.6f, 0.3f, 50)]
    [InlineData(0.3f, 0.5f, 144)]
    [InlineData(0.3f, 1.6f, 50)]
    public void The_look_pad_turns_from_the_first_moment_as_fast_as_it_is_pushed(float tilt, float seconds, int frameRate)
    {
        using TestGame game = Start(frameRate);
        Transform body = game["Character"].Transform;
        float from = body.EulerAngles.Y;

        Push(game, "LookStick", tilt, seconds);

        float turned = Scalars.DeltaAngle(from, body.EulerAngles.Y), wanted = FullTurn * tilt * seconds;
        Assert.InRange(turned, wanted * 0.97f, wanted * 1.03f);
    }

    private static TestGame Start(int frameRate)
    {
        TestGame game = TestGame.Start(
            "workshop", new() { Content = TestContent.OfGame(), Input = InputFamily.Touch, FramesPerSecond = frameRate });
        game.Run(0.5f);
        return game;
    }

    /// <summary>A finger held on the pad to the right of its middle, and lifted.</summary>
    private static void Push(TestGame game, string pad, float tilt, float seconds)
    {
        Rect area = game.Get<WidgetRect>(pad).ScreenBounds;
        Vector2 finger = area.Center + new Vector2(tilt * area.Size.X / 2, 0);
        game.Devices.FingerDown(finger);
        game.Run(seconds);
        game.Devices.FingerUp(finger);
        game.Step();
    }
}
