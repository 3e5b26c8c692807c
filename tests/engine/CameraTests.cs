/*
 * Checks Camera's conversions between world and screen against one point worked out by hand, and
 * how Camera.Main picks among several cameras.
 */
namespace Grimwick.Engine.Tests;

public sealed class CameraTests
{
    // Looking along x, the camera has -z on its right. The screen is 1280 by 720, so its top right corner is 16/9 across.
    [Theory]
    [InlineData("fieldOfView: 90")]
    [InlineData("orthographic: true, orthographicSize: 9")]
    public void Screen_points_rays_and_world_points_agree(string lens)
    {
        using var game = TestGame.With(
            $"- {{ name: Eye, position: [1, 2, 3], rotation: [0, 90, 0], scale: 5, Camera: {{ {lens} }} }}");
        Camera camera = game.Get<Camera>("Eye");
        // From Eye, the corner is 9 ahead, 9 up and 16 to the right. Both lenses show 9 up and 16
        // across at that depth, so it lands on (1280, 720); the scale of 5 must not count.
        Vector3 corner = new(10, 11, -13);

        AssertNear(new Vector3(1280, 720, 9), camera.WorldToScreen(corner));
        AssertNear(corner, camera.ScreenToWorld(Screen.Size, 9));
        AssertNear(corner, camera.RayThrough(Screen.Size).HitPlane(corner, Vector3.UnitX)!.Value);
        // The origin lies 1 behind Eye, so its depth is negative.
        Assert.True(camera.WorldToScreen(Vector3.Zero).Z < 0);
    }

    [Fact]
    public void The_main_camera_is_the_first_tagged_one_that_is_on()
    {
        using var game = TestGame.With("""
            - { name: Untagged, Camera: {} }
            - { name: Off, tag: MainCamera, Camera: { enabled: false } }
            - { name: On, tag: MainCamera, Camera: {} }
            """);
        Assert.Equal("On", Camera.Main?.Name);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.Equal(0, Vector3.Distance(expected, actual), 0.01f);
}
