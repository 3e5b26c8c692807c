namespace Grimwick.PuzzleKit.Tests;

/// <summary>Small puzzles of each kind on the <see cref="Bench"/>, each named "Board". Given fields replace theirs.</summary>
public static class Boards
{
    /// <summary>Three cylinders of four positions, solved at 1, 1, 0.</summary>
    public static TestGame Cylinders(string fields = "") => Start("cylinderPuzzle_Vq", fields, TilesOnGrips(3) + """

        cylinderPuzzle_Vq:
          { puzzleType: 1, HowManyCylinderPosition: 4, tilesList: [0/Grip/Tile, 1/Grip/Tile, 2/Grip/Tile],
            CylinderPositionList: [0, 0, 0], CylinderSolutionList: [1, 1, 0], linkCylinder: [[], [], []] }
        """);

    /// <summary>A fixed straight, a corner, an idle cross and a fixed straight, two by two. The corner must point down.</summary>
    public static TestGame Pipes(string fields = "") => Start("PipesPuzzle_Vq", fields, TilesOnGrips(4) + """

        PipesPuzzle_Vq:
          { _Column: 2, _NumberOfKey: 5, tilesList: [0/Grip/Tile, 1/Grip/Tile, 2/Grip/Tile, 3/Grip/Tile],
            PipesTypeList: [1, 3, 4, 1], PipesPositionList: [0, 0, 0, 3], PipesSolutionList: [1, 0, 0, 0],
            linkPipes: [[], [], [], []], endTile: 3, mazeStartTileX: 2, mazeStartTileY: 2, mazeEndTileX: 5, mazeEndTileY: 5 }
        """);

    /// <summary>Keys that type "a", "b" and "cc". The code is "aba".</summary>
    public static TestGame Keypad(string fields = "") => Start("DigicodePuzzle_Vq", fields, NumberedChildren(3) + """

        WorldText: {}
        DigicodePuzzle_Vq:
          { tilesList: [Tile0, Tile1, Tile2], keyStringList: [a, b, cc], resultCode: aba, txt_result: .,
            a_WrongCode: wrong, a_KeyPressed: press }
        """);

    /// <summary>Two by two, with the gap at the top right. Tile 1 slides up to solve it.</summary>
    public static TestGame SlidingTiles(string fields = "") => Start("SlidingPuzzle_Vq", fields, NumberedChildren(3) + """

        SlidingPuzzle_Vq:
          { _Raw: 2, _Column: 2, tilesList: [Tile0, Tile1, Tile2], positionList: [0, -1, 2, 1], a_Reset: press }
        """);

    /// <summary>
    /// Piece 0 is fixed. Pivot 1 wants piece 2 and pivot 2 wants piece 1. Pivot 3 is a fake, and alone fits piece 3's axis.
    /// </summary>
    public static TestGame Gears(string fields = "") => Start("GearsPuzzle_Vq", fields, Pieces("Gear") + """

        GearsPuzzle_Vq:
          { pivotGearList: [Marker0/Pivot, Marker1/Pivot, Marker2/Pivot, Marker3/Pivot], GearList: [Home0, Home1, Home2, Home3],
            GearsTypeList: [0, 2, 1, 0], AxisTypeList: [0, 0, 0, 1], AxisRotationRight: [true, false, true, true],
            GearsUseOrFakeList: [false, false, false, true], GearsInitPositionWhenStart: [false, true, true, true] }
        """);

    /// <summary>Laid out as <see cref="Gears"/>. <paramref name="more"/> holds further keys of the board's object.</summary>
    public static TestGame LogicPieces(string fields = "", InputFamily family = InputFamily.Mouse, string more = "") =>
        Start("LogicsPuzzle_Vq", fields, Pieces("Logic") + """

        LogicsPuzzle_Vq:
          { pivotLogicList: [Marker0/Pivot, Marker1/Pivot, Marker2/Pivot, Marker3/Pivot], LogicList: [Home0, Home1, Home2, Home3],
            LogicsTypeList: [0, 2, 1, 0], AxisTypeList: [0, 0, 0, 1], LogicsUseOrFakeList: [false, false, false, true],
            LogicsInitPositionWhenStart: [false, true, true, true] }
        """, family, more);

    public static TestGame Named(string kind, string fields = "") => kind switch
    {
        nameof(Cylinders) => Cylinders(fields),
        nameof(Pipes) => Pipes(fields),
        nameof(Keypad) => Keypad(fields),
        nameof(SlidingTiles) => SlidingTiles(fields),
        nameof(Gears) => Gears(fields),
        _ => LogicPieces(fields),
    };

    private static TestGame Start(
        string type, string fields, string board, InputFamily family = InputFamily.Mouse, string more = "")
    {
        string head = $"template: puzzle\nname: Board\nSaveData_Vq: {{ methodsList: {type}.ReturnSaveData }}";
        Dictionary<string, string> files = new()
        {
            ["templates/board.yaml"] = $"{head}\n{board}",
            ["assets/clips.yaml"] = "{ wrong: { Silence: {} }, press: { Silence: {} } }",
        };
        string wiring = "Zq_PuzzleDetector: PuzzleDetector, cameraUseForFocus: PuzzleCamera";
        return Bench.Start(
            $"- {{ template: board, AudioSource: {{}}, {type}: {{ {wiring}, {fields} }}, {more} }}", family, files: files);
    }

    private static string Children(int count, Func<int, string, string> child) => "children:\n"
        + string.Join('\n', Enumerable.Range(0, count).Select(i => child(i, FormattableString.Invariant($"{i * 0.2 - 0.3:F1}"))));

    private static string TilesOnGrips(int count) => "Zq_PuzzleMoveType_Vq: {}\n" + Children(count, (i, x) =>
        $$"""- { name: "{{i}}", position: [{{x}}, 0, 0], children: { template: tile, name: Grip, children: { name: Tile } } }""");

    private static string NumberedChildren(int count) => "Zq_PuzzleMoveType_Vq: {}\n" + Children(count, (i, x) =>
        $$"""- { name: Tile{{i}}, position: [{{x}}, 0, 0], children: { template: tile, name: "{{i}}" } }""");

    private static string Pieces(string kind) => """
        Zq_PuzzleMoveTypeGearLogic_Vq: {}
        DragAndDrop_Vq: { puzzleObjectDetectionIsActivated: true, distanceFromTheCamera: 0.8, refDragAndDropEulerAngle: . }

        """ + Children(4, (i, x) => $$"""
        - name: Home{{i}}
          position: [{{x}}, 0, 0]
          {{kind}}_Vq: { i_{{kind}}Type: {{i}}, i_AxisType: {{i / 3}} }
          children:
            { template: tile, name: Piece{{i}}, layer: puzzleDragAndDrop, RigidBody: { useGravity: false },
              GearLogicCheckCollision_Vq: {} }
        - template: tile
          name: Marker{{i}}
          position: [{{x}}, 0.3, 0]
          layer: PuzzleFeedBackCam
          Zq_CheckTag_Vq: { _Tag: PuzzleRefPosition }
          SpriteRenderer: { color: "#ffffff00" }
          children: { name: Pivot, rotation: [0, 0, 30] }
        """);
}
