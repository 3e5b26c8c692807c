namespace Grimwick.Engine;

/// <summary>Sums the playing sounds into stereo. It runs at the sound card's pace, so a slow frame leaves no gap.</summary>
public sealed class Mixer
{
    // Above this the sum is bent toward 1 instead of being cut off.
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<MixerChannel> channels = [];

    /// <summary>Writes the next samples, left and right in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (MixerChannel channel in channels)
                channel.AddTo(stereo);
            channels.RemoveAll(static channel => channel.IsFinished);
        }

        foreach (ref float sample in stereo)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void Follow(Voice voice, Vector2 gain)
    {
        if (voice is { Channel: null, WasStopped: true })
            return;
        if (voice.Clip.Preparation.Exception?.InnerException is { } failure)
        {
            Log.Exception(failure, voice.Clip);
            voice.Stop();
        }

        lock (gate)
        {
            if (voice.Channel is null)
                channels.Add(voice.Channel = new MixerChannel(voice.Clip.Preparation, gain));
            voice.Channel.Follow(voice, gain);
        }
    }

    internal void Clear()
    {
        lock (gate)
            channels.Clear();
    }
}
