/*
 * Checks tools for developers by working the simulated keys and mouse: a camera that orbits its
 * target, a body dragged through the scene, and labels with graphics facts. Input is held or
 * released on game.Devices and takes effect in the steps that follow, so the order of input and
 * steps is part of each test.
 */
namespace Grimwick.Presentation.Tests;

public class DeveloperToolTests
{
    [Fact]
    public void The_follow_camera_orbits_its_target_and_only_watches_it_when_stopped()
    {
        using var game = TestGame.With("""
            - { name: Hero, tag: Player }
            - { name: Camera, CameraController: { rotateSpeed: 1, offsetDistance: 4, offsetHeight: 2, smoothing: 100 } }
            """);
        Transform camera = game["Camera"].Transform;
        game.Devices.Hold(Key.Q);
        // At one degree a step, 90 steps make a quarter turn, which puts the camera 4 to the side
        // of the hero and 2 above.
        game.Step(90);
        AssertNear(new Vector3(4, 2, 0), camera.Position);

        game.Press(Key.F);
        game["Hero"].Transform.Position = new Vector3(4, 2, 9);
        // Q is still held, yet the stopped camera must neither move nor orbit; it only turns to
        // the hero, now straight ahead at its own height.
        game.Step(5);
        AssertNear(new Vector3(4, 2, 0), camera.Position);
        AssertNear(Vector3.UnitZ, camera.Forward);

        // Q has to be let go first, or the camera would orbit on as soon as it follows again. The
        // kept offset (4, 2, 0) then leads to (8, 4, 9).
        game.Devices.Release(Key.Q);
        game.Press(Key.F);
        AssertNear(new Vector3(8, 4, 9), camera.Position);
    }

    [Fact]
    public void A_body_is_carried_and_turned_only_after_an_alt_click_on_it_and_falls_when_let_go()
    {
        using var game = TestGame.With("""
            - { name: Camera, tag: MainCamera, Camera: { fieldOfView: 90 } }
            - { name: Crate, position: [0, 0, 4], BoxCollider: {}, RigidBody: { useGravity: false }, Wv_DragObject: {} }
            """);
        Transform crate = game["Crate"].Transform;
        // Two drags that must do nothing: one on the crate without Alt, and one with Alt that
        // starts in the corner, off the crate.
        Drag(from: Screen.Center);
        game.Devices.Hold(Key.LeftAlt);
        Drag(from: Vector2.Zero);
        AssertNear(new Vector3(0, 0, 4), crate.Position);

        // The grab is 9 pixels, or 0.1 m, off the centre. The crate keeps that distance and moves
        // exactly (1, 2, 0) instead of jumping to the mouse.
        Drag(from: Screen.Center + new Vector2(9, 0));
        game.Devices.Hold(Key.D);
        game.Run(0.5f);
        AssertNear(new Vector3(1, 2, 4), crate.Position);
        // Half a second of D turns it at 100 degrees a second.
        Assert.Equal(50, crate.EulerAngles.Y, 0.1f);

        game.Devices.Release(Key.MouseRight);
        game.Run(0.5f);
        // Free fall for 0.5 s is about 1.2 m, from 2 down to nearly 0.8. The crate was authored
        // without gravity, so letting go has to switch it on.
        Assert.InRange(crate.Position.Y, 0.5f, 1);
        Assert.Equal(Freeze.None, game.Get<RigidBody>("Crate").Freeze);

        // Four metres away, 90 pixels are a metre.
        void Drag(Vector2 from)
        {
            // A new press needs the button up first, and each change gets its own step, so that
            // the press is seen at the starting point and the movement while the button is down.
            game.Devices.Release(Key.MouseRight);
            game.Devices.MoveMouseTo(from);
            game.Step();
            game.Devices.Hold(Key.MouseRight);
            game.Step();
            game.Devices.MoveMouseTo(from + new Vector2(90, 180));
            game.Step();
        }
    }

    [Fact]
    public void The_diagnostic_labels_show_what_the_display_reports()
    {
        Monitor monitor = new(800, 600, new(GraphicsTier.Tier2, 1000, 59.94f));
        using var game = TestGame.With("""
            - { name: Tier, Label: {}, SetTextToTier: { label: . } }
            - { name: Timings, Label: {}, AdaptiveResolution: { degugTimingsText: . } }
            """, new() { Adjust = setup => setup with { Display = monitor } });
        game.Step();
        Assert.Equal("Current Graphic Tier is: Tier2", game.Get<Label>("Tier").Text);
        // The CPU frequency depends on the machine, so any number will do; the other values come
        // from the monitor above.
        Assert.Matches(@"^CPU frequency: \d+\nGPU frequency: 1000\nVSyncs/second: 59\.94\n$", game.Get<Label>("Timings").Text);
    }

    /// <summary>
    /// Turned positions carry small rounding errors, so a distance under a millimetre counts as
    /// equal.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, but it is {actual}.");

    /// <summary>
    /// A display with chosen facts and nothing to draw, so that the labels can be compared with
    /// known values.
    /// </summary>
    private sealed record Monitor(int Width, int Height, GraphicsFacts Graphics) : IDisplay
    {
        public void Draw() { }
    }
}
