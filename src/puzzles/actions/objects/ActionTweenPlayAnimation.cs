/*
 * Finds the tween on or under the linked object, starts it on the first Run, and looks again in
 * each frame until it is over.
 */
namespace Grimwick.Puzzles;

/// <summary>Plays an authored tween and waits until it switches itself off, which an endless one never does.</summary>
public class ActionTweenPlayAnimation()
    : ObjectAction(ActionCategory.Object, $"{Tweens.Name} Play Animation", "Runs a tween animation.")
{
    public SceneObject? linkedObject;

    protected SceneObject? runtimeLinkedObject;
    protected AuthoredTween? cachedTween;

    public override void AssignValues(ActionParameters parameters)
    {
        runtimeLinkedObject = Resolve(parameters, linkedObject);
        cachedTween = runtimeLinkedObject?.GetInChildren<AuthoredTween>();
    }

    public override float Run()
    {
        if (!IsRunning)
            cachedTween.OrNull()?.Play();
        // A tween that is missing, or destroyed while playing, counts as over, so the list is not
        // held up.
        IsRunning = cachedTween.Exists() && cachedTween.Enabled;
        return IsRunning ? NextFrame : Done;
    }

    public override void Skip()
    {
        // Only a tween that is not yet running is started; one in progress goes straight to its
        // end.
        if (!IsRunning)
            cachedTween.OrNull()?.Play();
        cachedTween.OrNull()?.Complete();
    }
}
