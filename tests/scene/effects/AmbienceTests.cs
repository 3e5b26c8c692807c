/*
 * Checks the pieces that give a scene its mood: a clock hand, a magic vase, leaning candles, fog,
 * the listener's place and sounds. Each test writes a small scene, lets a set time pass and
 * compares angles, active flags, particles or recorded sounds with what that time should bring.
 * Random results are checked against a range, timed ones against a worked value.
 */
namespace Grimwick.Presentation.Tests;

public sealed class AmbienceTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(240)]
    public void A_seconds_hand_stands_while_disabled_and_keeps_its_pace_afterwards(int framesPerSecond)
    {
        using var game = TestGame.With(
            "- { name: Hand, HandSecondsRotation: { localRotationIncrement: [0, 0, 6], tweenDuration: 0.2 } }",
            new TestOptions { FramesPerSecond = framesPerSecond });
        // In 9.6 s the hand makes ten turns of 6 degrees, which is 60. It stands through the
        // disabled stretch and then adds 60 more, without catching up, at 15 frames a second as at
        // 240.
        foreach ((bool enabled, float degrees) in new[] { (true, 60), (false, 60), (true, 120) })
        {
            game.Get<HandSecondsRotation>("Hand").Enabled = enabled;
            game.Run(9.6f);
            Assert.Equal(degrees, game["Hand"].Transform.LocalEulerAngles.Z, 0.01f);
        }
    }

    [Fact]
    public void A_tapped_vase_goes_dark_at_once_and_lets_its_sparks_run_out()
    {
        using var game = TestGame.With("""
            - name: Vase
              MagicVase: {}
              children:
                - { name: Beam, active: false, LightBeam: {} }
                - { name: Mist, active: false, FogLight: {} }
                - { name: Flow, active: false, ParticleEmitter: {}, children: [{ name: Spray, ParticleEmitter: {} }] }
            """);
        MagicVase vase = game.Get<MagicVase>("Vase");
        vase.UntapVase();
        // The children come in the order Beam, Mist, Flow; the flow is left to a call of its own.
        Assert.Equal([true, true, false], vase.Owner.Children.Select(part => part.IsActive));
        vase.UntapVaseFlow();
        game.Run(1);
        vase.TapVase();
        // Flow stays active on purpose, because switching its object off would take the sparks
        // still in the air with it.
        Assert.Equal([false, false, true], vase.Owner.Children.Select(part => part.IsActive));
        Assert.False(game.Get<ParticleEmitter>("Spray").Particles.IsEmpty);
        // The last sparks were born just before the tap, so 1.1 s is enough for them to run out.
        game.Run(1.1f);
        Assert.True(game.Get<ParticleEmitter>("Spray").Particles.IsEmpty);
    }

    [Fact]
    public void Only_the_named_candles_lean_and_only_while_it_is_enabled()
    {
        using var game = TestGame.With("""
            - name: Stand
              ScatterCandles: { objectToScatterName: Candle, rotationRandomAmount: [10, 0, 10] }
              children: [{ name: TallCandle, active: false }, { name: candle }]
            """);
        // The name may be just a part of the object's name, and inactive objects count; the
        // lower-case candle below does not match, so it stays upright.
        Assert.InRange(Lean("TallCandle"), 0.01f, 10);
        Assert.Equal(0, Lean("candle"));
        game.Get<ScatterCandles>("Stand").Enabled = false;
        // Disabling takes the lean back, so the candle is upright again.
        Assert.Equal(0, Lean("TallCandle"));

        float Lean(string name) => Vectors.Angle(Vector3.UnitY, game[name].Transform.Up);
    }

    [Fact]
    public void Fog_gathers_round_the_player_and_lifts_with_its_scene_and_the_listener_stays_between()
    {
        using var game = TestGame.With("""
            - name: View
              Camera: {}
              MainView: {}
              FogEffect: {}
              children: [{ name: Ears, DynamicListener: { cameraToPlayerBias: 0.25 } }]
            - { name: Tam, position: [4, 0, 0], Player: {}, children: [{ name: Body, SphereCollider: { isTrigger: true } }] }
            - name: Haze
              position: [8, 0, 0]
              FogVolume: { density: 0.1, fadeSeconds: 2 }
              OnStartAutoSetTargets: { fogVolume: . }
            """);
        Camera camera = game.Get<Camera>("View");
        game.Run(1);
        Assert.Null(camera.Fog);

        game["Tam"].Transform.Position = new Vector3(8, 0, 0);
        game.Run(1);
        // One second of a fade of two gives half the density of 0.1.
        Assert.Equal(0.05f, camera.Fog!.Value.Density, 0.002f);
        // The bias of 0.25 puts the listener a quarter of the way from the camera at 0 to the
        // player at 8, which is 2.
        Assert.Equal(new Vector3(2, 0, 0), game["Ears"].Transform.Position);

        // The fog must be gone in the next frame, without a fade, since the volume that would run
        // one no longer exists.
        game["Haze"].DestroyNow();
        game.Step();
        Assert.Null(camera.Fog);
    }

    [Fact]
    public void Drips_sound_at_changing_pitches_and_a_loop_starts_in_its_middle()
    {
        using var game = TestGame.With("""
            - name: Drip
              ParticleEmitter: { speed: 5, collides: true }
              AudioSource: {}
              SoundOnParticleCollision: { audioSource: . }
            - { name: Wall, position: [0, 0, 1], BoxCollider: {} }
            - { name: Fire, AudioSource: { loop: true }, AudioSource_RandomizeLoopStartPosition: { audioSource: . } }
            """);
        game.Get<SoundOnParticleCollision>("Drip").clip = new AudioClip(0.1f, () => []);
        AudioSource fire = game.Get<AudioSource>("Fire");
        fire.Clip = new AudioClip(100, () => []);
        fire.Play();
        game.Run(2);

        // The fire's own sound is left out, and equal pitches count once, so the number shows how
        // often a drip was given a new pitch.
        float[] pitches = [.. game.Sounds.Where(sound => sound.Source != fire).Select(sound => sound.Pitch).Distinct()];
        Assert.InRange(pitches.Length, 15, 20);
        Assert.All(pitches, pitch => Assert.InRange(pitch, 0.9f, 1.2f));
        // A loop started at 0 would be about 2 s in by now, so 2.5 or more shows that it began
        // further on.
        Assert.InRange(fire.Time, 2.5f, 100);
    }
}
