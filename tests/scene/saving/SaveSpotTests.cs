/*
 * Checks the save spot's look and the delayed save that uses it up. SaveGameSpot fades its
 * materials by their cutoff, where 1 is invisible and 0 fully visible. DelayedSaver waits a
 * second, then looks at the saveGamePending variable and, if it is set, saves, swaps the hotspot's
 * uses and puts the spot out. The save action is replaced by one that enables the object Saved, so
 * its active state shows whether a save took place.
 */
using Grimwick.Adventure;
using Grimwick.Puzzles;

namespace Grimwick.Presentation.Tests;

public sealed class SaveSpotTests
{
    [Fact]
    public void The_spot_takes_two_seconds_to_appear_and_a_fade_out_has_the_last_word()
    {
        using var game = TestGame.With("- { name: Spot, SaveGameSpot: { transitionMaterials: [{ cutoff: 1 }, null] } }");
        SaveGameSpot spot = game.Get<SaveGameSpot>("Spot");
        Material material = spot.transitionMaterials[0]!;

        spot.TransitionToVisible();
        game.Run(1.5f);
        // The range leaves the shape of the curve open; it only asks that the fade is well
        // advanced and not yet finished.
        Assert.InRange(material.Cutoff, 0.01f, 0.5f);
        game.Run(0.55f);
        Assert.Equal(0, material.Cutoff);

        spot.TransitionToVisible();
        game.Run(0.2f);
        // The fade in still has 1.8 s to go. Unless it is stopped, it would overwrite the cutoff
        // after the fade out, which is done within 1.05 s.
        spot.TransitionToInvisible();
        game.Run(1.05f);
        Assert.Equal(1, material.Cutoff);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_spot_is_used_up_after_a_second_and_only_when_a_save_is_pending(bool pending)
    {
        using TestGame game = WithSaver("[{}, { enabled: false }]");
        game.Get<CloseUp>("Spot").Enter();
        game.Get<DelayedSaver>("Spot").DelayedSave();
        game.Run(0.9f);
        // The variable is set only after the delay has begun, so the saver has to read it when the
        // second is over and not when it is called.
        Variables.SetBool("saveGamePending", pending);
        Assert.False(game["Saved"].IsActive);

        game.Run(0.2f);
        Assert.Equal((pending, pending), (game["Saved"].IsActive, CloseUp.Top is null));
        Assert.Equal([!pending, pending], game.Get<Hotspot>("Spot").Uses.Select(use => use.Enabled));
        Assert.Equal((!pending, pending), (game.Get<Renderer>("Fresh").Enabled, game.Get<Renderer>("Spent").Enabled));
        // The lamp is not only switched off but also moved 100 down, from 2 to -98.
        Assert.Equal((!pending, pending ? -98 : 2), (game.Get<Light>("Lamp").Enabled, game["Lamp"].Transform.Position.Y));
        // The saver leaves the variable as it found it.
        Assert.Equal(pending, Variables.GetBool("saveGamePending"));
    }

    [Fact]
    public void A_hotspot_with_one_use_is_reported_keeps_that_use_and_the_game_is_saved_all_the_same()
    {
        using TestGame game = WithSaver("[{}]");
        Variables.SetBool("saveGamePending", true);
        // Called directly, the save happens at once, without the second's wait.
        game.Get<DelayedSaver>("Spot").Do_delayedSave();

        game.ExpectError("two uses", "Spot");
        Assert.True(game["Saved"].IsActive && game.Get<Hotspot>("Spot").Uses[0].Enabled);
    }

    /// <summary>
    /// The uses are spliced in as YAML text. With the doubled dollar sign, single braces belong to
    /// the YAML and double ones mark the inserted value.
    /// </summary>
    private static TestGame WithSaver(string uses) => TestGame.With($$"""
        - name: Spot
          CloseUp: {}
          Hotspot: { uses: {{uses}} }
          DelayedSaver:
            hotspotToTweak: .
            rendererToHide: Fresh
            rendererToShow: Spent
            lightToTurnOff: Lamp
            savegameAction: { objectsToEnable: Saved }
        - { name: Fresh, MeshRenderer: {} }
        - { name: Spent, MeshRenderer: { enabled: false } }
        - { name: Lamp, position: [0, 2, 0], rotation: [90, 0, 0], Light: {} }
        - { name: Saved, active: false }
        """);
}
