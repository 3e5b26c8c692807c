namespace Grimwick.Engine;

/// <summary>Code that runs while an animator is in a state. Each animator has a shallow copy of its own.</summary>
[Nameable]
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    /// <summary>Each frame, before the pose is set.</summary>
    public virtual void OnUpdate(Animator animator) { }

    /// <summary>Each frame, once the clips have set the pose and before the limbs are bent to their goals.</summary>
    public virtual void OnInverseKinematics(Animator animator) { }

    public virtual void OnExit(Animator animator) { }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}
