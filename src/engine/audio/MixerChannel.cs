namespace Grimwick.Engine;

/// <summary>
/// A voice as the sound card's clock sees it. The two clocks drift, so it keeps its own place in the clip and plays to the
/// end even when the game already counts the voice as over.
/// </summary>
internal sealed class MixerChannel(Task<float[]> preparation, Vector2 gain)
{
    // Gains glide over 5 ms; a jump would click.
    private static readonly Vector2 Glide = new(200f / AudioClip.SampleRate);

    private Vector2 wantedGain;
    private double cursor;
    private float pitch;
    private bool loops;
    private bool paused;
    private bool stopped;
    private bool released;

    public bool IsFinished { get; private set; }

    public void Follow(Voice voice, Vector2 voiceGain)
    {
        (pitch, loops, paused, stopped, released) = (voice.Pitch, voice.Loops, voice.IsPaused, voice.WasStopped, voice.IsOver);
        wantedGain = paused || stopped ? Vector2.Zero : voiceGain;
        if (voice.PendingSeek is { } time)
            cursor = time * AudioClip.SampleRate;
        voice.PendingSeek = null;
    }

    public void AddTo(Span<float> stereo)
    {
        if (!preparation.IsCompletedSuccessfully)
        {
            IsFinished = stopped || preparation.IsCompleted;
            return;
        }

        float[] samples = preparation.Result;
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (loops && cursor >= samples.Length)
                cursor %= samples.Length;
            if (cursor >= samples.Length || ((paused || stopped) && gain == Vector2.Zero))
            {
                IsFinished = released;
                return;
            }

            int index = (int)cursor;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            float sample = float.Lerp(samples[index], next, (float)(cursor - index));
            gain = Vector2.Clamp(wantedGain, gain - Glide, gain + Glide);
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
            cursor += pitch;
        }
    }
}
