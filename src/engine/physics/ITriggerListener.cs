namespace Grimwick.Engine;

/// <summary>
/// A component that hears, after each physics step, of the trigger contacts of the colliders on its object or of its rigid body.
/// Both sides hear. One of the two colliders must be a trigger, and one must belong to a rigid body, kinematic or not.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    /// <summary>In every step of the contact, the first included.</summary>
    void OnTriggerStayed(Collider other) { }

    /// <summary>Also when the other collider was disabled or destroyed.</summary>
    void OnTriggerExited(Collider other) { }
}
