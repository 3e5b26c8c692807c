/*
 * Checks how the first-person character in the workshop looks and walks. The mouse test sends SDL
 * events through a real window and DesktopDevices, while the others use the test game's own
 * devices, partly through FirstPersonPlayer. Each test starts the workshop, works the controls
 * over counted frames or seconds, and compares positions or angles from before and after.
 * ReachedByNearPlane serves the wall test, which asks it after each watched frame whether the eye
 * has come too close to something solid.
 */
using Grimwick.Desktop;
using SDL;
using static SDL.SDL3;

namespace Grimwick.Game.Tests;

public sealed unsafe class FirstPersonLookTests
{
    [Fact]
    public void Moving_the_mouse_only_sideways_turns_the_view()
    {
        using GameWindow window = TestWindow.Open();
        using DesktopDevices devices = new(window);
        // Replaces only the devices of the setup. The game is declared last and so disposed first,
        // before the devices and the window it uses.
        TestOptions options = new()
        {
            Content = TestContent.OfGame(),
            Input = InputFamily.Mouse,
            Adjust = setup => setup with { Devices = devices },
        };
        using TestGame game = Start(options.In(window));
        Transform head = game["Character/Head"].Transform;
        Assert.Equal(0, head.LocalEulerAngles.Y, 0.01f);

        for (int frame = 0; frame < 10; frame++)
        {
            // The vertical movement stays 0, which is the case under test. SDL copies the event
            // into its queue, so a local variable will do.
            SDL_Event motion = new() { motion = { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, xrel = 30 } };
            SDL_PushEvent(&motion);
            game.Step();
        }

        // The first motion only wakes the look; each of the other nine turns it by 30 x 0.1 x 1.1 degrees.
        Assert.Equal(29.7f, head.LocalEulerAngles.Y, 0.01f);
    }

    [Theory]
    [InlineData(InputFamily.Mouse, 15)]
    [InlineData(InputFamily.Gamepad, 60)]
    [InlineData(InputFamily.Touch, 240)]
    public void The_character_slides_along_a_wall_and_out_of_a_corner_and_its_eye_stays_out_of_both(InputFamily family, int frameRate)
    {
        using TestGame game = Start(new TestOptions { Content = TestContent.OfGame(), Input = family, FramesPerSecond = frameRate });
        FirstPersonPlayer walker = new(game);
        Camera eye = game.Get<Camera>("Character/Head");
        List<string> entered = [];
        // Steps frame by frame so that no position of the eye goes unchecked: 4 seconds are 60
        // frames at 15 a second and 960 at 240. Hits are gathered, not asserted at once, so a
        // failure lists them all.
        void Watch(float seconds)
        {
            for (int frame = 0; frame < seconds * frameRate; frame++)
            {
                game.Step();
                if (ReachedByNearPlane(eye) is { } collider)
                    entered.Add($"{collider.Owner.Path} at {eye.Transform.Position}");
            }
        }

        // Slantwise into the west wall, 2 across for every 7 toward it: 2.4 m/s x 2 / 53^0.5 = 0.66 m/s along it.
        walker.Face(new Vector3(-7, 1.6f, -1.4f));
        float along = 0;
        walker.Push(Vector2.UnitY, () =>
        {
            // The approach is left out of the measure: the second that counts begins at the wall,
            // with the walk control still held.
            game.RunUntil(() => walker.Position.X < -5.5f, withinSeconds: 10, what: "reaching the west wall");
            along = walker.Position.Z;
            Watch(1);
            along = walker.Position.Z - along;
        });

        // Into the corner between the forge and the south wall, and back out.
        walker.Face(new Vector3(2.3f, 1.6f, -5));
        walker.Push(Vector2.UnitY, () => Watch(4));
        Vector3 wedged = walker.Position;
        // Backs out without turning. At a top speed of 2.4 m/s one second gives at most 2.4 m, and
        // a character that stuck in the corner would fall short of 1.5.
        walker.Push(-Vector2.UnitY, () => Watch(1));

        Assert.InRange(along, 0.55f, 0.7f);
        // Without this, a walk that stopped early would pass without ever having touched the
        // corner.
        Assert.True(wedged is { X: > 1, Z: < -4 }, $"The walk ended at {wedged}, short of the corner");
        Assert.InRange(Vector3.Distance(wedged, walker.Position), 1.5f, 2.4f);
        Assert.Empty(entered);
    }

    /// <summary>
    /// The finger is held at 0.5, so the first case lifts it in place and the second far outside
    /// the stick, whose edge is at 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(3, 2)]
    public void The_view_stops_turning_when_the_finger_lifts_from_the_look_stick(float liftX, float liftY)
    {
        using TestGame game = Start(new TestOptions { Content = TestContent.OfGame(), Input = InputFamily.Touch });
        Rect stick = game.Get<WidgetRect>("LookStick").ScreenBounds;
        Vector2 On(float x, float y) => stick.Center + new Vector2(x, y) * stick.Size / 2;
        Transform body = game["Character"].Transform;

        game.Devices.FingerDown(On(0, 0));
        game.Step();
        game.Devices.FingerMove(On(0.5f, 0));
        game.Run(0.5f);
        float turning = body.EulerAngles.Y;
        game.Devices.FingerUp(On(liftX, liftY));
        game.Step();
        // Read after the frame that handles the lift, so from here on the angle must not change at
        // all.
        float lifted = body.EulerAngles.Y;
        game.Run(1);

        Assert.True(turning > 5, $"The stick turned the view by only {turning} degrees");
        Assert.Equal(lifted, body.EulerAngles.Y);
    }

    /// <summary>The solid collider, other than the character's own, that reaches into the sphere round the eye's near plane.</summary>
    private static Collider? ReachedByNearPlane(Camera eye)
    {
        // The reach is the distance from the eye to a corner of its near plane, the farthest point
        // of that rectangle. With a field of view of 90 degrees the tangent is 1, and at an aspect
        // of 1 the reach is the near distance times the root of 3, or 1.73.
        float tangent = MathF.Tan(float.DegreesToRadians(eye.FieldOfView / 2));
        float reach = eye.Near * MathF.Sqrt(1 + tangent * tangent * (1 + eye.Aspect * eye.Aspect));
        List<Collider> found = [];
        Physics.OverlapSphere(eye.Transform.Position, reach, found);
        // A collider without a body has no owner name to compare, so it counts as solid scenery.
        return found.Find(collider => !collider.IsTrigger && collider.Body?.Owner.Name != "Character");
    }

    private static TestGame Start(TestOptions options)
    {
        TestGame game = TestGame.Start("workshop", options);
        game.Run(0.5f);
        return game;
    }
}
