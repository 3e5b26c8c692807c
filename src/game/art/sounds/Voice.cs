namespace Grimwick.Game;

/// <summary>One layer of a <see cref="Sound"/>: a note that swells and dies away, struck once, repeatedly or as a tune.</summary>
public sealed class Voice
{
    private const string Scale = "C.D.EF.G.A.B";

    public Timbre Timbre { get; set; }

    /// <summary>In hertz.</summary>
    public float Pitch { get; set; } = 440;

    /// <summary>A tune in place of the pitch, such as "A4 C#5 - E5", where a dash is a rest.</summary>
    public string? Notes { get; set; }

    /// <summary>The factor by which the pitch has changed at the end of a note.</summary>
    public float Glide { get; set; } = 1;

    /// <summary>How narrow a hiss is: 1 is a breath, 20 nearly a whistle.</summary>
    public float Sharpness { get; set; } = 2;

    public float Level { get; set; } = 1;

    /// <summary>Seconds from the start of the sound.</summary>
    public float At { get; set; }

    /// <summary>Seconds to swell.</summary>
    public float Attack { get; set; } = 0.001f;

    /// <summary>Seconds to die away.</summary>
    public float Decay { get; set; } = 0.2f;

    public int Count { get; set; } = 1;

    /// <summary>Seconds from one stroke or note to the next.</summary>
    public float Every { get; set; } = 0.1f;

    /// <summary>When the last note has died away, in seconds.</summary>
    /// <exception cref="ArgumentException">The voice cannot be played.</exception>
    internal float End =>
        Pitch is < 0.01f or > 20_000 ? throw new ArgumentException("expected a pitch from 0.01 to 20000 hertz")
        : Glide is < 0.01f or > 100 || Sharpness is < 0.01f or > 100 || Level is < 0 or > 100
            ? throw new ArgumentException("expected a glide and a sharpness from 0.01 to 100, and a level from 0 to 100")
        : Attack <= 0 || Decay < 0.0001f || At < 0 || Every < 0 || Count is < 1 or > 10_000
            ? throw new ArgumentException("expected times above zero and a count from 1 to 10000")
        : At + Every * (Pitches().Count() - 1) + Attack + Decay;

    /// <summary>The lengths of all its notes added up, which is what it costs to make.</summary>
    internal float Ringing => Pitches().Count() * (Attack + Decay);

    /// <summary>What runs past the end is added to the start, which makes a loop seamless.</summary>
    internal void AddTo(float[] samples, float transpose, int seed)
    {
        int length = (int)((Attack + Decay) * AudioClip.SampleRate);
        foreach ((int stroke, float hertz) in Pitches().Index().Where(note => note.Item > 0))
        {
            Oscillator wave = new(Timbre, Sharpness, seed + stroke);
            int start = (int)((At + Every * stroke) * AudioClip.SampleRate);
            for (int i = 0; i < length; i++)
            {
                float pitch = hertz * transpose * float.Lerp(1, Glide, (float)i / length);
                samples[(start + i) % samples.Length] += wave.Next(pitch) * Level * Loudness((float)i / AudioClip.SampleRate);
            }
        }
    }

    private static float Hertz(string note) => note switch
    {
        "-" => 0,
        [>= 'A' and <= 'G' and var letter, .. ("" or "#") and var sharp, >= '0' and <= '8' and var octave] =>
            440 * MathF.Pow(2, octave - '4' + (Scale.IndexOf(letter) + sharp.Length - Scale.IndexOf('A')) / 12f),
        _ => throw new ArgumentException($"expected a note such as A4 or C#5, found '{note}'"),
    };

    private IEnumerable<float> Pitches() =>
        Notes?.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Hertz).ToList() ?? Enumerable.Repeat(Pitch, Count);

    private float Loudness(float seconds)
    {
        float dying = (seconds - Attack) / Decay;
        return dying < 0 ? Scalars.SmoothStep(seconds / Attack) : MathF.Exp(-3.5f * dying) * (1 - dying);
    }
}
