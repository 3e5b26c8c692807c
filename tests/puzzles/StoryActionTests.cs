/*
 * Runs lists of story actions in small scenes written as YAML and checks the objects, sounds and
 * menus they leave behind. Each test builds its own TestGame, which is disposed at the end of the
 * test, then moves game time on by hand with Run, Step or RunUntil where an effect needs frames.
 * Most start an ActionList and read the ActionRun it returns to learn whether the list is still
 * held; one loads a saved puzzle record instead.
 */
namespace Grimwick.Puzzles.Tests;

public class StoryActionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skipping_the_tween_actions_ends_where_watching_does_in_every_run(bool skip)
    {
        using var game = TestGame.With("""
            - { name: Goal, position: [0, 0, 5] }
            - { name: Lid }
            - { name: Ball }
            - { name: Flag, AuthoredTween: { kind: LocalMoveBy, value: [0, 1, 0], enabled: false } }
            - name: Story
              ActionList:
                actions:
                  - ActionTweenLocalMoveBy: { affectedObject: Lid, localOffset: [1, 0, 0], duration: 1 }
                  - ActionTweenRotateBy: { affectedObject: Lid, angle: [0, 90, 0], duration: 1 }
                  - ActionTweenMoveTo: { affectedObject: Ball, targetGameObject: Goal, duration: 1 }
                  - ActionTweenPlayAnimation: { linkedObject: Flag }
            """);
        // Two rounds tell actions that add up from those that lead to a fixed end. Lid moves by 1
        // each time and reaches x = 2, and Flag reaches y = 2, while Ball stays on Goal at z = 5
        // and the turn of Lid still reads 90, not 180.
        for (int round = 0; round < 2; round++)
        {
            ActionRun run = game.Get<ActionList>("Story").Start();
            // At 0.3 s the first tween, which lasts 1 s, is still under way, so a skip has to
            // complete that one and the three behind it.
            game.Run(0.3f);
            if (skip)
                run.Skip();
            game.RunUntil(() => run.IsFinished);
        }

        Assert.True(game["Lid"].Transform.Position.IsSameAs(new Vector3(2, 0, 0)));
        Assert.Equal(new Vector3(0, 90, 0), game["Lid"].Transform.EulerAngles);
        Assert.Equal((5f, 2f), (game["Ball"].Transform.Position.Z, game["Flag"].Transform.Position.Y));
    }

    [Fact]
    public void Actions_that_do_not_wait_end_at_once_and_switch_only_what_they_name()
    {
        TestOptions options = new();
        options.Content["assets/bundles.yaml"] =
            "ring: { UniversalActionAsset: { action: { soundAction: Beep, soundActionVolume: 0.5 } } }";
        using var game = TestGame.With("""
            - { name: View, tag: MainCamera, Camera: {}, position: [0, 0, 9] }
            - { name: Box, children: [{ name: Lid, children: [{ name: Hinge }] }] }
            - { name: Cart, AudioSource: {} }
            - name: Story
              ActionList:
                actions:
                  - ActionSetActive: { obToAffect: Box, affectChildren: true }
                  - ActionUniversalAction: { universalActionAsset: ring }
                  - ActionTweenLocalMoveBy:
                      { affectedObject: Cart, localOffset: [1, 0, 0], duration: 1, waits: false,
                        soundStart: Beep, soundComplete: Beep }
            """, options);
        ActionRun run = game.Get<ActionList>("Story").Start();
        // The list has ended by the time Start returns, before any frame has run, although the
        // cart's tween lasts 1 s. The two seconds that follow let that tween finish on its own.
        Assert.True(run.IsFinished);
        game.Run(2);

        // affectChildren reaches Lid, the direct child, and stops there. Hinge still reads true
        // under two parents that are off, so IsActive is the object's own switch and not the
        // combined state of its parents.
        Assert.Equal(
            (false, false, true),
            (game["Box"].IsActive, game["Box/Lid"].IsActive, game["Box/Lid/Hinge"].IsActive));
        Assert.Equal(1, game["Cart"].Transform.Position.X, 1e-4f);
        // The bundle's sound has no source, sits at the camera's z of 9 and takes the bundle's
        // volume of 0.5. The cart's sound belongs to its AudioSource at z = 0. The cart names both
        // a start and a complete sound, yet one entry is expected for it.
        Assert.Equal(
            [(false, 9f, 0.5f), (true, 0f, 1f)],
            game.Sounds.Select(sound => (sound.Source is not null, sound.Position.Z, sound.Volume)));
    }

    [Fact]
    public void A_document_holds_its_list_and_hides_the_menus_until_it_is_closed()
    {
        TestOptions options = new();
        options.Content["assets/test.yaml"] = "note: { Document: { id: 4, pages: [Hello] } }";
        using var game = TestGame.With("""
            - { name: CloseUpMode, Menu: { startsOn: true } }
            - { name: ShowInventory, Menu: { startsOn: true } }
            - { name: Inventory, Menu: { startsOn: true } }
            - name: Desk
              CloseUp: {}
              Tally: {}
              HideUnnecessaryMenus: { onDocumentCloseAction: { message: Mark, messageTargets: . } }
              ActionList: { actions: [ActionDocumentOpenAndWait: { documentID: 4, addToCollection: true }] }
            """, options);
        game.Get<CloseUp>("Desk").Enter();
        ActionRun run = game.Get<ActionList>("Desk").Start();
        // A whole second passes with the document open, so the unfinished run shows that the list
        // waits for Close.
        game.Run(1);
        Assert.Empty(Shown());
        Assert.False(run.IsFinished);

        Documents.Close();
        // One step after Close is enough for the list to end and the menus to return. Inventory
        // was on at the start but is not among those brought back.
        game.Step();
        Assert.Equal(["CloseUpMode", "ShowInventory"], Shown());
        Assert.True(run.IsFinished);
        Assert.Equal([4], Documents.Collected);

        // Its close bundle runs when it is switched off, document or none.
        game.Get<HideUnnecessaryMenus>("Desk").Enabled = false;
        // The target "." sends Mark to the Tally on the desk itself: once for the close and once
        // for the switch-off, which makes 2.
        Assert.Equal(2, game.Get<Tally>("Desk").Count);

        // Inactive objects are searched too, so that IsOn alone decides whether a menu counts. The
        // names keep the order of the search, and the comparison above depends on that order.
        static IEnumerable<string> Shown() =>
            Find.All<Menu>(includeInactive: true).Where(menu => menu.IsOn).Select(menu => menu.Name);
    }

    /// <summary>
    /// Record F leads to sprite 0, which the renderer also starts with, so it is the T case that
    /// proves a change. Sprite 1 lies between them and must show in neither.
    /// </summary>
    [Theory]
    [InlineData("T", 2)]
    [InlineData("F", 0)]
    public void A_loaded_kit_puzzle_shows_as_solved_only_when_its_record_says_so(string record, int icon)
    {
        using var game = TestGame.With("""
            - name: Panel
              RememberVQPuzzle: {}
              conditionsToAccessThePuzzle_Vq: {}
              SaveData_Vq: { methodsList: Prize:isObjectActivated_Vq.ReturnSaveData }
              children:
                - { name: Prize, MeshRenderer: {}, isObjectActivated_Vq: {} }
                - name: Sprite_PuzzleState
                  SpriteRenderer: { sprite: { name: "0" } }
                  Zq_PuzzleSpriteState_Vq: { listOfSprites: [{ name: "0" }, { name: "1" }, { name: "2" }] }
            """);
        RememberVQPuzzle memory = game.Get<RememberVQPuzzle>("Panel");
        memory.LoadData(ScriptData.Write(new VQ_PuzzleData { puzzleStringData = record }));
        game.Step(3);

        Assert.Equal($"{icon}", game.Get<SpriteRenderer>("Sprite_PuzzleState").Sprite!.Name);
        // Saving after a load has to give back the same record, or a puzzle would change merely by
        // being loaded and saved again.
        Assert.Equal(record, ScriptData.Read<VQ_PuzzleData>(memory.SaveData())!.puzzleStringData);
    }

    [Fact]
    public void The_weights_action_keeps_the_goal_that_it_found_until_that_goal_is_destroyed()
    {
        using var game = TestGame.With("""
            - { name: Figure, children: [{ name: Hand, IKSetTarget: {} }] }
            - name: Story
              ActionList:
                actions: [ActionIKSetTargetWeights: { linkedObject: Figure, targetPositionWeight: 1, targetRotationWeight: 0.5 }]
            """);
        ActionList story = game.Get<ActionList>("Story");
        IKSetTarget hand = game.Get<IKSetTarget>("Figure/Hand");
        story.Start();
        // Clearing the weights by hand makes the next run visible; without this, the values of the
        // first run would satisfy the assertion.
        hand.SetWeights(0, 0, 0);

        // Hidden, the goal is no longer found under its figure.
        game["Figure/Hand"].SetActive(false);
        // A fresh search would come back empty here, so only the reference kept from the first run
        // can restore the weights.
        story.Start();
        Assert.Equal((1, 0.5f), (hand.targetPositionWeight, hand.targetRotationWeight));

        game["Figure/Hand"].Destroy();
        // The step lets the destruction take effect before a new goal is added. The action must
        // then drop the goal it kept and search the figure again, where "Other hand" is the only
        // one left.
        game.Step();
        IKSetTarget other = new SceneObject("Other hand", game["Figure"]).Add<IKSetTarget>();
        story.Start();
        Assert.Equal((1, 0.5f), (other.targetPositionWeight, other.targetRotationWeight));
    }

    [Fact]
    public void The_weights_action_sets_the_goal_of_the_figure_that_each_run_names()
    {
        using var game = TestGame.With("""
            - { name: Grimwick, children: [{ name: Hand, IKSetTarget: {} }] }
            - { name: Elvarra, children: [{ name: Hand, IKSetTarget: {} }] }
            - { name: Story, ActionList: { actions: [ActionIKSetTargetWeights: { parameterID: 0, targetPositionWeight: 1 }] } }
            """);
        IKSetTarget grimwick = game.Get<IKSetTarget>("Grimwick/Hand"), elvarra = game.Get<IKSetTarget>("Elvarra/Hand");
        // Passes the figure as parameter 0, the number that the action's parameterID names. For
        // null the parameter is still passed, but with no object in it.
        void RunFor(string? figure) =>
            game.Get<ActionList>("Story").Start(new() { [0] = new() { Object = figure is null ? null : game[figure] } });

        RunFor("Grimwick");
        // Cleared so that a later run that went back to the first figure's goal would show up as a
        // 1.
        grimwick.SetWeights(0, 0, 0);
        RunFor("Elvarra");
        // A run that names no figure must neither throw nor set the cleared weight again.
        RunFor(null);
        Assert.Equal((0, 1), (grimwick.targetPositionWeight, elvarra.targetPositionWeight));
    }

    [Fact]
    public void Without_a_player_a_sound_plays_at_the_camera_and_holds_the_list_for_its_length()
    {
        using var game = TestGame.With("""
            - name: Story
              tag: MainCamera
              Camera: {}
              ActionList: { actions: [ActionSoundPlayerCough, ActionSoundPlayer: { audioClip: Beep }] }
            """);
        ActionRun run = game.Get<ActionList>("Story").Start();
        // Held at 0.4 s and over at 0.5 s: the two checks bracket the end of the clip.
        game.Run(0.4f);
        Assert.False(run.IsFinished);

        game.Run(0.1f);
        Assert.True(run.IsFinished);
        // One sound is expected from two actions: with neither a player nor a CoughSounds in the
        // scene, the cough leaves no entry.
        Assert.Equal(Options.SpeechVolume * 2, Assert.Single(game.Sounds).Volume);
    }
}
