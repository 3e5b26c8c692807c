/*
 * Checks small components that drive lights, materials, renderers and rotations, each in a scene
 * of its own. The tests build the scene from text, change a setting or step a frame, and read the
 * result from the light, renderer or transform. They share no state, so each can be changed alone.
 */
namespace Grimwick.Puzzles.Tests;

public sealed class RenderHelperTests
{
    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-2, 1)]
    public void A_flicker_averages_its_last_draws_and_at_least_one(int smoothing, int averaged)
    {
        using var game = TestGame.With($"- {{ name: Candle, Light: {{}}, LightFlickerEffect: {{ smoothing: {smoothing} }} }}");
        LightFlickerEffect flicker = game.Get<LightFlickerEffect>("Candle");
        // The first draw stands alone: the average is 30, not 30 shared with empty places.
        Assert.Equal(30, After(30), 1e-4f);
        After(1);
        After(2);
        // The draws so far are 30, 1, 2 and 6. The last three average (1 + 2 + 6) / 3 = 3, while a
        // window of one gives 6; 0 and -2 count as one.
        Assert.Equal(averaged == 3 ? 3 : 6, After(6), 1e-4f);

        // Switching off and on must forget the old draws, or a window of three would give (2 + 6 +
        // 9) / 3, about 5.67, instead of 9.
        flicker.Enabled = false;
        flicker.Enabled = true;
        Assert.Equal(9, After(9), 1e-4f);

        float After(float drawn)
        {
            // With both limits equal the random draw can have only one value, which makes the
            // average predictable.
            flicker.minIntensity = flicker.maxIntensity = drawn;
            game.Step();
            return game.Get<Light>("Candle").Intensity;
        }
    }

    [Fact]
    public void A_state_lamp_switches_its_light_and_its_own_copy_of_one_material()
    {
        using var game = TestGame.With("""
            - name: Lamp
              Light: { enabled: false }
              MeshRenderer: { materials: [{}, { smoothness: 0.5 }] }
              PuzzleState_LightOnOff:
                initialState: true
                light: .
                materialRenderer: .
                rendererMaterialIndex: 1
                materialPropertyName: _Smoothness
                materialPropertyValueOn: 1
            """);
        PuzzleState_LightOnOff lamp = game.Get<PuzzleState_LightOnOff>("Lamp");
        // The light is written as disabled and the smoothness as 0.5, so both values here come
        // from the initial state.
        Assert.Equal((true, true, 1), State());
        lamp.IsOn = false;
        // Setting the same state again must do nothing; the log below holds one message for each
        // real change.
        lamp.IsOn = false;
        Assert.Equal((false, false, 0), State());
        Assert.Equal(["Switch On", "Switch off"], game.Log.Select(entry => entry.Message));

        (bool, bool, float) State() =>
            (lamp.IsOn, game.Get<Light>("Lamp").Enabled, game.Get<Renderer>("Lamp").Materials[1]!.Smoothness);
    }

    [Fact]
    public void Only_the_current_cameras_back_lights_burn_and_an_inactive_cameras_are_left_alone()
    {
        using var game = TestGame.With("""
            - { name: Manager, BackLightManager: {} }
            - { name: A, GameCamera: {}, children: [{ name: LightA, active: false, Light: { enabled: false } }] }
            - { name: B, GameCamera: {}, children: [{ name: LightB, Light: {} }] }
            - { name: C, active: false, GameCamera: {}, children: [{ name: LightC, Light: {} }] }
            """);
        GameCameras.SwitchTo(game.Get<GameCamera>("A"));
        // LightA starts with its object inactive and its light disabled, so both must be switched
        // on for it to be live.
        Assert.Equal((true, false), (game.Get<Light>("LightA").IsLive, game.Get<Light>("LightB").IsLive));
        // Camera C is inactive itself, and the lights under such a camera keep their state.
        Assert.True(game["LightC"].IsActive);
    }

    [Theory]
    [InlineData("{}", false, true)]
    [InlineData("{ includeInactive: true }", false, false)]
    [InlineData("{ affectChildren: false }", true, true)]
    public void Renderers_are_switched_off_as_far_down_as_asked(string settings, bool child, bool hiddenChild)
    {
        using var game = TestGame.With($$"""
            - name: Top
              MeshRenderer: {}
              SetRendererEnabled: {{settings}}
              children: [{ name: Child, MeshRenderer: {} }, { name: Hidden, active: false, MeshRenderer: {} }]
            """);
        // The order is Top, Child, Hidden. Reading passes true to reach the hidden one, which the
        // component itself skips unless includeInactive is set.
        Assert.Equal([false, child, hiddenChild], game["Top"].GetAllInChildren<Renderer>(true).Select(part => part.Enabled));
    }

    [Fact]
    public void A_locked_object_turns_about_its_own_x_axis_only()
    {
        using var game = TestGame.With("- { name: Wheel, LockLocalRotation: { lockYZ: [5, 20, 30] } }");
        Transform wheel = game["Wheel"].Transform;
        // Only x may keep its 40; y and z go back to the locked 20 and 30, and the 5 given for x
        // has no effect.
        wheel.LocalEulerAngles = new Vector3(40, 100, 200);

        game.Step();

        Assert.Equal(0, Vector3.Distance(new Vector3(40, 20, 30), wheel.LocalEulerAngles), 1e-3f);
    }
}
