namespace Grimwick.Engine;

internal sealed class AnimationSystem
{
    public AnimationSystem() => World.Schedule(FramePhase.Animation, Animate);

    private static void Animate()
    {
        foreach (Animator animator in Find.Live<Animator>())
        {
            try
            {
                animator.Animate();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
    }
}
