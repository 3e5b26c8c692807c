/*
 * Starts a game for the adventure tests from scene text, a handful of small assets and the game's
 * own templates. Start lays the test's files over FrameworkContent, opens the objects as the scene
 * "room" and runs one frame before handing the game over; the caller disposes it. GoTo and Settle
 * then carry a running game through scene changes and cutscenes.
 */
using System.Text.RegularExpressions;

namespace Grimwick.Adventure.Tests;

/// <summary>The game's own menus and assets around small scenes of the tests.</summary>
internal static class Fixture
{
    /// <summary>A floor with a table in the middle, a key behind it, a door that wants the key, and a letter.</summary>
    public const string Room = """
        - name: Stage
          Stage: { camera: Wide, autosave: false, entrances: { cellar: DoorSpot }, firstVisit: [Set: visits += 1] }
          NavigationMesh: { outline: [[-4, -3], [4, -3], [4, 3], [-4, 3]], obstacles: [[[-1, -1], [1, -1], [1, 1], [-1, 1]]] }
        - { name: Wide, position: [0, 6, -7], rotation: [40, 0, 0], GameCamera: {} }
        - { name: Near, position: [0, 3, -3], rotation: [40, 0, 0], GameCamera: {} }
        - { name: Hero, position: [-3, 0, 0], Player: {} }
        - { name: KeySpot, position: [2, 0, 0] }
        - { name: DoorSpot, position: [-2, 0, 2] }
        - name: Key
          position: [3, 0.5, 0]
          BoxCollider: { size: 0.6 }
          Hotspot: { label: [Key, Chiave], walkTo: KeySpot, use: [Give: { item: brassKey, from: . }] }
        - name: Door
          position: [-2, 1, 3]
          BoxCollider: { size: [1, 2, 0.2] }
          Hotspot:
            walkTo: DoorSpot
            use:
              - Say: [It is locked and will not budge an inch., È chiusa a chiave e non si muove di un dito.]
              - Say: Really.
              - Set: knocks += 1
            items: { brassKey: [Take: brassKey, Set: opened] }
        - name: Letter
          position: [0, 0.5, 0]
          BoxCollider: { size: 0.6 }
          Hotspot: { use: [Read: uncleLetter, Set: knocks = 10] }
        """;

    /// <summary>
    /// At the default 50 frames a second a frame lasts 0.02 seconds, so a run of 0.2 seconds is ten
    /// frames.
    /// </summary>
    public static TestGame Start(string objects = Room, InputFamily family = InputFamily.Mouse, int framesPerSecond = 50)
    {
        TestContent content = new(new FrameworkContent())
        {
            ["game.yaml"] = "persistent: [adventure]",
            ["assets/test.yaml"] = """
                visits: { Variable: 0 }
                knocks: { Variable: 0 }
                opened: { Variable: false }
                stepBack: { ActionListAsset: [SwitchMenu: { menu: CloseUpMode, locked: true }] }
                wrongItem: { ActionListAsset: [Say: No.] }
                iconPaper: { Sprite: {} }
                brassKey: { Item: { id: 1, label: Key } }
                uncleLetter: { Document: { id: 1, title: Letter, pages: [One, Two] } }
                """,
            ["scenes/loading.yaml"] = "objects: []",
            ["scenes/title.yaml"] = "objects: []",
            ["scenes/cellar.yaml"] = "objects: [{ name: Stage, Stage: {} }]",
            ["scenes/broken.yaml"] = "objects: [{ name: Thing, Nonsense: {} }]",
        };
        TestOptions options = new() { Content = content, Input = family, FramesPerSecond = framesPerSecond };
        var game = TestGame.With(objects, options, "room");
        // Tests look at a scene that has already had its first frame.
        game.Step();
        return game;
    }

    /// <summary>
    /// Runs frames until the game flow is back to Normal, so it waits out a cutscene or a scene
    /// change that was begun before the call.
    /// </summary>
    public static void Settle(this TestGame game) => game.RunUntil(() => GameFlow.State == GameState.Normal);

    public static void GoTo(this TestGame game, string scene)
    {
        // Change only begins the move and tells whether it was accepted; a refusal fails here
        // rather than as a puzzling state later on.
        Assert.True(SceneChanger.Change(scene));
        game.Settle();
    }

    /// <summary>The real templates, with blanks for the pictures and sounds that only the game's own project can make.</summary>
    private sealed class FrameworkContent : IContentSource
    {
        private const string Blanks = "assets/blanks.yaml";

        /// <summary>
        /// Reads the real project's folder, so a change to a template there reaches these tests.
        /// </summary>
        private readonly FolderContent game = new(TestContent.GameFolder);

        /// <summary>
        /// Of the assets only the blanks are listed, so the project's own asset files are not found
        /// by listing. Read still passes other paths on to the folder.
        /// </summary>
        public IEnumerable<string> List(string folder) => folder == "assets" ? [Blanks] : [];

        /// <summary>
        /// The one listed path has no file behind it. Its text is made from the names in two real
        /// files, so a new icon or sound gets its blank without a change here.
        /// </summary>
        public string? Read(string path) => path != Blanks
            ? game.Read(path)
            : Blank("assets/art/icons.yaml", "Sprite") + Blank("assets/art/sounds.yaml", nameof(Hush));

        /// <summary>
        /// Takes the names that start in the first column and gives them an empty recipe of the
        /// kind: a line "door:" becomes "door: { Sprite: {} }". Indented lines do not match, so the
        /// fields of the real assets are left out. The file has to exist, as Regex.Matches throws
        /// on null.
        /// </summary>
        private string Blank(string file, string kind) => string.Concat(
            Regex.Matches(game.Read(file)!, @"^\w+:", RegexOptions.Multiline).Select(name => $"{name} {{ {kind}: {{}} }}\n"));
    }
}
