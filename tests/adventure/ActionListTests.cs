/*
 * Tests action lists written as content, from the order of their actions to skipping, failing and
 * mistakes in the text. Begin puts a list into the fixture's room and starts it, so it is under
 * way when a test receives the game. The tests then move time on and read the outcome from
 * Probe.Calls, GameFlow and Variables.
 */
namespace Grimwick.Adventure.Tests;

public sealed class ActionListTests
{
    /// <summary>
    /// The number after @ follows the frames: 0.1 seconds is 5 frames at 50 a second, so b comes at
    /// 6 after a@1, while -1 asks for another call on the next frame. With staysRunning, a is
    /// called once more after its wait. Outputs count from 0, so output 1 runs y, and output 2 of a
    /// single list goes on to b. An If needs all its conditions: opened is set but the key is not
    /// held, so y runs.
    /// </summary>
    [Theory]
    [InlineData("Probe: a, Probe: b", "a@1 b@1")]
    [InlineData("Probe: { name: a, returns: [-1, -1] }, Probe: b", "a@1 a@2 a@3 b@3")]
    [InlineData("Probe: { name: a, returns: 0.1, staysRunning: true }, Probe: b", "a@1 a@6 b@6")]
    [InlineData("Probe: { name: a, returns: 0.1 }, Probe: b", "a@1 b@6")]
    [InlineData("Probe: { name: a, output: 1, outputs: [[Probe: x], [Probe: y]] }, Probe: b", "a@1 y@1 b@1")]
    [InlineData("Probe: { name: a, output: 2, outputs: [[Probe: x]] }, Probe: b", "a@1 b@1")]
    [InlineData("Set: knocks = 3, If: { is: knocks > 2, then: [Probe: x], else: [Probe: y] }", "x@1")]
    [InlineData("Set: opened, If: { is: opened, has: brassKey, then: [Probe: x], else: [Probe: y] }", "y@1")]
    [InlineData("RunList: { asset: [Pause: 0.1, Probe: x] }, Probe: b", "x@6 b@7")]
    public void Actions_run_as_their_results_ask(string actions, string calls)
    {
        using TestGame game = Begin(actions);
        game.Run(1);
        Assert.Equal(calls, string.Join(' ', Probe.Calls));
    }

    [Fact]
    public void An_object_comes_from_the_parameter_then_the_identifier_then_the_field()
    {
        using TestGame game = Fixture.Start(
            "- { name: A }\n- { name: B, active: false, Identifier: { constantID: 7 } }\n- { name: C }");
        ActionParameters parameters = new() { [2] = new() { Object = game["A"] } };

        // Each line drops the source that won before it. A parameter of -1 and an identifier of 0
        // mean none, and the identifier finds B although it is inactive.
        Assert.Equal(game["A"], parameters.Resolve(2, 7, game["C"]));
        Assert.Equal(game["B"], parameters.Resolve(-1, 7, game["C"]));
        Assert.Equal(game["C"], parameters.Resolve(-1, 0, game["C"]));
    }

    /// <summary>
    /// Watching at a low and at a high frame rate and skipping must all leave the same state.
    /// </summary>
    [Theory]
    [InlineData(false, 15)]
    [InlineData(false, 240)]
    [InlineData(true, 50)]
    public void Skipping_a_cutscene_ends_where_watching_it_does(bool skip, int framesPerSecond)
    {
        using TestGame game = Begin("""
            Set: knocks += 1, Say: Well., Walk: KeySpot, SwitchCamera: { to: Near, seconds: 1 }, Pause: 1,
            RunList: { asset: [Say: Again., Set: knocks += 1] }, Give: brassKey
            """.ReplaceLineEndings(" "), framesPerSecond);
        game.Run(0.5f);
        Assert.Equal(GameState.Dialogue, GameFlow.State);

        if (skip)
            game.Press(Key.PadEast);
        else
            game.Settle();

        // Variable knocks is 2 because the outer list and the one it runs add 1 each; a skip must
        // run both, and give the key just once.
        Assert.Equal((GameState.Normal, 2, 1), (GameFlow.State, Variables.GetInt("knocks"), Inventory.Count(1)));
        Assert.Null(Speech.Line);
        Assert.True(Player.Current!.Transform.Position.IsSameAs(new Vector3(2, 0, 0)));
        Assert.True(Rotations.Angle(Player.Current.Transform.Rotation, Quaternion.Identity) < 0.1f);
        Assert.Equal(new Vector3(0, 3, -3), Camera.Main!.Transform.Position);
    }

    [Fact]
    public void A_skip_ends_at_an_action_that_waits_for_the_player()
    {
        using TestGame game = Begin(
            "Pause: 5, Probe: { name: a, waitsForPlayer: true, staysRunning: true, returns: [-1, -1] }, Pause: 5");

        // The skip passes the first pause at once but stops at the probe, which waits for the
        // player. Control is back, yet saving stays refused while the list is unfinished.
        GameFlow.EndCutscene();
        Assert.Equal(["a@1"], Probe.Calls);
        Assert.Equal((GameState.Normal, false), (GameFlow.State, SaveGames.CanSave));

        // The probe finishes within these steps, and the last pause makes it a cutscene again.
        game.Step(2);
        Assert.Equal(GameState.Cutscene, GameFlow.State);
    }

    [Theory]
    [InlineData("Pause: 0.1, Probe: { fails: true }, Set: opened", "The probe broke.")]
    [InlineData("Pause: 0.1, ChangeScene: cellar, Set: opened", null)]
    [InlineData("Pause: 0.1, Call: SceneObject.Destroy, Pause: 1, Set: opened", null)]
    [InlineData("Pause: 0.1, ChangeScene: broken, Set: opened", "Nonsense")]
    [InlineData("RunList: ., Set: opened", "without end")]
    public void Control_comes_back_however_a_list_ends(string actions, string? error)
    {
        using TestGame game = Begin(actions);

        game.Run(2);

        // In none of these cases may the list reach its last action, so opened stays false.
        Assert.Equal((GameState.Normal, false), (GameFlow.State, Variables.GetBool("opened")));
        // A scene change that fails must not leave the player in the loading scene.
        Assert.NotEqual("loading", Scenes.ActiveName);
        if (error is not null)
            game.ExpectError(error);
    }

    /// <summary>
    /// The first name is one letter short of knocks, the second compares where it should assign,
    /// and the commas in the third split the speech into a list.
    /// </summary>
    [Theory]
    [InlineData("Set: knock = 1", "no asset 'knock'")]
    [InlineData("Set: knocks > 1", "expected a variable with")]
    [InlineData("Say: [Well, well, Bene]", "in quotes")]
    [InlineData("ChangeScene: attic", "no scene 'attic'")]
    public void A_mistake_in_a_list_is_found_on_loading(string actions, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Begin(actions)).Message);

    /// <summary>
    /// The caller owns the returned game and disposes of it.
    /// </summary>
    private static TestGame Begin(string actions, int framesPerSecond = 50)
    {
        TestGame game = Fixture.Start(
            $"{Fixture.Room}\n- {{ name: List, ActionList: {{ actions: [{actions}] }} }}", default, framesPerSecond);
        game.Get<ActionList>("List").Interact();
        return game;
    }
}
