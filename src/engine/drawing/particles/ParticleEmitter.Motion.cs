/*
 * Moves, ends and bears the emitter's particles. Enabling asks for the shared Mover, whose
 * scheduled step empties each live emitter's struck list, runs Advance and then tells the
 * listeners. Advance moves the old particles before it adds new ones, so a newborn first moves in
 * the next step. Move notes in struck what a particle ran into.
 */
namespace Grimwick.Engine;

public sealed partial class ParticleEmitter
{
    private const float WarmUpStep = 0.1f;

    private readonly List<RayHit> hits = [];
    private readonly List<Collider> struck = [];

    // Births that are due; the fraction is carried over, so that the rate holds at any frame rate.
    private float owed;

    protected override void OnEnable()
    {
        World.Shared<Mover>();
        (IsEmitting, owed) = (true, 0);
        // Covers the longest lifetime in coarse steps: a Lifetime.Y of 0.25 takes three, at 0, 0.1
        // and 0.2.
        for (float time = 0; StartsFull && time < Lifetime.Y; time += WarmUpStep)
            Advance(WarmUpStep);
        // Hits from the warm-up are dropped untold.
        struck.Clear();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    private static float Draw(Vector2 range) => SharedRandom.Range(range.X, range.Y);

    private void Advance(float seconds)
    {
        // Backwards, so that RemoveAt shifts only particles that have already moved.
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            Particle particle = particles[i];
            if (Move(ref particle, seconds))
                particles[i] = particle;
            else
                particles.RemoveAt(i);
        }

        // At a Rate of 10, frames of 0.04 seconds add 0.4 each; the third reaches 1.2, bears one
        // and carries 0.2. Births beyond Capacity are dropped, not saved up.
        for (owed += IsEmitting ? Rate * seconds : 0; owed >= 1; owed--)
        {
            if (particles.Count < Capacity)
                particles.Add(Newborn());
        }
    }

    /// <summary>False when that was the end of it.</summary>
    private bool Move(ref Particle particle, float seconds)
    {
        Vector3 before = particle.Velocity;
        particle.Velocity += Physics.Gravity * (Weight * seconds);
        // Random kicks add up by their squares, so the root keeps the drift alike at any frame
        // rate.
        if (Drift > 0)
            particle.Velocity += SharedRandom.InsideUnitSphere * (Drift * MathF.Sqrt(seconds));
        Vector3 way = (before + particle.Velocity) * (seconds / 2);
        if (Collides && Obstacle(particle.Position, way) is { } obstacle)
        {
            struck.Add(obstacle);
            return false;
        }

        particle.Position += way;
        particle.Age += seconds;
        return particle.Age < particle.Lifetime;
    }

    private Collider? Obstacle(Vector3 from, Vector3 way)
    {
        Physics.RaycastAll(new Ray(from, way), hits, way.Length());
        // With no solid hit, Find gives a default hit, whose collider is null.
        return hits.Find(static hit => !hit.Collider.IsTrigger).Collider;
    }

    private Particle Newborn()
    {
        Vector3 inBox = new(SharedRandom.Value - 0.5f, SharedRandom.Value - 0.5f, SharedRandom.Value - 0.5f);
        // An even draw of the cosine spreads directions evenly over the cone; a Spread of 180
        // draws from -1 to 1, the whole sphere.
        float ahead = SharedRandom.Range(float.CosPi(Spread / 180), 1);
        (float sin, float cos) = float.SinCosPi(SharedRandom.Value * 2);
        Vector3 direction = new(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0)), ahead);
        return new Particle
        {
            Position = Transform.PointToWorld(inBox * Box),
            Velocity = Transform.DirectionToWorld(direction) * Draw(Speed),
            Size = Draw(Size),
            Lifetime = MathF.Max(Draw(Lifetime), 0.001f),
        };
    }

    // Only after the move, since a listener may switch the emitter off.
    private void TellListeners()
    {
        // By index, since a listener that enables the emitter anew empties this list, and a
        // foreach would throw.
        for (int i = 0; i < struck.Count; i++)
            Listeners.TellAllOn(Owner, struck[i], static (IParticleHitListener one, Collider hit) => one.OnParticleHit(hit));
    }

    private sealed class Mover
    {
        public Mover() => World.Schedule(FramePhase.Particles, static () =>
        {
            foreach (ParticleEmitter emitter in Find.Live<ParticleEmitter>())
            {
                emitter.struck.Clear();
                emitter.Advance(Clock.Delta);
                emitter.TellListeners();
            }
        });
    }
}
