namespace Grimwick.Engine;

/// <summary>A component that, while it is enabled, sets goals and hints in an animator's inverse-kinematics pass.</summary>
public interface ILimbDriver
{
    Animator? Animator { get; }

    void OnInverseKinematics();
}
