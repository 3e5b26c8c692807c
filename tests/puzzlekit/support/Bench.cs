/*
 * Builds small scenes out of YAML text and reads the results back by object name. Start writes the
 * kit's assets and templates into bare content, joins Fixtures, the caller's objects and View into
 * one scene in that order, and runs four frames, so it comes before every other call here. Enter
 * then opens a puzzle through its detector and hands back a player for it. The remaining helpers
 * find their target by a path that begins with the puzzle's name, or read the scene's one Probe
 * and the log, so the names in the templates and the paths in the methods must change together.
 */
namespace Grimwick.PuzzleKit.Tests;

/// <summary>
/// A bare scene for kit puzzles: manager, canvas, a probe, a hand, and a view from (0, 0, -2) along z. Its templates are
/// "puzzle" (the companions, in the plane z = 0) and "levers" (two of them, solved when both are down).
/// </summary>
public static class Bench
{
    /// <summary>
    /// The manager's dragAndDropParent leads into the View text, so renaming the puzzleRaycast,
    /// Grip or Hand objects there breaks this reference. A leading slash starts a path at the top
    /// of the scene, ".." is the parent and "." the object itself. Both mobile buttons start
    /// inactive and call the Zq_PlayerInfos_Vq on their parent canvas.
    /// </summary>
    private const string Fixtures = """
        - name: Manager
          PuzzleFocusRelay: {}
          InputFamilyFollower: {}
          Zq_GlobalPuzzleManager_Vq:
            _dataGlobal: settings
            HorizontalAxisJoystickLeft: PuzzleCursorX
            verticalAxisJoystickLeft: PuzzleCursorY
            dragAndDropParent: /puzzleRaycast/Grip/Hand
            methodsList: PuzzleFocusRelay.Bool_Entered
            methodsListExitPuzzle: PuzzleFocusRelay.Bool_Left
        - { name: Probe, Probe: {} }
        - { name: MainView, tag: MainCamera, Camera: {}, MainView: {} }
        - name: Grp_Canvas
          children:
            - name: Canvas_UIPuzzle
              Canvas: { takesFocus: false }
              Zq_PlayerInfos_Vq:
                { reticule: Reticule, s_reticule: Reticule, iconPuzzle: Icon, reticuleJoystickImage: PadCursor,
                  _joystickReticule: PadCursor, btn_GrabObjectMobile: btn_GrabObjectMobile }
              children:
                - name: Reticule
                  WidgetRect: { size: 4 }
                  Image: { blocksPointer: false }
                  Zq_Reticule_Vq:
                    methodsListCanGrabReticule: Zq_Reticule_Vq.Zq_CanGrabReticule
                    methodsListReticuleNoSelection: Zq_Reticule_Vq.Zq_ReticuleNoSelection
                - { name: Icon, active: false, Image: { blocksPointer: false } }
                - { name: PadCursor, WidgetRect: {}, JoystickReticule_Vq: { sensibilityJoystick: 100, joyReticule2: . } }
                - name: btn_PuzzleMobile
                  active: false
                  WidgetRect: { anchor: BottomLeft, size: 60 }
                  Button: { onClick: "..:Zq_PlayerInfos_Vq.Zq_BtnActivatePuzzle" }
                - name: btn_GrabObjectMobile
                  active: false
                  WidgetRect: { anchor: BottomRight, size: 60 }
                  Button: { onClick: "..:Zq_PlayerInfos_Vq.Zq_BtnGrabObjectPuzzle" }
        """;

    // Last in the scene, so that its turn in a frame comes after the puzzles'.
    private const string View = """
        - name: puzzleRaycast
          tag: MainCamera
          position: [0, 0, -2]
          Camera: {}
          Zq_PuzzleRaycast_Vq: {}
          children:
            - name: Grip
              position: [0, 0, 0.5]
              children:
                - name: Hand
                  Zq_DragAndDropParent_Vq:
                    methodsListCanGrabLogicOrGear: /Probe:Probe.Note(touches)
                    methodsListLogicOrGearNoSelection: /Probe:Probe.Note(touches nothing)
                    methodsListCanGrabLogicOrGearModeRaycast: /Probe:Probe.Note(points)
                    methodsListLogicOrGearNoSelectionModeRaycast: /Probe:Probe.Note(points at nothing)
        """;

    /// <summary>
    /// Feedback and solution both end in the Probe as "refused" and "solved", which tests read
    /// through Calls. The names PuzzleDetector and Sprite_PuzzleState are part of the paths that
    /// Detector and Icon build. The two buttons reuse the tile template but replace its
    /// PuzzleObject tag with PuzzleStateObject.
    /// </summary>
    private const string Puzzle = """
        name: Puzzle
        conditionsToAccessThePuzzle_Vq: { methodsListFeedback: /Probe:Probe.Note(refused) }
        actionsWhenPuzzleIsSolved_Vq: { methodsList: /Probe:Probe.Note(solved) }
        children:
          - name: PuzzleDetector
            layer: puzzleRay
            BoxCollider: { size: [1, 1, 0.6], isTrigger: true }
            Zq_PuzzleDetector_Vq: { accessPuzzle: .., puzzleCamera: PuzzleCamera }
          - { name: PuzzleCamera, position: [0, 0, -1], Camera: { enabled: false } }
          - name: Sprite_PuzzleState
            SpriteRenderer: {}
            Zq_PuzzleSpriteState_Vq: { listOfSprites: [refused, open, solved] }
          - { name: Lever_Light_Feedback, MeshRenderer: {}, Zq_PuzzleLight_Vq: {} }
          - name: Buttons
            children:
              - { template: tile, name: btnPuzzleReset, position: [-0.3, -0.3, 0], Zq_CheckTag_Vq: { _Tag: PuzzleStateObject } }
              - { template: tile, name: ExitPuzzle, position: [0.3, -0.3, 0], Zq_CheckTag_Vq: { _Tag: PuzzleStateObject } }
        """;

