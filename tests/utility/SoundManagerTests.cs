/*
 * Drives SoundManager inside a simulated game, where game.Run moves time on, and checks how music
 * and effects play. Each test gets its own game, with two tracks registered and a log of the
 * sounds that start. Assertions compare that log, the manager's state and the stored preferences
 * after pauses, scene changes and a restart.
 */
using ZentheEngine;

namespace Grimwick.Utility.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.With("""
        - { name: Music, Toggle: {}, Slider: {} }
        - { name: Effects, Toggle: {}, Slider: {} }
        """);

    private readonly AudioClip[] tracks = [new(1, () => []), new(2, () => [])];
    private readonly List<PlayedSound> played = [];

    public SoundManagerTests()
    {
        Array.ForEach(tracks, SoundManager.AddMusic);
        AudioListener.SoundStarted += played.Add;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    public void The_chosen_track_loops_and_an_index_outside_the_list_plays_the_first(int index, int track)
    {
        SoundManager.PlayMusic(index);
        // Five seconds outlast both tracks, so a track still current here has restarted.
        game.Run(5);
        Assert.Same(tracks[track], SoundManager.CurrentMusic);

        Application.SetPaused(true);
        Assert.Null(SoundManager.CurrentMusic);
        Application.SetPaused(false);
        Assert.True(SoundManager.IsPlayingMusic);
    }

    [Fact]
    public void The_playlist_goes_on_after_a_stop_and_a_scene_change_until_music_is_switched_off()
    {
        SoundManager.Loop = false;
        SoundManager.PlayMusic();
        SoundManager.StopMusic();
        Scenes.LoadNow("test");
        // The tracks last 1 and 2 seconds, so starts fall at 0, 1 and 3 seconds; 3.5 is enough to
        // see the list wrap round.
        game.Run(3.5f);
        Assert.Equal([tracks[0], tracks[1], tracks[0]], played.Select(sound => sound.Clip));

        BindPanel();
        game.Get<Toggle>("Music").IsOn = false;
        game.Run(5);
        Assert.Equal((3, false), (played.Count, SoundManager.IsPlayingMusic));
        // Indices are zero-based and tracks[0] started last, so the stored 1 points to the track
        // due next.
        Assert.Equal(1, Preferences.GetInt("___CURRENT_MUSIC___"));
    }

    [Fact]
    public void A_panel_sets_the_volumes_and_switches_for_one_run_of_the_game()
    {
        BindPanel();
        Assert.Empty(Preferences.Keys);
        game.Get<Slider>("Music").Value = 0.9f;
        game.Get<Slider>("Effects").Value = 0.2f;
        SoundManager.PlayMusic();
        SoundManager.PlayEffect(tracks[0]);
        SoundManager.PlayEffect(tracks[0], Vector3.One);
        game.Get<Toggle>("Effects").IsOn = false;
        SoundManager.PlayEffect(tracks[0]);
        // The positioned effect plays at 1 despite the slider's 0.2, and the play after the
        // switch-off logs nothing, so four calls give three volumes.
        Assert.Equal([0.9f, 0.2f, 1], played.Select(sound => sound.Volume));

        game.Restart();
        BindPanel();
        Assert.Equal((0.5f, 0.5f), (SoundManager.MusicVolume, SoundManager.EffectVolume));
        Assert.Equal((false, true), (game.Get<Toggle>("Music").IsOn, game.Get<Toggle>("Effects").IsOn));
    }

    private void BindPanel() => SoundManager.AddListeners(
        game.Get<Toggle>("Music"), game.Get<Slider>("Music"), game.Get<Toggle>("Effects"), game.Get<Slider>("Effects"));
}
