/*
 * Runs an action list that switches to a child camera, and measures how long the list is held and
 * where the main view ends up.
 */
using Grimwick.Adventure;

namespace Grimwick.Puzzles.Tests;

public sealed class CameraChildTests
{
    /// <summary>
    /// Tam faces along X, so a camera 3 behind him ends at -3. The animated camera holds for its
    /// own 2 seconds although the action says 0, and a skip still ends at Far, 8. The backdrop
    /// camera ignores the 1 second.
    /// </summary>
    [Theory]
    [InlineData("ThirdPersonCamera: { distance: 3, pitch: 0 }", 1, false, 1, -3)]
    [InlineData("AnimatedCamera: { poses: [Near, Far], seconds: 2 }", 0, false, 2, 8)]
    [InlineData("AnimatedCamera: { poses: [Near, Far], seconds: 2 }", 0, true, 0, 8)]
    [InlineData("BackdropCamera: {}", 1, false, 0, 5)]
    public void Each_kind_of_camera_holds_the_list_as_long_as_it_needs(string kind, int seconds, bool skip, int holds, int endX)
    {
        using var game = TestGame.With($$"""
            - { name: View, tag: MainCamera, Camera: {}, MainView: {} }
            - { name: Tam, rotation: [0, 90, 0], Player: {} }
            - { name: Near, position: [6, 0, 0] }
            - { name: Far, position: [8, 0, 0] }
            - name: Rig
              ActionList: { actions: [ActionCameraChild: { linkedGO: ., seconds: {{seconds}} }] }
              children: [{ name: Lens, active: false, position: [5, 0, 0], {{kind}} }]
            """);
        game.Step();
        float start = Clock.Time;
        ActionRun run = game.Get<ActionList>("Rig").Start();
        if (skip)
            run.Skip();
        game.RunUntil(() => run.IsFinished);

        Assert.Equal(holds, Clock.Time - start, 0.05f);
        game.Step();
        Assert.Equal(endX, game["View"].Transform.Position.X, 0.01f);
        // Only the backdrop case starts with B, and it alone should be logged.
        Assert.Equal(kind.StartsWith('B'), game.Log.Any(entry => entry.ToString().Contains("2.5D camera (Lens)")));
    }
}
