/*
 * Drags two pieces between their homes and two markers with mouse, gamepad, touch, hand or view
 * ray. DragDriver stands in for a puzzle and calls the drag service in each frame while the puzzle
 * is active. Start builds the scene, Move carries a piece in the way its input family needs, and
 * PlaceOf waits for the release to end before it tells where the piece rests. A piece remains a
 * child of its home while it lies on a marker, so its place is judged by position.
 */
using Zq_;

namespace Grimwick.PuzzleKit.Tests;

/// <summary>Drives the drag service as a placement puzzle does.</summary>
public sealed class DragDriver : Component
{
    /// <summary>
    /// Holds the markers' renderers in the order of listOfHandsObj; it is filled on the first run,
    /// before the service is called.
    /// </summary>
    private List<SpriteRenderer> markers = [];

    protected override void OnFirstRun() =>
        markers = Get<DragAndDrop_Vq>()!.listOfHandsObj.ConvertAll(marker => marker.Get<SpriteRenderer>()!);

    protected override void OnFrame()
    {
        if (Get<conditionsToAccessThePuzzle_Vq>()!.b_PuzzleIsActivated)
            Get<DragAndDrop_Vq>()!.F_DragAndDrop(markers, Camera.Main);
    }
}

public sealed class DragAndDropTests
{
    private const string Piece = "layer: puzzleDragAndDrop, RigidBody: { useGravity: false }, GearLogicCheckCollision_Vq: {}";

    /// <summary>
    /// The colour starts with an alpha of 0, so an unlit marker is invisible. The tests read 0.5 as
    /// lit.
    /// </summary>
    private const string Marker = "layer: PuzzleFeedBackCam, Zq_CheckTag_Vq: { _Tag: PuzzleRefPosition }, "
        + "SpriteRenderer: { color: \"#ffffff00\" }, children: { name: Point }";

    private const string PieceB = $"template: tile, name: B, {Piece}";

    /// <summary>
    /// Mode 0 is played with focus, through a puzzle camera, and the other modes without it. In the
    /// raw string single braces belong to the scene text and double ones insert a value, so a piece
    /// passed in must be valid between braces.
    /// </summary>
    private static TestGame Start(InputFamily family = InputFamily.Mouse, int type = 0, string pieceB = PieceB) =>
        Bench.Start($$"""
        - template: puzzle
          DragDriver: {}
          DragAndDrop_Vq:
            dragAndDropMode: {{type}}
            puzzleObjectDetectionIsActivated: true
            distanceFromTheCamera: 0.8
            listOfGearsLogicsObj: [HomeA/A, HomeB/B]
            listOfHandsObj: [Left, Right]
          overrides:
            PuzzleDetector:
              Zq_PuzzleDetector_Vq: { b_FocusActivated: {{(type == 0 ? "true" : "false")}}, b_ChooseASpecificLayer: true }
          children:
            - { name: HomeA, position: [-0.3, 0, 0], children: { template: tile, name: A, {{Piece}} } }
            - { name: HomeB, position: [0.3, 0, 0], children: { {{pieceB}} } }
            - { template: tile, name: Left, position: [-0.04, 0.3, 0], BoxCollider: { size: 0.07 }, {{Marker}} }
            - { template: tile, name: Right, position: [0.04, 0.3, 0], BoxCollider: { size: 0.07 }, {{Marker}} }
        """, family);

    /// <summary>The marker or home that a piece rests on, ready to be taken again.</summary>
    private static string? PlaceOf(TestGame game, string piece)
    {
        // The wait lets a release finish; until then the piece may still be on its way or
        // kinematic.
        game.Run(0.2f);
        Assert.Equal(($"Home{piece}", false), (game[piece].Parent!.Name, game.Get<RigidBody>(piece).IsKinematic));
        // The first match wins, and null means that the piece is at neither marker nor home.
        return Array.Find(["Left", "Right", $"Home{piece}"],
            place => game[place].Transform.Position.IsSameAs(game[piece].Transform.Position));
    }

    private static void Move(ScriptedPlayer player, string piece, Target place)
    {
        if (player.Family != InputFamily.Gamepad)
        {
            player.Drag(piece, place);
            return;
        }

        // On the gamepad one click takes the piece and a second press drops it, with the carrying
        // between them; the other families hold on for the whole drag.
        player.Click(piece);
        player.CarryTo(place, 0);
        player.Press();
        player.Release();
    }

    [Theory]
    [InlineData(InputFamily.Mouse)]
    [InlineData(InputFamily.Gamepad)]
    [InlineData(InputFamily.Touch)]
    public void A_piece_stays_on_a_free_marker_displaces_its_occupant_and_otherwise_goes_home(InputFamily family)
    {
        using TestGame game = Start(family);
        ScriptedPlayer player = game.Enter("Puzzle");
        Move(player, "A", "Left");
        Assert.Equal("Left", PlaceOf(game, "A"));

        // The markers are so close that pieces on both would overlap.
        Move(player, "B", "Right");
        Assert.Equal(("Left", "HomeB"), (PlaceOf(game, "A"), PlaceOf(game, "B")));
        // Dropped on the occupied marker itself, B takes it and sends A home, whereas beside it B
        // was the one to go back.
        Move(player, "B", "Left");
        Assert.Equal(("HomeA", "Left"), (PlaceOf(game, "A"), PlaceOf(game, "B")));
        // No marker lies at the origin, so the piece returns home.
        Move(player, "B", Vector3.Zero);
        Assert.Equal("HomeB", PlaceOf(game, "B"));
    }

