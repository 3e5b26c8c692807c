/*
 * Checks what a bundle of actions does and in which order, and how a lock uses its parts. The
 * scenes are short YAML texts, and the outcome is read from what the bundle leaves behind: active
 * flags, Tally counts, and the game's lists of sounds and rumbles. Order is shown indirectly, by
 * objects that can respond only if an earlier step has already switched them on.
 */
namespace Grimwick.Puzzles.Tests;

public class BundleTests
{
    /// <summary>
    /// Bell starts inactive and stands in both lists, so its one mark shows that enabling came
    /// after disabling and before the message. Shelf is no target: its mark comes from the message
    /// travelling upwards.
    /// </summary>
    [Fact]
    public void A_bundle_switches_objects_before_it_sends_its_message_and_skips_empty_entries()
    {
        using var game = TestGame.With("""
            - { name: Lamp }
            - { name: Shelf, Tally: {}, children: [{ name: Bell, active: false, Tally: {} }] }
            - name: Switch
              UniversalActionBehaviour:
                executeOnStart: true
                action:
                  objectsToDisable: [null, Lamp, Shelf/Bell]
                  objectsToEnable: [Shelf/Bell, null]
                  message: Mark
                  messageSendUpwards: true
                  messageTargets: [null, Shelf/Bell]
                  hapticAction: 0
                  soundAction: Beep
            """);
        game.Step();

        Assert.False(game["Lamp"].IsActive);
        Assert.Equal((1, 1), (game.Get<Tally>("Bell").Count, game.Get<Tally>("Shelf").Count));
        Assert.Single(game.Devices.Rumbles);
        Assert.Single(game.Sounds);
    }

    [Fact]
    public void A_bundle_sounds_before_its_effects_through_a_transform_and_after_them_through_a_component()
    {
        using var game = TestGame.With("""
            - { name: View, tag: MainCamera, Camera: {}, position: [0, 0, 9] }
            - { name: Bell, AudioSource: {}, Tally: {} }
            - { name: Lamp, position: [4, 0, 0] }
            """);
        SceneObject bell = game["Bell"];
        UniversalAction bundle = new() { soundAction = new Beep().Build(), soundActionVolume = 0.3f };
        bundle.objectsToDisable.Add(bell);

        // A bell that the bundle silences first cannot ring afterwards.
        bundle.Execute((Component?)null);
        // Every run switches Bell off, so it must be switched on again before the next run can say
        // anything about order.
        bell.SetActive(true);
        bundle.Execute(game.Get<Tally>("Bell"));
        Assert.Empty(game.Sounds);

        bell.SetActive(true);
        bundle.Execute(bell.Transform);
        bundle.Execute(game["Lamp"].Transform);
        bundle.Execute((Transform?)null);

        // Bell rings through its own AudioSource at volume 1. Lamp has none, so the clip plays at
        // its place, X = 4, at the bundle's 0.3. Without a transform it plays at the main camera,
        // Z = 9.
        Assert.False(bell.IsActive);
        Assert.Equal(
            [(true, 0f, 1f), (false, 4f, 0.3f), (false, 0f, 0.3f)],
            game.Sounds.Select(sound => (sound.Source is not null, sound.Position.X, sound.Volume)));
        Assert.Equal(9, game.Sounds[2].Position.Z);
    }

    /// <summary>
    /// The run goes ping, pong, then ping again, which is refused. Two rumbles show that both
    /// bundles still did their own part once.
    /// </summary>
    [Fact]
    public void A_chain_of_stored_bundles_that_leads_back_stops_there_with_an_error()
    {
        TestOptions options = new();
        options.Content["assets/chain.yaml"] = """
            ping: { UniversalActionAsset: { action: { hapticAction: Success, universalActionAsset: pong } } }
            pong: { UniversalActionAsset: { action: { hapticAction: Failure, universalActionAsset: ping } } }
            """;
        using var game = TestGame.With(
            "- { name: List, ActionList: { actions: [ActionUniversalAction: { universalActionAsset: ping }] } }",
            options);
        game.Get<ActionList>("List").Interact();

        game.ExpectError("ping", "leads back");
        Assert.Equal(2, game.Devices.Rumbles.Count);
    }

    /// <summary>
    /// EnableColliders must reach Knob's collider although Knob is inactive, and Custom leaves both
    /// parts alone. Setting the lock twice marks once.
    /// </summary>
    [Theory]
    [InlineData("EnableGameObject", false, true)]
    [InlineData("EnableColliders", true, false)]
    [InlineData("Custom", true, true)]
    public void A_lock_switches_its_parts_once_for_each_change(string mode, bool active, bool solid)
    {
        using var game = TestGame.With($$"""
            - { name: Drawer, children: [{ name: Knob, active: false, BoxCollider: {} }] }
            - name: Lock
              Tally: {}
              Lockable: { lockMode: {{mode}}, lockableParts: [null, Drawer], onLockAction: { message: Mark, messageTargets: . } }
            """);
        Lockable latch = game.Get<Lockable>("Lock");
        latch.IsLocked = true;
        latch.IsLocked = true;
        Assert.Equal(
            (active, solid, 1),
            (game["Drawer"].IsActive, game.Get<Collider>("Knob").Enabled, game.Get<Tally>("Lock").Count));

        // A forced unlock restores the parts but leaves IsLocked true.
        latch.ForceUnlockByEvent();
        Assert.Equal((true, true, true), (game["Drawer"].IsActive, game.Get<Collider>("Knob").Enabled, latch.IsLocked));
    }
}
