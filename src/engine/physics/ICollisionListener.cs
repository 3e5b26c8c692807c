namespace Grimwick.Engine;

/// <summary>As <see cref="ITriggerListener"/>, for two solid colliders of which one is on a body that forces move.</summary>
public interface ICollisionListener
{
    void OnCollisionBegan(Collider other) { }

    void OnCollisionEnded(Collider other) { }
}
