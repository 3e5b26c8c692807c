namespace Grimwick.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made only if somebody is going to hear them.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;

    /// <param name="makeSamples">
    /// Gives values from -1 to 1 at <see cref="SampleRate"/>, which are cut or padded to the length. It runs at most once, on
    /// any thread, so it must not touch the world.
    /// </param>
    /// <exception cref="ArgumentException">The length is not above zero, or is above an hour.</exception>
    public AudioClip(float seconds, Func<float[]> makeSamples)
    {
        if (seconds is not (> 0 and <= 3600))
            throw new ArgumentException("expected a sound that lasts more than 0 and at most 3600 seconds");
        Length = seconds;
        samples = new Lazy<float[]>(() =>
        {
            float[] made = makeSamples();
            Array.Resize(ref made, SampleCount);
            return made;
        });
    }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public int SampleCount => Math.Max(1, (int)Math.Round((double)Length * SampleRate));

    /// <summary>The first reading makes them.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>The samples, made on a worker thread so that neither the frame nor the sound card waits for them.</summary>
    internal Task<float[]> Preparation =>
        field ??= samples.IsValueCreated ? Task.FromResult(samples.Value) : Task.Run(() => samples.Value);
}
