/*
 * Lets emitters run and counts the particles still alive and the hits that a HitList on the
 * emitter's object writes down.
 */
namespace Grimwick.Engine.Tests;

public sealed class ParticleTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(240)]
    public void Particles_keep_their_rate_and_end_on_the_first_solid_thing(int framesPerSecond)
    {
        // Mist is a trigger and must be passed through. Sheet is so thin that a particle, moving
        // about 0.65 a frame at 15 frames a second, would jump it if only its position were tested
        // and not its path.
        using var game = TestGame.With("""
            - { name: Tap, position: [0, 4.9, 0], ParticleEmitter: { rate: 5, speed: 0, weight: 1, lifetime: 9, collides: true } }
            - { name: Mist, position: [0, 3, 0], BoxCollider: { isTrigger: true } }
            - { name: Sheet, BoxCollider: { size: [1, 0.001, 1] } }
            """, new TestOptions { FramesPerSecond = framesPerSecond });
        List<string> hits = game["Tap"].Add<HitList>().Names;

        // One is born every 0.2 s and falls for 1 s.
        game.Run(2.13f);
        // Those born from 0.2 to 1.0 s have landed and are gone; those born from 1.2 to 2.0 s are
        // still falling.
        Assert.Equal(Enumerable.Repeat("Sheet", 5), hits);
        Assert.Equal(5, game.Get<ParticleEmitter>("Tap").Particles.Length);
    }

    [Fact]
    public void An_emitter_that_starts_full_keeps_to_its_capacity()
    {
        using var game = TestGame.With(
            "- { name: Dust, ParticleEmitter: { rate: 100, capacity: 7, lifetime: 5, startsFull: true } }");
        // Rate times lifetime would allow 500, but the capacity holds from the start, before any
        // frame has run.
        Assert.Equal(7, game.Get<ParticleEmitter>("Dust").Particles.Length);
    }

    private sealed class HitList : Component, IParticleHitListener
    {
        public List<string> Names { get; } = [];

        public void OnParticleHit(Collider other) => Names.Add(other.Name);
    }
}
