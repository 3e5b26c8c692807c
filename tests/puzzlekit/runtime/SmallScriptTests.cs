/*
 * Covers four small scripts that share nothing: a door's save record, a spinner, a puzzle that
 * follows the visibility of an object, and the editor markers. The door is tested as a bare
 * object, the others in a running scene.
 */
namespace Grimwick.PuzzleKit.Tests;

public sealed class SmallScriptTests
{
    /// <summary>
    /// The door starts as True_False and keeps that unless all three fields are present. The first
    /// field is not one of the flags, so T_False_True gives False_True.
    /// </summary>
    [Theory]
    [InlineData("", "True_False")]
    [InlineData("T_False", "True_False")]
    [InlineData("T_False_True", "False_True")]
    public void A_door_takes_only_a_whole_record(string record, string flags)
    {
        Zq_TutoExtendSave door = new() { b_IsDoorUnlocked = true };
        door.Zq_UpdateThisObject(record);
        Assert.Equal(flags, door.Zq_sExtendSave());
    }

    [Fact]
    public void A_spinner_leaves_a_widget_without_a_factor_alone()
    {
        using TestGame game = TestGame.With("""
            - name: Spinner
              Rotation_Vq: { listRecTransform: [A, B], listRotation: [-2] }
              children: [{ name: A, WidgetRect: {} }, { name: B, WidgetRect: {} }]
            """);
        game.Run(1);
        // A factor of -2 turns A by -20 degrees in one second, which reads as 340. B has no entry
        // in the shorter factor list and must stay at 0.
        Assert.Equal(340, game["A"].Transform.LocalEulerAngles.Z, 0.01f);
        Assert.Equal(0, game["B"].Transform.LocalEulerAngles.Z);
    }

    [Fact]
    public void A_watched_puzzle_is_playable_until_its_object_has_been_hidden_for_a_moment()
    {
        using TestGame game = Bench.Start("""
            - { template: levers, conditionsToAccessThePuzzle_Vq: { methodsList: /Probe:Probe.No } }
            - { name: Sign, MeshRenderer: {}, AR_Puzzle: { refObjectChecked: ., Zq_PuzzleDetector: Levers/PuzzleDetector } }
            """);
        conditionsToAccessThePuzzle_Vq access = game.Get<conditionsToAccessThePuzzle_Vq>("Levers");
        game.Get<Renderer>("Sign").Enabled = false;
        // The puzzle's own condition answers No, so only the watched object keeps it playable. At
        // 0.06 s after hiding it still is, and at 0.14 s both flags must be off.
        game.Run(0.06f);
        Assert.True(access.b_PuzzleIsActivated);
        game.Run(0.08f);
        Assert.False(access.b_PuzzleIsActivated || access.b_PuzzleStateButtons);
    }

    [Theory]
    [InlineData(true, "Cube Cube Sphere Sphere Sphere")]
    [InlineData(false, "")]
    public void Markers_show_only_in_the_editor(bool isEditor, string shapes)
    {
        using TestGame game = TestGame.With("""
            - { name: Box, gizmosCube_Vq: {} }
            - { name: Ball, SphereCollider: {}, gizmosCube_Vq: { meshType: 2 }, gizmosPivot_Vq: { meshType: 2 } }
            - { name: NoBall, gizmosCube_Vq: { meshType: 2 } }
            - { name: Anchor, gizmosName_Vq: {} }
            """, new() { IsEditor = isEditor });
        game.Step();
        // The shapes are compared in the order in which they are collected, so a marker that is
        // missing, added or moved fails the test.
        Assert.Equal(shapes, string.Join(' ', MarkerPen.Collect().Select(marker => marker.Shape)));
    }
}
