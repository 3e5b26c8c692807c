namespace Grimwick.Game;

/// <summary>The raw wave of one note.</summary>
internal sealed class Oscillator(Timbre timbre, float sharpness, int seed)
{
    // Frequency ratio, level, and the rate at which each dies away faster than the note.
    private static readonly Vector3[] BellPartials =
        [new(1, 0.5f, 0), new(2.01f, 0.3f, 1), new(2.76f, 0.25f, 2), new(5.4f, 0.12f, 6)];

    private static readonly Vector3[] TinePartials = [new(1, 0.85f, 0), new(2, 0.1f, 3), new(6.27f, 0.16f, 22)];

    private Resonator first;
    private Resonator second;
    private double cycles;
    private int count;

    public float Next(float hertz)
    {
        float hiss = Noise.Hash(count++, count >> 7, seed) * 2 - 1;
        float waver = timbre == Timbre.Throat ? 0.9f + 0.2f * Noise.Hash((int)cycles, 0, seed) : 1;
        cycles += hertz * waver / AudioClip.SampleRate;
        switch (timbre)
        {
            case Timbre.Hiss:
                // A narrow band holds less of the noise; make up for it, so that levels compare across timbres.
                return first.Next(hiss, hertz, sharpness) * MathF.Sqrt(sharpness * 6000 / hertz);
            case Timbre.Throat:
                float buzz = (float)(cycles % 1) * 2 - 1 + 0.3f * hiss;
                return 3 * first.Next(buzz, 520, 4) + 2 * second.Next(buzz, 1050, 6);
            case Timbre.Tone:
                return (float)double.SinPi(2 * cycles);
            default:
                return Ring(timbre == Timbre.Bell ? BellPartials : TinePartials, hertz);
        }
    }

    private float Ring(Vector3[] partials, float hertz)
    {
        float seconds = (float)count / AudioClip.SampleRate;
        float sum = 0;
        foreach (Vector3 partial in partials)
        {
            if (partial.X * hertz < AudioClip.SampleRate / 2)
                sum += (float)double.SinPi(2 * cycles * partial.X) * partial.Y * MathF.Exp(-partial.Z * seconds);
        }

        return sum;
    }
}
