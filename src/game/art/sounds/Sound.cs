namespace Grimwick.Game;

/// <summary>A sound mixed from voices. It lasts until the last of them and the room have died away.</summary>
public sealed class Sound : AssetRecipe<AudioClip>
{
    private const float RoomSeconds = 0.6f;
    private const int MostSeconds = 300;
    private const int MostRinging = 1000;

    private static readonly float[] EchoSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0533f];

    public List<Voice> Voices { get; set; } = [];

    /// <summary>The loudest sample, 0 to 1.</summary>
    public float Level { get; set; } = 0.5f;

    /// <summary>Multiplies every pitch.</summary>
    public float Transpose { get; set; } = 1;

    /// <summary>How much the walls answer, 0 to 1.</summary>
    public float Room { get; set; }

    /// <summary>Makes a seamless loop of this many seconds.</summary>
    public float? Loop { get; set; }

    public int Seed { get; set; }

    public override AudioClip Build()
    {
        if (Voices.Count == 0 || Transpose is < 0.01f or > 100 || Level is < 0 or > 1 || Room is < 0 or > 1)
            throw new ArgumentException("expected a voice, a transposition from 0.01 to 100, and a level and a room from 0 to 1");
        float end = Voices.Max(voice => voice.End);
        float seconds = Loop ?? end + (Room > 0 ? RoomSeconds : 0);
        if (MathF.Max(seconds, end) > MostSeconds || Voices.Sum(voice => voice.Ringing) > MostRinging)
            throw new ArgumentException($"expected at most {MostSeconds} seconds of sound, and {MostRinging} of notes added up");
        return new AudioClip(seconds, () => Mix((int)(seconds * AudioClip.SampleRate) + 1));
    }

    private float[] Mix(int count)
    {
        var samples = new float[count];
        foreach ((int index, Voice voice) in Voices.Index())
            voice.AddTo(samples, Transpose, Seed * 1000 + index * 50);
        if (Room > 0)
            AddEchoes(samples);
        float gain = Level / MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private void AddEchoes(float[] samples)
    {
        float[] dry = [.. samples];
        foreach (float seconds in EchoSeconds)
        {
            var line = new float[(int)(seconds * AudioClip.SampleRate)];
            float feedback = MathF.Pow(0.002f, seconds / RoomSeconds);
            float dulled = 0;

            // A loop is first run through unheard, so that its start holds the echoes of its end.
            for (int i = Loop is null ? dry.Length : 0; i < 2 * dry.Length; i++)
            {
                dulled += (line[i % line.Length] - dulled) * 0.4f;
                line[i % line.Length] = dry[i % dry.Length] + dulled * feedback;
                if (i >= dry.Length)
                    samples[i - dry.Length] += dulled * Room / 2;
            }
        }
    }
}
