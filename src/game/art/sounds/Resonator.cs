namespace Grimwick.Game;

/// <summary>A band-pass filter that rings at one frequency, with a gain of 1 there.</summary>
internal struct Resonator
{
    private float band;
    private float low;

    public float Next(float input, float hertz, float sharpness)
    {
        // The trapezoidal state-variable form, which stays stable while the frequency sweeps.
        float g = MathF.Tan(MathF.PI * MathF.Min(hertz / AudioClip.SampleRate, 0.45f));
        float output = (band + g * (input - low)) / (1 + g * (g + 1 / sharpness));
        band = 2 * output - band;
        low += 2 * g * output;
        return output / sharpness;
    }
}