    /// <summary>
    /// The distance is how far in front of its target the mover is placed: the line from the hand
    /// starts 0.5 away, the touching hand is right on the target, and the view stands 1 away.
    /// </summary>
    [Theory]
    [InlineData(PuzzleInteractionType.LineRaycast, "Hand", -0.5f)]
    [InlineData(PuzzleInteractionType.HandTrigger, "Hand", 0)]
    [InlineData(PuzzleInteractionType.Reticule, "puzzleRaycast", -1)]
    public void A_piece_rides_on_the_hand_or_the_view_while_the_key_is_held(int type, string mover, float distance)
    {
        using TestGame game = Start(type: type);
        game.Detector("Puzzle").Zq_ActivatePuzzle();
        void Reach(string target)
        {
            game[mover].Transform.Position = game[target].Transform.Position + new Vector3(0, 0, distance);
            // The mover is placed by hand, so frames must pass before the target in its new reach
            // is noticed.
            game.Step(3);
        }

        Reach("A");
        game.Devices.Hold(Key.MouseLeft);
        // One frame with the key down takes the piece; moving on before it would leave the piece
        // behind.
        game.Step();
        Reach("Left");
        // A piece rides as a child of the hand, or of Grip when the view carries it.
        Assert.Equal(mover == "Hand" ? "Hand" : "Grip", game["A"].Parent!.Name);
        Assert.Equal(0.5f, game.Get<SpriteRenderer>("Left").Color.A);
        game.Devices.Release(Key.MouseLeft);
        Assert.Equal("Left", PlaceOf(game, "A"));
    }

    [Fact]
    public void A_hand_that_takes_a_piece_by_one_of_its_parts_leaves_the_parts_colliders_alone()
    {
        using TestGame game = Start(
            type: PuzzleInteractionType.HandTrigger,
            pieceB: $"name: B, Zq_CheckTag_Vq: {{ _Tag: PuzzleObject }}, {Piece}, children: {{ template: tile, name: Knob }}");
        game.Detector("Puzzle").Zq_ActivatePuzzle();
        game["Hand"].Transform.Position = game["B"].Transform.Position;
        game.Step(3);
        game.Devices.Hold(Key.MouseLeft);
        game.Step();
        // Knob's collider is a trigger, and it must still be one while the hand holds its parent.
        Assert.Equal(("Hand", true), (game["B"].Parent!.Name, game.Get<Collider>("B/Knob").IsTrigger));
        game.Devices.Release(Key.MouseLeft);
        // The hand has not left B's home, so the release finds no marker there.
        Assert.Equal("HomeB", PlaceOf(game, "B"));
    }

    [Fact]
    public void The_touch_button_takes_and_drops_and_a_piece_merely_aimed_at_stays_when_the_puzzle_is_left()
    {
        using TestGame game = Start(InputFamily.Touch, PuzzleInteractionType.Reticule);
        game.Detector("Puzzle").Zq_ActivatePuzzle();
        // The same button is pressed twice: aimed at A it takes the piece, aimed at the marker it
        // drops it.
        foreach (string target in (string[])["A", "Left"])
        {
            game["puzzleRaycast"].Transform.LookAt(game[target].Transform.Position);
            game.Step(3);
            new ScriptedPlayer(game).Click("btn_GrabObjectMobile");
        }

        Assert.Equal("Left", PlaceOf(game, "A"));
        // The ray now passes beside the middle of the piece, and the button is not pressed, so the
        // piece is in view but not held when the puzzle is left.
        game["puzzleRaycast"].Transform.LookAt(game["A"].Transform.Position - new Vector3(0.045f, 0, 0.05f));
        game.Step(2);
        game.Detector("Puzzle").Zq_DeactivatePuzzle();
        Assert.Equal("Left", PlaceOf(game, "A"));
    }

    [Fact]
    public void A_release_over_a_lit_marker_with_nothing_held_moves_nothing()
    {
        using TestGame game = Start();
        ScriptedPlayer player = game.Enter("Puzzle");
        Move(player, "A", "Left");
        game.Run(0.2f);
        // The pointer still rests over Left after the drop, which keeps the marker lit although no
        // piece is held.
        Assert.Equal(0.5f, game.Get<SpriteRenderer>("Left").Color.A);
        // Leaving ends any drag; it must neither move A off the marker nor pull B to it, and it
        // puts out the light.
        game.Detector("Puzzle").Zq_DeactivatePuzzle();
        Assert.Equal(("Left", "HomeB"), (PlaceOf(game, "A"), PlaceOf(game, "B")));
        Assert.Equal(0, game.Get<SpriteRenderer>("Left").Color.A);
    }

    [Fact]
    public void A_new_grab_waits_until_a_release_has_ended()
    {
        using TestGame game = Start();
        Move(game.Enter("Puzzle"), "A", "Left");
        // The button goes down on B straight after the drop of A. It stays down during both
        // checks, and B is still not taken.
        game.Devices.MoveMouseTo(ScriptedPlayer.Locate("B"));
        game.Devices.Hold(Key.MouseLeft);
        Assert.Equal(("Left", "HomeB"), (PlaceOf(game, "A"), PlaceOf(game, "B")));
    }

    [Fact]
    public void Cancelling_a_release_leaves_the_piece_at_home()
    {
        using TestGame game = Start();
        Move(game.Enter("Puzzle"), "A", "Left");
        // Cancelled right after the drop, the piece has not settled on the marker yet and goes
        // back home instead.
        game.Get<DragAndDrop_Vq>("Puzzle").Cancel();
        Assert.Equal("HomeA", PlaceOf(game, "A"));
    }
}
