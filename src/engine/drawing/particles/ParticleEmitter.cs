using System.Runtime.InteropServices;

namespace Grimwick.Engine;

/// <summary>
/// Sends particles along its object's z axis from the moment it is enabled. Each is a square of the material that faces the
/// camera, and stays behind when the emitter moves. A pair of numbers is a range to draw from.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private readonly List<Particle> particles = [];

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>The most that live at once.</summary>
    public int Capacity { get; set => field = Math.Clamp(value, 1, 2000); } = 100;

    /// <summary>The size of the box, round the object, in which they are born.</summary>
    public Vector3 Box { get; set; }

    /// <summary>Degrees from the axis; 180 is every way.</summary>
    public float Spread { get; set; }

    /// <summary>Metres a second.</summary>
    public Vector2 Speed { get; set; } = Vector2.One;

    /// <summary>Seconds.</summary>
    public Vector2 Lifetime { get; set; } = Vector2.One;

    /// <summary>Metres.</summary>
    public Vector2 Size { get; set; } = new(0.05f);

    /// <summary>The share of gravity that they feel; below 0 they rise.</summary>
    public float Weight { get; set; }

    /// <summary>About how much draughts change their speed in a second, in metres a second.</summary>
    public float Drift { get; set; }

    /// <summary>They end on solid colliders, and each <see cref="IParticleHitListener"/> on the object is told.</summary>
    public bool Collides { get; set; }

    /// <summary>Begins as if it had been running for a lifetime already.</summary>
    public bool StartsFull { get; set; }

    public bool IsEmitting { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override Bounds Bounds
    {
        get
        {
            Bounds all = new(Transform.Position, Vector3.Zero);
            foreach (Particle particle in Particles)
                all = all.Including(new Bounds(particle.Position, new Vector3(particle.Size)));
            return all;
        }
    }

    protected override Bounds LocalBounds => new(Vector3.Zero, Box);

    /// <summary>This emitter and those under it send no more until they are enabled anew. Live particles run out.</summary>
    public void Stop() => Owner.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.IsEmitting = false);

    protected override Material PlainMaterial() => new() { Unlit = true, Blend = BlendMode.Transparent };
}
