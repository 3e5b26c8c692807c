namespace Grimwick.Engine;

/// <summary>A live component that is told when a particle of the emitter on its object hits something.</summary>
public interface IParticleHitListener
{
    void OnParticleHit(Collider other);
}
