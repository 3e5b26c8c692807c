/*
 * Checks a wandering character with its step sounds, and the components that play a player's hits,
 * a man's suffering and a slowed walk. The walker tests share one scene text, to which they add
 * objects or in which they replace a setting. Time passes only as the tests step the game, so
 * pauses and fades are measured on the game clock.
 */
using Grimwick.Adventure;
using Grimwick.Puzzles;

namespace Grimwick.Presentation.Tests;

public sealed class WalkerTests
{
    /// <summary>
    /// The floor reaches 20 units each way from the centre. The walker begins at (0, 0, 0) but
    /// wanders around Origin at (2, 0, 0), so the two cannot be confused.
    /// </summary>
    private const string Walker = """
        - { name: Floor, NavigationMesh: { outline: [[-20, -20], [20, -20], [20, 20], [-20, 20]] } }
        - { name: Origin, position: [2, 0, 0] }
        - name: Walker
          Animator: {}
          Character: { speedParameter: MoveSpeed }
          NavigationAgent: { speed: 2 }
          RandomWalker: { stateWandering: true, wanderOrigin: Origin, stepSounds: . }
          ElvarraAnimatorController: { randomWalker: ., animator: . }
          AudioSource: {}
          StepSounds: { audioSource: . }
        """;

    [Fact]
    public void A_walker_pauses_then_walks_near_its_origin_and_takes_a_last_step()
    {
        using TestGame game = TestGame.With(Walker);
        RandomWalker walker = game.Get<RandomWalker>("Walker");
        walker.stepSounds!.stepSounds.Add(new AudioClip(0.1f, () => []));
        // The walk that the scene begins with ends in this frame, so the loop starts at the
        // beginning of a pause.
        game.Step();
        for (int walk = 0; walk < 8; walk++)
        {
            float pauseBegan = Clock.Time;
            game.Sounds.Clear();
            game.Run(0.15f);
            // The last step is heard with a short delay: nothing in the first 0.15 s, then exactly
            // one sound before the next walk.
            Assert.Empty(game.Sounds);
            game.RunUntil(() => walker.stateWandering);
            Assert.Single(game.Sounds);
            // A pause lasts 4 to 6 s, with 0.05 s either way for the length of a frame.
            Assert.InRange(Clock.Time - pauseBegan, 3.95f, 6.05f);

            game.Step(5);
            Assert.True(game.Get<Animator>("Walker").GetFloat("MoveSpeed") > 0);
            game.RunUntil(() => !walker.stateWandering, withinSeconds: 6);
            // The distance is taken from Origin, not from where the walk began, so eight walks
            // cannot drift away.
            Assert.InRange(Vector3.Distance(walker.Transform.Position, new(2, 0, 0)), 0, 3.6f);
        }
    }

    [Fact]
    public void A_walker_chooses_no_walk_while_a_close_up_is_open_or_the_view_flies_back()
    {
        using TestGame game = TestGame.With(Walker + "\n" + """
            - { name: View, tag: MainCamera, Camera: {}, MainView: {} }
            - { name: Wide, GameCamera: {}, Stage: { camera: ., autosave: false } }
            - { name: Desk, position: [0, 1, 3], GameCamera: {}, CloseUp: { closeUpCamera: . } }
            """);
        RandomWalker walker = game.Get<RandomWalker>("Walker");
        game.Step();
        game.Get<CloseUp>("Desk").Enter();

        // Her first pause lasts 6 s at most, and she waits on beyond it.
        for (float waited = 0; waited < 10; waited += Clock.Delta)
        {
            game.Step();
            Assert.False(walker.stateWandering, $"she sets out {Clock.Time} s in");
        }

        game.Get<CloseUp>("Desk").Exit();
        game.Step();
        while (GameCameras.IsMoving)
        {
            // The close-up is already closed here, so only the flight of the view still holds her
            // back.
            Assert.False(walker.stateWandering, "she sets out as the view flies back");
            game.Step();
        }

        // Her pause ran out long ago, so she sets out as soon as the view has come to rest.
        game.Step();
        Assert.True(walker.stateWandering);
    }

