/*
 * Builds a tween sequence on enable that drives the lightPower of the FlareLight beside it, which
 * in turn applies that number to the light and the sprite.
 */
using Grimwick.Addons;

namespace Grimwick.Presentation;

/// <summary>Swells the flare on its object, holds it and lets it sink, each time it is enabled.</summary>
public class FlareLight_PulseOnEnable : Component, IContentChecked
{
    public float intensityOn, intensityOff;

    /// <summary>Seconds.</summary>
    public float durationToOn, durationStayOn, durationToOff;

    public Ease easeToOn, easeToOff;

    protected Tween? pulseSequence;
    protected FlareLight? flareLight;

    string? IContentChecked.FindMistake() => Get<FlareLight>() is null ? "expected a FlareLight on the same object" : null;

    /// <summary>
    /// Without a FlareLight this stays null, and OnEnable then builds no pulse.
    /// </summary>
    protected override void OnCreate() => flareLight = Get<FlareLight>();

    protected override void OnEnable()
    {
        pulseSequence?.Rewind();
        if (flareLight.OrNull() is not { } flare)
            return;
        // The steps run one after another, so durations of 1, 2 and 3 make a pulse of 6 seconds.
        pulseSequence = Tweens.Sequence()
            .Then(PowerTo(intensityOn, durationToOn).WithEase(easeToOn))
            .ThenWait(durationStayOn)
            .Then(PowerTo(intensityOff, durationToOff).WithEase(easeToOff));

        Tween PowerTo(float power, float seconds) =>
            flare.TweenValue(() => flare.lightPower, value => flare.lightPower = value, power, seconds);
    }

    /// <summary>
    /// Takes the sequence back to its start, so that lightPower isn't left halfway through a swell.
    /// </summary>
    protected override void OnDisable() => pulseSequence?.Rewind();
}
