/*
 * Opens SoundCard on SDL drivers chosen by hint, so that no real sound hardware is needed.
 * UseDriver must come before SoundCard.Open; the disk driver then writes the mix to the recording,
 * which SamplesHeard reads back.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Grimwick.Desktop.Tests;

public sealed class SoundCardTests : IDisposable
{
    private readonly string recording = Path.GetTempFileName();
    private readonly List<LogEntry> log = [];

    public void Dispose()
    {
        // Hints hold for the whole process, so later tests would inherit them.
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        File.Delete(recording);
    }

    [Fact]
    public void Without_a_sound_card_there_is_one_warning()
    {
        UseDriver("none-such");
        Assert.Null(SoundCard.Open(log.Add));
        Assert.Equal(LogLevel.Warning, Assert.Single(log).Level);
    }

    [Fact]
    public void A_clip_reaches_the_sound_card_whole_while_no_frame_runs()
    {
        // This driver writes what it is sent to a file.
        UseDriver("disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        using SoundCard? card = SoundCard.Open(log.Add);
        Assert.Empty(log);
        using TestGame game = new(new TestOptions { Adjust = setup => setup with { Sound = card } });
        AudioSource.PlayAt(new AudioClip(0.1f, () => [.. Enumerable.Repeat(0.5f, 4410)]), Vector3.Zero);
        game.Step();

        // The 4410 samples arrive once per channel. The wait also ends on a time-out, so the count
        // is checked again.
        SpinWait.SpinUntil(() => SamplesHeard() >= 2 * 4410, TimeSpan.FromSeconds(10));
        Assert.Equal(2 * 4410, SamplesHeard());
    }

    private static void UseDriver(string name) =>
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL_HintPriority.SDL_HINT_OVERRIDE);

    /// <summary>
    /// Counts exact 0.5 values, which leaves out any silence around the clip.
    /// </summary>
    private int SamplesHeard() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).Count(0.5f);
}
