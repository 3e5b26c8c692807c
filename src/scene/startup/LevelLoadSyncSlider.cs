namespace Grimwick.Presentation;

/// <summary>Lets a slider trail the progress of a scene change by about a second.</summary>
public class LevelLoadSyncSlider : LoadingGauge
{
    /// <summary>With a range of 0 to 100.</summary>
    public Slider? slider;

    protected override float Easing => Clock.StepLength;

    // The reported progress falls back to zero once the load is over.
    protected override bool CountsAsFinished(float reported) => loadingProgress > 0 && MathF.Abs(reported) < TOLERANCE;

    protected override void Show(float percent) => slider.OrNull()?.Value = percent;

    protected override void OnEnable() => (loadingProgress, smoothProgress) = (0, 0);

    protected override void OnDisable() => (loadingProgress, smoothProgress) = (0, 0);

    protected override void OnFirstRun()
    {
        if (!slider.Exists())
            Log.Error("There is no slider to show the progress on.", this);
    }
}
