namespace Grimwick.Presentation;

/// <summary>Tells an animator how fast its wanderer is walking.</summary>
public sealed class ElvarraAnimatorController : Component
{
    private static readonly int MoveSpeed = Animator.Hash("MoveSpeed");

    public RandomWalker? randomWalker;
    public Animator? animator;

    protected override void OnFrame()
    {
        if (animator.Exists() && randomWalker.Exists())
            animator.SetFloat(MoveSpeed, randomWalker.agentVelocity.Length());
    }
}
