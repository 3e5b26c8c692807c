/*
 * Drives the yard scene through its buttons, sliders, keys and crates, and reads the results from
 * labels, toasts, sounds and positions. The constructor starts a new game for every test case,
 * hooks the sound event into a list and steps two frames, so a test body begins with a running
 * scene. Dispose ends that game. Tests that check a toast read it through one shared property.
 */
using ZentheEngine;

namespace Grimwick.Game.Tests;

public sealed class YardTests : IDisposable
{
    private readonly TestGame game = TestGame.Start("yard", new() { Content = TestContent.OfGame() });
    private readonly ScriptedPlayer player;
    private readonly List<PlayedSound> sounds = [];

    public YardTests()
    {
        player = new ScriptedPlayer(game);
        AudioListener.SoundStarted += sounds.Add;
        game.Step(2);
    }

    /// <summary>
    /// Reading this also asserts that exactly one box is drawn, so it fails when no toast is up or
    /// when two overlap.
    /// </summary>
    private static string ToastText => Assert.Single(Boxes.Drawn.ToArray()).Text;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(InputFamily.Mouse)]
    [InlineData(InputFamily.Touch)]
    public void The_panel_works_toasts_sound_frost_and_the_timer(InputFamily family)
    {
        player.Family = family;
        player.Click("ShowToast");
        Assert.Equal("Every wheel waits on a smaller one.", ToastText);

        player.Slide("MusicVolume", 1);
        player.Slide("EffectVolume", 0);
        player.Click("NextTrack");
        player.Click("Chime");
        // Music at full and effects at zero are told apart by the volume at which the two clips
        // started: above 0.95 for the drone, below 0.05 for the chime.
        Assert.Contains(sounds, sound => sound is { Name: "drone", Volume: > 0.95f });
        Assert.Contains(sounds, sound => sound is { Name: "chime", Volume: < 0.05f });

        player.Slide("Frost", 1);
        Assert.Equal(0.7f, Assert.Single(Find.Live<BlendingEffect>()).Prepare()!.Properties.GetFloat("_BlendAmount"), 0.02f);

        player.Click("StartTimer");
        game.Run(8.1f);
        Assert.Equal(("0", "Time is up."), (game.Get<Label>("Gauge/Reading").Text, ToastText));
    }

    [Fact]
    public void Spilled_cogs_are_used_again_and_the_bucket_keeps_winding_with_another_ease()
    {
        player.Click("NextEase");
        Assert.Equal("Bucket: BounceInOut", game.Get<Label>("EaseName").Text);
        for (int round = 0; round < 2; round++)
        {
            player.Click("SpillCogs");
            game.Run(4);
            // Counts cogs that are both active and between the ground and a height of 1.5, so one
            // that fell through or still hangs high fails the count.
            Assert.Equal(6, game["Cog Pool"].Children.Count(cog => cog.IsActive && cog.Transform.Position.Y is > 0 and < 1.5f));
            game.Run(2);
        }

        // Two rounds of six make 12 throws, yet the tally stays at 6 cogs, because the second
        // round takes the first round's cogs from the pool.
        Assert.Equal("0 out now\n12 throws, 6 cogs", game.Get<Label>("Tally").Text);
        Transform bucket = game["Bucket"].Transform;
        game.RunUntil(() => bucket.Position.Y < 1.11f, 4);
        game.RunUntil(() => bucket.Position.Y > 1.99f, 4);
    }

    [Fact]
    public void The_camera_follows_the_mouse_and_a_crate_can_be_carried()
    {
        // Two presses are expected to move the camera one unit each, to x = -2.
        game.Press(Key.LeftArrow);
        game.Press(Key.LeftArrow);
        game.Run(2);
        Assert.Equal(-2, Camera.Main!.Transform.Position.X, 0.01f);

        Transform crate = game["UpperCrate"].Transform;
        player.Aim(crate);
        game.Devices.Hold(Key.LeftAlt);
        game.Devices.Hold(Key.MouseRight);
        game.Step();
        player.CarryTo(new Vector3(0, 2.5f, 1));
        Assert.True(crate.Position.Y > 2);
        game.Devices.Release(Key.MouseRight);
        game.Run(3);
        Assert.Equal(0.35f, crate.Position.Y, 0.03f);
    }

    [Fact]
    public void The_back_key_asks_twice_before_it_reloads_the_yard_or_quits()
    {
        SceneObject firstWell = game["Well"];
        player.Click("SpillCogs");
        player.Click("SlowMotion");
        game.Press(Key.Escape);
        Assert.Equal("Press again to reload the yard", ToastText);
        game.Press(Key.Escape);
        game.Run(1);
        // The destroyed well proves that the scene was really loaded anew, and the time scale of 1
        // that the slow motion did not outlive it.
        Assert.Equal((true, 1, true), (firstWell.IsDestroyed, Clock.Scale, SoundManager.IsPlayingMusic));

        player.Click("SpillCogs");
        player.Click("BackKeyQuits");
        game.Press(Key.Escape);
        Assert.False(Application.IsQuitting);
        game.Press(Key.Escape);
        Assert.True(Application.IsQuitting);
    }
}
