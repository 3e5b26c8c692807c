/*
 * On construction, schedules Animate for the live animators in the animation phase.
 */
namespace Grimwick.Engine;

internal sealed class AnimationSystem
{
    public AnimationSystem() =>
        World.Schedule(FramePhase.Animation, static () => Find.Live<Animator>().Tell(static animator => animator.Animate()));
}
