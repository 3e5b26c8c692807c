/*
 * Moves a body over a tagged floor at a set speed and compares the names of the clips played, in
 * order. The floor's tag must match an entry of the material list that has samples, and the speed
 * must be high enough: 0.5 sounds, 0.3 stays silent.
 */
namespace Grimwick.PuzzleKit.Tests;

public sealed class FootstepTests
{
    private static Dictionary<string, string> Samples =>
        new() { ["assets/steps.yaml"] = "left: { Silence: { seconds: 0.2 } }\nright: { Silence: { seconds: 0.2 } }" };

    // A step is 0.3 s of silence and then 0.2 s of sound, so 1.6 s hold three.
    [Theory]
    [InlineData("Stone", 0.5f, "right left right")]
    [InlineData("Stone", 0.3f, "")]
    [InlineData("Untagged", 0.5f, "")]
    public void Steps_sound_in_turn_at_a_walk_on_known_ground(string ground, float speed, string heard)
    {
        using TestGame game = Bench.Start($$"""
            - { name: Floor, tag: {{ground}}, position: [0, -1, 0], BoxCollider: { size: [10, 1, 10] } }
            - name: Feet
              RigidBody: { useGravity: false }
              AudioSource: {}
              footstepSystem_Vq:
                rb: .
                _audio: .
                myLayerMask: [Default]
                listFootstepSystem: [{ MaterialTag: Wood }, { MaterialTag: Stone, footstepSamples: [left, right] }]
                listCompareMangnitude: [{}]
            """, files: Samples);
        // At 0.5 the feet cover at most 0.8 units in 1.6 s, well within the ten-unit floor.
        game.Get<RigidBody>("Feet").Velocity = new(speed, 0, 0);
        game.Run(1.6f);
        Assert.Equal(heard, string.Join(' ', game.Sounds.Select(sound => sound.Clip.Name)));
    }
}
