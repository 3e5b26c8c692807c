namespace Grimwick.Puzzles;

/// <summary>
/// Tweens an object. The tween is built once and played again by later runs, as long as they are for the same object.
/// </summary>
public abstract class TweenAction(string title, string description)
    : ObjectAction(ActionCategory.Object, $"{Tweens.Name} {title}", description)
{
    public int parameterDuration = ActionParameters.None;
    public SceneObject? affectedObject;

    /// <summary>Seconds.</summary>
    public float duration;
    public Ease easing;

    protected SceneObject? affectedLinkedObject;
    protected Tween? cachedTween;

    /// <summary>The duration, or the parameter that replaces it.</summary>
    protected float Seconds { get; private set; }

    protected virtual AudioClip? StartSound => null;

    protected virtual AudioClip? EndSound => null;

    public override void AssignValues(ActionParameters parameters)
    {
        SceneObject? resolved = Resolve(parameters, affectedObject);
        if (resolved != affectedLinkedObject)
            (affectedLinkedObject, cachedTween) = (resolved, null);
        Seconds = parameters.Number(parameterDuration, duration);
        if (resolved is not null)
            cachedTween ??= GetTween(resolved)?.WithEase(easing).Pause();
    }

    public override float Run()
    {
        if (cachedTween is null)
            return Done;
        if (!IsRunning)
        {
            cachedTween.Play();
            PlaySound(StartSound);
        }

        IsRunning = Waits && cachedTween is { IsAlive: true, IsComplete: false };
        if (Waits && !IsRunning)
            PlaySound(EndSound);
        return IsRunning ? NextFrame : Done;
    }

    public override void Skip()
    {
        // A finished tween from an earlier run starts over, so that skipping ends where watching would.
        if (!IsRunning)
            cachedTween?.Play();
        cachedTween?.Complete();
    }

    protected abstract Tween? GetTween(SceneObject go);

    private void PlaySound(AudioClip? clip) => affectedObject.OrNull()?.GetInChildren<AudioSource>()?.PlayOneShot(clip);
}
