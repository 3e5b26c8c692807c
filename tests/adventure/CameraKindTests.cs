/*
 * Checks three kinds of camera in one small scene by where the main camera ends up. The scene is
 * built in a field, so xUnit, which makes a new instance for a test case, gives it a fresh game,
 * and Dispose ends it. A test switches the camera, directly or through an action list, lets frames
 * run and compares positions.
 */
namespace Grimwick.Adventure.Tests;

public sealed class CameraKindTests : IDisposable
{
    private readonly TestGame game = Fixture.Start("""
        - { name: Wide, position: [0, 6, -7], GameCamera: {}, Stage: { camera: ., autosave: false } }
        - { name: Hero, rotation: [0, 90, 0], Player: {} }
        - { name: Trailing, ThirdPersonCamera: { pitch: 0, distance: 2, subjectHeight: 1 } }
        - { name: Flight, AnimatedCamera: { poses: [Wide, Landing], seconds: 2 }, ActionList: { actions: [SwitchCamera: .] } }
        - { name: Landing, position: [4, 2, -7] }
        - { name: Picture, active: false }
        - name: Flat
          ActionList: { actions: [SwitchCamera: { to: Lens, seconds: 1 }] }
          children: [{ name: Lens, active: false, position: [9, 0, 0], BackdropCamera: { backdrop: Picture } }]
        """);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_third_person_camera_begins_behind_its_subject_and_swings_round_after_it()
    {
        GameCameras.SwitchTo(game.Get<GameCamera>("Trailing"));
        // The hero's yaw of 90 degrees faces +X, so 2 m behind is x = -2, and the subject height
        // gives y = 1.
        AssertViewAt(-2, 1, 0);

        game["Hero"].Transform.EulerAngles = Vector3.Zero;
        game.Step();
        // One frame may move the view by 0.1 at the most, which tells a swing from a jump.
        Assert.InRange(Camera.Main!.Transform.Position.X, -2, -1.9f);
        game.Run(4);
        AssertViewAt(0, 1, -2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_animated_camera_holds_its_list_until_its_flight_is_over_or_skipped(bool skip)
    {
        game.Get<ActionList>("Flight").Interact();
        game.Run(1);
        // Halfway through the 2 seconds, the middle of (0, 6, -7) and (4, 2, -7) is (2, 4, -7).
        AssertViewAt(2, 4, -7);
        Assert.Equal(GameState.Cutscene, GameFlow.State);

        // Skipping must land on the same last pose as running past the 2 seconds does.
        if (skip)
            GameFlow.EndCutscene();
        else
            game.Run(1.1f);
        AssertViewAt(4, 2, -7);
        Assert.Equal(GameState.Normal, GameFlow.State);
    }

    [Fact]
    public void A_flat_camera_is_cut_to_and_shows_its_picture_only_while_it_has_the_view()
    {
        game.Get<ActionList>("Flat").Interact();
        AssertViewAt(9, 0, 0);
        // The list asks for 1 second, yet the view has arrived without a frame being run, and the
        // log says why.
        Assert.Contains(game.Log, entry => entry.Message == "Switching to a 2.5D camera (Lens) must be instantaneous.");
        Assert.True(game["Picture"].IsActive);

        GameCameras.SwitchTo(game.Get<GameCamera>("Wide"));
        Assert.False(game["Picture"].IsActive);
    }

    private static void AssertViewAt(float x, float y, float z) =>
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), Camera.Main!.Transform.Position), 0.01f);
}
