using Grimwick.Adventure;

namespace Grimwick.Presentation;

/// <summary>Follows the progress of a scene change, and eases what it shows towards it in each physics step.</summary>
public abstract class LoadingGauge : Component
{
    protected const float TOLERANCE = 0.01f;

    protected float loadingProgress;

    /// <summary>What is shown, in percent.</summary>
    protected float smoothProgress;

    /// <summary>The target, in percent. It never falls, and jumps to 100 once the load counts as finished.</summary>
    [RunTime]
    public float LoadingProgress
    {
        get => loadingProgress;
        set
        {
            if (CountsAsFinished(value))
                SetLoadingProgress(100);
            else if (value > loadingProgress)
                SetLoadingProgress(value);
        }
    }

    /// <summary>The share of the remaining way that one step covers.</summary>
    protected abstract float Easing { get; }

    protected abstract bool CountsAsFinished(float reported);

    protected abstract void Show(float percent);

    protected virtual void SetLoadingProgress(float value) => loadingProgress = value;

    protected override void OnStep()
    {
        LoadingProgress = SceneChanger.Progress * 100;
        smoothProgress = Scalars.Lerp(smoothProgress, loadingProgress, Easing);
        Show(smoothProgress);
    }
}
