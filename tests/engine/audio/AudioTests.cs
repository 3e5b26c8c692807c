/*
 * Checks when sounds play, by stepping the game, and how they sound, by mixing samples on demand.
 * Tests of the second kind call StartHeard, which gives the game a Speakers output. After a change
 * they step the game before Listen pulls samples from the Mixer, so the test decides how much
 * sound passes.
 */
namespace Grimwick.Engine.Tests;

public class AudioTests
{
    private const string Scene = """
        - { name: Ears, rotation: [0, 90, 0], AudioListener: {} }
        - { name: Bell, AudioSource: { clip: { Silence: { seconds: 1 } }, playOnCreate: true } }
        """;

    /// <summary>
    /// The game runs 50 frames a second here, so one second at pitch 2 lasts 25 frames.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 25)]
    public void A_clip_plays_for_its_length_over_its_pitch_even_while_time_stands_still(float pitch, int frames)
    {
        using TestGame game = TestGame.With(Scene);
        AudioSource bell = game.Get<AudioSource>("Bell");
        (bell.Pitch, Clock.Scale) = (pitch, 0);
        game.Step(frames - 1);
        Assert.True(bell.IsPlaying);
        game.Step();
        Assert.False(bell.IsPlaying);
    }

    [Fact]
    public void A_loop_starts_where_it_is_told_and_waits_while_paused()
    {
        using TestGame game = TestGame.With(Scene);
        AudioSource bell = game.Get<AudioSource>("Bell");
        bell.Stop();
        (bell.Loop, bell.Time) = (true, 0.7f);
        bell.Play();
        game.Run(0.5f);
        bell.Pause();
        game.Run(0.3f);
        Assert.False(bell.IsPlaying);
        bell.Resume();
        game.Run(0.1f);
        // 0.7 + 0.5 wraps to 0.2, the pause adds nothing, and 0.1 more makes 0.3.
        Assert.Equal(0.3f, bell.Time, 1e-4f);
    }

    [Fact]
    public void One_shots_end_with_their_source_and_nobody_makes_samples_that_are_not_heard()
    {
        using TestGame game = TestGame.With(Scene);
        AudioSource bell = game.Get<AudioSource>("Bell");
        // Throws if its samples are asked for. Its 3 seconds outlast the bell's own clip of 1, so
        // it is what still plays after 2.
        AudioClip chime = new(3, () => throw new InvalidOperationException()) { Name = "chime" };
        bell.Volume = 0.5f;
        bell.PlayOneShot(chime, 0.5f);
        game.Run(2);
        Assert.True(bell.IsPlaying);
        bell.Owner.SetActive(false);
        bell.PlayOneShot(chime);
        Assert.False(bell.IsPlaying);
        // 0.5 * 0.5 = 0.25. A second chime here would mean that the switched-off bell had played.
        Assert.Equal(0.25f, Assert.Single(game.Sounds, sound => sound.Name == "chime").Volume);
    }

    /// <summary>
    /// Full level is 0.4 * 0.5 = 0.2: whole at distance 1, a half at 4, a quarter at 8, nothing at
    /// 61. Ears has -z on its right, so at z = -4 the left side gets a quarter of the right.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.2f, 0.2f)]
    [InlineData(8, 0, 0.05f, 0.05f)]
    [InlineData(0, -4, 0.025f, 0.1f)]
    [InlineData(0, 61, 0, 0)]
    public void A_sound_at_a_point_is_heard_with_distance_and_pan(float x, float z, float left, float right)
    {
        Speakers speakers = new();
        using TestGame game = StartHeard(speakers);
        AudioListener.MasterVolume = 0.5f;
        AudioSource.PlayAt(Hum(0.4f), new Vector3(x, 0, z));
        game.Step();
        float[] heard = speakers.Listen(1);
        Assert.Equal(left, heard[0], 1e-4f);
        Assert.Equal(right, heard[1], 1e-4f);
    }

    [Fact]
    public void The_mix_wraps_loops_stays_in_range_and_fades_a_stopped_sound_without_a_click()
    {
        Speakers speakers = new();
        using TestGame game = StartHeard(speakers);
        AudioSource bell = game.Get<AudioSource>("Bell");
        (bell.Clip, bell.Loop) = (Hum(0.7f), true);
        bell.Play();
        bell.PlayOneShot(bell.Clip);
        game.Step();
        float[] heard = speakers.Listen(AudioClip.SampleRate);
        // Loop and one-shot add up to 1.4, which the mix must hold to 1. The one-shot ends after
        // 0.1 seconds and leaves the loop's 0.7.
        Assert.InRange(heard[0], 0.9f, 1);
        Assert.Equal(0.7f, heard[^1], 1e-4f);

        bell.Stop();
        game.Step();
        // The stopped sound must start from its current level and reach zero within these 441
        // samples.
        heard = speakers.Listen(441);
        Assert.InRange(heard[0], 0.69f, 0.7f);
        Assert.Equal(0, heard[^1]);
    }

    private static TestGame StartHeard(Speakers speakers) =>
        TestGame.With(Scene, new TestOptions { Adjust = setup => setup with { Sound = speakers } });

    private static AudioClip Hum(float level)
    {
        AudioClip clip = new(0.1f, () => [.. Enumerable.Repeat(level, 4410)]);
        Assert.Equal(4410, clip.Samples.Length);
        return clip;
    }

    private sealed class Speakers : ISoundOutput
    {
        public Mixer Mixer { get; } = new();

        public float[] Listen(int samples)
        {
            // Left and right alternate, so each sample takes two floats.
            float[] stereo = new float[samples * 2];
            Mixer.Mix(stereo);
            return stereo;
        }
    }
}
