/*
 * Runs a small scene for one step and checks the components that turn an object towards something
 * or hold a camera's near plane.
 */
namespace Grimwick.Presentation.Tests;

public sealed class CameraHelperTests
{
    [Fact]
    public void Helpers_turn_to_their_targets_stay_upright_and_hold_the_near_plane()
    {
        using var game = TestGame.With("""
            - { name: Eye, tag: MainCamera, position: [0, 5, 10], Camera: {}, LockNearPlane: { targetCamera: ., nearOffs: 0.3 } }
            - { name: Target, position: [4, 0, 0] }
            - { name: Watcher, LookAtTransform: { target: Target, worldOffset: [0, 4, 0] } }
            - { name: Idle, rotation: [0, 30, 0], LookAtTransform: {} }
            - { name: Sign, position: [10, 0, 10], Billboard: {} }
            - name: Door
              rotation: [0, 40, 0]
              children: [{ name: Hinge, rotation: [0, 50, 0], children: [{ name: Mesh, HingeDragMeshFix: {} }] }]
            """);
        game.Get<Camera>("Eye").Near = 2;

        game.Step();

        Assert.Equal(0.3f, game.Get<Camera>("Eye").Near);
        // The watcher stands at the origin and aims at (4, 0, 0) plus its offset, so at (4, 4, 0),
        // which is the direction (1, 1, 0).
        Assert.Equal(0, Vectors.Angle(game["Watcher"].Transform.Forward, new Vector3(1, 1, 0)), 0.01f);
        Assert.Equal(30, game["Idle"].Transform.EulerAngles.Y, 0.01f);
        // The camera lies towards -X from the sign, hence 270 degrees. It is also 5 higher, yet
        // the pitch stays 0.
        Assert.Equal(new Vector3(0, 270, 0), Rounded(game["Sign"].Transform.EulerAngles));
        // By plain inheritance the mesh would stand at 40 + 50 = 90 degrees; the hinge's 50 must
        // not reach it.
        Assert.Equal(new Vector3(0, 40, 0), Rounded(game["Mesh"].Transform.EulerAngles));
    }

    private static Vector3 Rounded(Vector3 angles) => new(MathF.Round(angles.X), MathF.Round(angles.Y), MathF.Round(angles.Z));
}