    [Theory]
    [InlineData("[2, 0, 0]", "[90, 0, 0]")]
    [InlineData("stateWandering: true", "stateWandering: false")]
    public void A_walker_with_no_floor_near_its_origin_or_never_started_stays_put(string written, string instead)
    {
        using TestGame game = TestGame.With(Walker.Replace(written, instead));
        game.Get<RandomWalker>("Walker").stepSounds!.stepSounds.Add(new AudioClip(0.1f, () => []));

        // The walk that it was written to begin with ends at once, with its last step; nothing sounds after that.
        game.Run(1);
        game.Sounds.Clear();
        // Twenty seconds is longer than three of the longest pauses, so a walker that could set
        // out would have done so.
        game.Run(20);
        Assert.Equal(Vector3.Zero, game["Walker"].Transform.Position);
        Assert.Empty(game.Sounds);
    }

    [Fact]
    public void Steps_are_as_loud_as_the_walk_is_fast_unless_they_have_no_source()
    {
        using TestGame game = TestGame.With(Walker);
        StepSounds steps = game.Get<StepSounds>("Walker");
        // There are no clips yet, so this step makes no sound and is missing from the volumes
        // below.
        steps.FootL(0);
        steps.stepSounds = [.. Enumerable.Range(0, 20).Select(_ => new AudioClip(0.1f, () => []))];
        game.Get<Animator>("Walker").SetFloat("MoveSpeed", 1);
        steps.FootL(0);
        steps.audioSource = null;
        steps.FootR(0);

        // The first sound comes from the source, at 0.75 for a speed of 1; the second has no
        // source and plays at full volume.
        Assert.Equal([0.75f, 1], game.Sounds.Select(sound => sound.Volume));
        // With twenty clips to choose from, two separate draws would seldom agree, so the match
        // shows that the clip is not drawn anew for each step.
        Assert.Same(game.Sounds[0].Clip, game.Sounds[1].Clip);
    }

    [Fact]
    public void A_hit_sounds_from_the_players_source_or_else_where_the_player_stands()
    {
        using TestGame game = TestGame.With(
            "  - { name: Hero, position: [3, 0, 1], AudioSource: {}, PlayerAnimationEvents: { audioSource: . } }");
        PlayerAnimationEvents events = game.Get<PlayerAnimationEvents>("Hero");
        events.hitSound = new AudioClip(0.1f, () => []);
        events.Hit(0.5f);
        events.audioSource = null;
        events.PlayHitSound();

        Assert.Equal([true, false], game.Sounds.Select(sound => sound.Source == game.Get<AudioSource>("Hero")));
        // Without a source the sound is placed in the world, at the player's own position.
        Assert.Equal(new Vector3(3, 0, 1), game.Sounds[1].Position);
    }

    [Fact]
    public void Suffering_that_is_ended_while_it_swells_stays_silent()
    {
        using TestGame game = TestGame.With(
            "  - { name: Man, AudioSource: { loop: true }, SufferenceAudioController: { source: . } }");
        SufferenceAudioController suffering = game.Get<SufferenceAudioController>("Man");
        AudioSource source = suffering.source!;
        source.Clip = new AudioClip(1, () => []);
        // Ending what never began must leave the volume at 1 instead of fading it.
        suffering.Sufference_Off();
        game.Run(1);
        Assert.Equal(1, source.Volume);

        suffering.Sufference_On();
        game.Run(2);
        Assert.Equal(0.75f, source.Volume, 1e-3f);
        // The swell has reached 0.75 and is still going on; it must stop here, or it would lift
        // the volume again during the fade.
        suffering.Sufference_Off();
        game.Run(3);
        // The source goes on playing its loop, only without being heard.
        Assert.Equal((true, 0f), (source.IsPlaying, source.Volume));
    }

    [Fact]
    public void A_slowed_player_gets_back_the_speed_it_had_and_one_who_came_later_keeps_its_own()
    {
        using TestGame game = TestGame.With("  - { name: Mud, PlayerSpeedManager: { walkSpeedMultiplier: 0.5 } }");
        // The player is added after the mud became active, so the mud has no speed noted for it
        // when it is first switched off, and the 2 must stay.
        Player player = new SceneObject("Player").Add<Player>(late => late.WalkSpeedScale = 2);
        game["Mud"].SetActive(false);
        game["Mud"].SetActive(true);
        // Switching on finds the player this time and halves its 2 to 1.
        Assert.Equal(1, player.WalkSpeedScale);

        // A change made while slowed is dropped: switching off brings back the noted 2, not 7 or
        // the doubled 14.
        player.WalkSpeedScale = 7;
        game["Mud"].SetActive(false);
        Assert.Equal(2, player.WalkSpeedScale);
    }
}
