/*
 * Plays one puppet scene through Animator and checks poses, events and a load error. The lower
 * layer moves Body between Idle and a Walk blended by Speed, while the upper layer turns Arm when
 * Wave is triggered. Tests set parameters, run the game for a set time, and read the transforms or
 * the FootfallCounter.
 */
namespace Grimwick.Engine.Tests;

public sealed class AnimatorTests
{
    private const string Puppet = """
        - name: Puppet
          FootfallCounter: {}
          children: [{ name: Body, children: [{ name: Arm }] }]
          Animator:
            controller:
              layers:
                - states:
                    - { name: Idle }
                    - name: Walk
                      blendBy: Speed
                      blend:
                        - at: 1
                          clip:
                            { loop: true, tracks: { target: Body, position: [[0, 2, 0, 0]] }, events: { method: Footfall } }
                        - at: 3
                          clip:
                            { loop: true, tracks: { target: Body, position: [[0, 4, 0, 0]] }, events: { method: Footfall } }
                  transitions:
                    - { from: Idle, to: Walk, when: Speed > 0.1, fade: 0.4 }
                    - { from: Walk, to: Idle, when: Speed < 0.1, fade: 0.4 }
                - states:
                    - { name: Rest }
                    - { name: Wave, clip: { tracks: { target: Arm, rotation: [[0, 0, 0, 0], [1, 0, 0, 90]] } } }
                  transitions:
                    - { to: Wave, when: Wave, fade: 0 }
                    - { from: Wave, to: Rest, after: 1, fade: 0 }
        """;

    [Fact]
    public void States_fade_into_each_other_and_a_fade_that_is_cut_short_does_not_jump()
    {
        using TestGame game = TestGame.With(Puppet);
        Animator animator = game.Get<Animator>("Puppet");
        game.Step();

        animator.SetFloat("Speed", 2);
        game.Run(0.2f);
        // Speed 2 lies midway between the clips, so Walk gives (2 + 4) / 2 = 3, and half of the
        // 0.4 second fade has passed: 1.5.
        Assert.Equal(1.5f, game["Body"].Transform.LocalPosition.X, 1e-4f);

        animator.SetFloat("Speed", 0);
        game.Run(0.1f);
        // Walk now gives 2, its lowest clip. Its share goes on from the 0.5 it had reached and
        // loses 0.1 / 0.4, so 0.25 * 2 = 0.5.
        Assert.Equal(0.5f, game["Body"].Transform.LocalPosition.X, 1e-4f);
    }

    [Fact]
    public void A_trigger_plays_an_upper_layer_once_over_the_walk()
    {
        using TestGame game = TestGame.With(Puppet);
        Animator animator = game.Get<Animator>("Puppet");
        animator.SetFloat("Speed", 9);
        animator.Trigger("Wave");
        game.Run(0.5f);
        Assert.Equal(45, game["Arm"].Transform.LocalEulerAngles.Z, 0.01f);
        // Speed 9 is past the last clip, so the one at 3 counts in full.
        Assert.Equal(4, game["Body"].Transform.LocalPosition.X);

        game.Run(1);
        // The trigger is spent by one use; were it still set, Arm would wave again.
        Assert.Equal(Vector3.Zero, game["Arm"].Transform.LocalEulerAngles);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(240)]
    public void A_blend_sends_each_event_once_a_loop(int framesPerSecond)
    {
        using TestGame game = TestGame.With(Puppet, new TestOptions { FramesPerSecond = framesPerSecond });
        game.Get<Animator>("Puppet").SetFloat("Speed", 2);
        game.Run(3.5f);
        // Both clips carry the event and weigh the same, yet it counts once a loop: at 0, 1, 2 and
        // 3 seconds.
        Assert.Equal(4, game.Get<FootfallCounter>("Puppet").Count);
    }

    [Fact]
    public void A_transition_to_an_unknown_state_fails_the_load() => Assert.Contains(
        "unknown state 'Run'",
        Assert.Throws<ContentException>(() => TestGame.With(Puppet.Replace("to: Walk", "to: Run"))).Message);
}

/// <summary>
/// Footfall is found by the name in the clips' events, so the two must match.
/// </summary>
public sealed class FootfallCounter : Component
{
    public int Count { get; private set; }

    public void Footfall() => Count++;
}