    /// <summary>
    /// Builds on the puzzle template and adds two levers that start at 0 and are wanted at 1, so
    /// moving one alone leaves the lists unequal: [1, 0] against [1, 1]. The quotes around "0" and
    /// "1" make them object names, not numbers. The light list names lever 0, which therefore
    /// carries a MeshRenderer, and has null for lever 1.
    /// </summary>
    private const string Levers = """
        template: puzzle
        name: Levers
        Zq_PuzzleMoveType_Vq: {}
        SaveData_Vq: { methodsList: LeverPuzzle_Vq.ReturnSaveData }
        LeverPuzzle_Vq:
          Zq_PuzzleDetector: PuzzleDetector
          cameraUseForFocus: PuzzleCamera
          tilesList: [0/Handle, 1/Handle]
          LeverPositionList: [0, 0]
          LeverDirectionUpList: [false, false]
          LeverSolutionList: [1, 1]
          lightList: ["0", null]
          linkLever: [[], []]
        children:
          - { name: "0", position: [-0.2, 0.1, 0], MeshRenderer: {}, children: { template: tile, name: Handle } }
          - { name: "1", position: [0.2, 0.1, 0], children: { template: tile, name: Handle } }
        """;

    /// <summary>
    /// Asks again at every use, so this class holds no manager from an earlier game.
    /// </summary>
    public static Zq_GlobalPuzzleManager_Vq Manager => Zq_GlobalPuzzleManager_Vq.Required;

    /// <summary>Starts on the given objects as the scene with build index 1, and lets a start-up load finish.</summary>
    public static TestGame Start(
        string objects, InputFamily input = InputFamily.Mouse, bool preferences = false, Dictionary<string, string>? files = null)
    {
        TestContent content = TestContent.Bare();
        // With two dollar signs, doubled braces insert a value and single braces stay YAML. The
        // flag is spelled out because a C# bool would print as "True". These keys are the names
        // that the manager's _dataGlobal and the puzzle's listOfSprites refer to.
        content["assets/kit.yaml"] = $$"""
            settings: { datasWindowReadyToUse_Vq: { SaveAsPlayerPrefs: {{(preferences ? "true" : "false")}} } }
            refused: { Sprite: {} }
            open: { Sprite: { size: 2 } }
            solved: { Sprite: { size: 3 } }
            """;
        content["templates/tile.yaml"] =
            "{ layer: Puzzle, Zq_CheckTag_Vq: { _Tag: PuzzleObject }, BoxCollider: { size: 0.1, isTrigger: true } }";
        content["templates/puzzle.yaml"] = Puzzle;
        content["templates/levers.yaml"] = Levers;
        // The caller's entries are written last, so one with a path used above takes the place of
        // the kit's own text.
        foreach ((string path, string text) in files ?? [])
            content[path] = text;
        // The three texts are joined by line breaks alone, so the given objects must be YAML list
        // items that begin at the left margin.
        TestGame game =
            TestGame.With($"{Fixtures}\n{objects}\n{View}", new TestOptions { Content = content, Input = input }, "workshop");
        game.Step(4);
        return game;
    }

    /// <summary>Enters a focus puzzle as the story does, and gives a player who can point into it.</summary>
    public static ScriptedPlayer Enter(this TestGame game, string puzzle)
    {
        game.Detector(puzzle).VQ_Start_A_Puzzle();
        // The detector has been told to start, but four frames pass before the player is handed
        // over, so callers can point into the puzzle at once.
        game.Step(4);
        // The cursor is a function, not a stored point: the pad reticule moves while the player
        // uses it, and a point taken here would soon be out of date.
        return new ScriptedPlayer(game) { PadCursor = () => Manager._joystickReticule!.Point };
    }

    /// <summary>
    /// The puzzle must stand where its name alone finds it, and its detector must be a direct
    /// child: "Levers" gives "Levers/PuzzleDetector".
    /// </summary>
    public static Zq_PuzzleDetector_Vq Detector(this TestGame game, string puzzle) =>
        game.Get<Zq_PuzzleDetector_Vq>($"{puzzle}/PuzzleDetector");

    /// <summary>
    /// Goes through the SaveData_Vq on the puzzle's root, whose method list names the puzzle's
    /// ReturnSaveData. The text can be given back to Load.
    /// </summary>
    public static string Record(this TestGame game, string puzzle) => game.Get<SaveData_Vq>(puzzle).R_SaveData();

    public static void Load(this TestGame game, string puzzle, string record) => game.Get<SaveData_Vq>(puzzle).LoadData(record);

    /// <summary>"refused", "open" or "solved".</summary>
    public static string? Icon(this TestGame game, string puzzle) =>
        game.Get<SpriteRenderer>($"{puzzle}/Sprite_PuzzleState").Sprite?.Name;

    /// <summary>
    /// Returns the Probe's own list, not a copy, so later calls show up in it and clearing it
    /// clears the record.
    /// </summary>
    public static List<string> Calls(this TestGame game) => game.Get<Probe>("Probe").Calls;

    /// <summary>
    /// Compares the beginning of each message by character codes, so case counts and the rest of
    /// the message may vary.
    /// </summary>
    public static bool Logged(this TestGame game, string start) =>
        game.Log.Any(entry => entry.Message.StartsWith(start, StringComparison.Ordinal));
}
