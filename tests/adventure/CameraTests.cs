/*
 * Checks timed switches, the way back to the gameplay camera, and scenes that bring a plain camera
 * of their own. A test starts a game, switches through the static GameCameras, runs frames and
 * reads Camera.Main or GameCameras.Attached.
 */
namespace Grimwick.Adventure.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(CameraMove.Linear, -6.2f)]
    [InlineData(CameraMove.Curved, -6.584f)]
    public void A_timed_switch_moves_the_view(CameraMove move, float zAfterAFifth)
    {
        using TestGame game = Fixture.Start();
        GameCameras.SwitchTo(game.Get<GameCamera>("Near"), 1, move);

        game.Run(0.2f);
        // The way from z = -7 to -3 is 4 m. A linear fifth is 0.8 m; the curve 3t² - 2t³ gives
        // 0.104 at t = 0.2, so 0.416 m.
        Assert.Equal(zAfterAFifth, Camera.Main!.Transform.Position.Z, 0.001f);
        // The total of 1.02 seconds is just past the end, where the position must be exact.
        game.Run(0.82f);
        Assert.Equal(new Vector3(0, 3, -3), Camera.Main.Transform.Position);
    }

    [Fact]
    public void Going_back_twice_stays_at_the_gameplay_camera()
    {
        using TestGame game = Fixture.Start();
        GameCameras.SwitchTo(game.Get<GameCamera>("Near"));
        // The second round starts at Wide itself, so LastGameplay must not have changed by going
        // back.
        for (int i = 0; i < 2; i++)
        {
            game.Step(5);
            GameCameras.SwitchTo(GameCameras.LastGameplay);
            Assert.Equal("Wide", GameCameras.Attached?.Name);
        }
    }

    [Fact]
    public void A_scene_with_its_own_camera_lends_the_picture_and_gets_it_back()
    {
        using TestGame game = Fixture.Start("""
            - { name: Head, tag: MainCamera, Camera: {} }
            - { name: Puzzle, active: false, position: [1, 2, 3], Camera: { fieldOfView: 30 } }
            """);
        Camera head = game.Get<Camera>("Head");
        Assert.Equal(head, Camera.Main);
        Assert.False(Menus.Named("ShowPause")!.IsOn);

        GameCameras.SwitchTo(game["Puzzle"].Add<GameCamera>());
        game.Step(5);
        Assert.Equal((new Vector3(1, 2, 3), 30, false), (Camera.Main!.Transform.Position, Camera.Main.FieldOfView, head.Enabled));

        GameCameras.SwitchTo(GameCameras.LastGameplay);
        // Only one camera may be live now, so the puzzle's has to be off again.
        Assert.Equal(head, Assert.Single(Find.Live<Camera>()));
    }
}
