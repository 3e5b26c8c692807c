using System.Diagnostics;
using System.Text.Json;
using Grimwick.Adventure;
using Grimwick.PuzzleKit;
using Quelt;
using Quelt.Puzzles;

namespace Grimwick.Game.Tests;

/// <summary>
/// Kills the real program at random moments while it plays the hall by itself, and resumes each time. Every resumed game must
/// have kept what its last save had, given the story's part of every puzzle that it finds solved, and lost or doubled no item.
/// </summary>
public sealed class KilledWhilePlayingTests : IDisposable
{
    private const int BrassKey = 1, Sun = 2, Moon = 3;

    /// <summary>
    /// Once a second, does the next thing that the hall wants, with what a player would do. It has no hands for the levers, so it
    /// sets them as their solved record would, and lets go of them as their way out does. The title's pilot presses the first
    /// button, which begins a game or resumes the last one.
    /// </summary>
    private const string HallPilot = """

          - name: Pilot
            MenuCommands: {}
            ActionListStarter: { list: ., runOnStart: true, runOnLoad: true }
            ActionList:
              background: true
              actions:
                - Pause: 1
                - If:
                    is: introSeen
                    else: [Call: MenuCommands.SkipCutscene]
                    then:
                      - Call: [MenuCommands.CloseDocument, /Controls/ControlsCard:Menu.TurnOff]
                      - If:
                          is: cabinetOpen
                          else:
                            - If:
                                has: brassKey
                                then:
                                  - Call: /MechanismCabinet:Hotspot.Interact(brassKey)
                                  - Pause: 4
                                  - ActionCloseUpExit
                                  - Pause: 1.5
                                else: [Give: { item: brassKey, from: /OnTheTable/Key }]
                          then:
                            - If:
                                is: studyUnlocked
                                else:
                                  - Call: /MechanismCabinet:CloseUp.Inspect
                                  - Pause: 1.5
                                  - RunList: { list: Levers, waits: false }
                                  - Pause: 2
                                  - Call:
                                      /MechanismCabinet/LeverPanel:LeverPuzzle_Vq.saveSystemInitGameObject(T_1_T_0_F_1_T_1_T_0_F_)
                                  - Pause: 0.5
                                  - Call: /MechanismCabinet/LeverPanel/PuzzleDetector:Zq_PuzzleDetector_Vq.Zq_DeactivatePuzzle
                                  - Pause: 12
                                then:
                                  - If:
                                      is: medallionsGiven
                                      # As a player would, it lets Grimwick say what the open study is for, also when
                                      # the room has caught up with the levers on resuming.
                                      else: [Set: medallionsGiven, Give: sunMedallion, Give: moonMedallion, Pause: 10]
                                  - If:
                                      has: sunMedallion
                                      then:
                                        - Call: /Sockets:Hotspot.Interact(sunMedallion)
                                        - Pause: 3
                                        - ActionCloseUpExit
                                        - Pause: 1.5
                                      else:
                                        - If:
                                            has: moonMedallion
                                            then: [Call: /Sockets:Hotspot.Interact(moonMedallion), Pause: 12]
                                            else: [If: { is: workshopUnlocked, then: [Call: MenuCommands.Quit] }]
                - RunList: { list: ., waits: false }
            children:
              - name: Levers
                ActionList:
                  actions:
                    - Call: /MechanismCabinet/Within/Levers:CloseUp.Look
                    - Pause: 1
                    - RunList: /MechanismCabinet/Within/Levers/HandOver
                    - ActionCheckCompVar:
                        linkedObject: /MechanismCabinet/LeverPanel
                        outputs:
                          - - RunList: /MechanismCabinet/Within/Levers/TakeBack
                            - RunList: /MechanismCabinet/Within/Levers/OpenStudy
                            - ActionCloseUpExit
                          - - RunList: /MechanismCabinet/Within/Levers/TakeBack
                            - RunList: /MechanismCabinet/Within/Levers/OpenStudy
                            - ActionCloseUpExit
                          - [RunList: /MechanismCabinet/Within/Levers/TakeBack]
                    - ActionCloseUpExit
        """;

    private const string TitlePilot = """

          - name: Pilot
            ActionListStarter: { list: ., runOnStart: true }
            ActionList: { actions: [Pause: 1, Call: /Title/Page/Play:PlayOrResumeButton.PressedPlayOrResumeButton] }
        """;

    /// <summary>The kit's records of the hall, whose build index is 2. The lever panel is its only puzzle.</summary>
    private const string HallRecords = "0_Puzzles_2.dat";

    private static readonly string[] Milestones =
        ["introSeen", "cabinetOpen", "studyUnlocked", "medallionsGiven", "workshopUnlocked"];

    private readonly ProgramFolder folder = new("assets", "scenes", "templates", "game.yaml");

    public KilledWhilePlayingTests()
    {
        folder.Append("scenes/hall.yaml", HallPilot);
        folder.Append("scenes/title.yaml", TitlePilot);
        folder.Write("assets/pilot.yaml", "medallionsGiven: { Variable: false }");
    }

    private string Content => folder.Content;

    private string Data => folder.Data;

    private string Copy => folder.Beside("copy");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_resumed_game_keeps_what_was_saved_catches_up_with_the_kit_and_has_every_item_once()
    {
        TestWindow.Open(64, 64).Dispose();

        // A play-through of the hall takes the pilot about a minute; in the short form it is cut twice at random, and in both
        // forms once on purpose where only the hall's catch-up can mend what the kill left: between the kit's save of the
        // solved levers and the story's of the study that they open.
        int mostKills = Endurance.Times(2, 40);
        Endurance.Try(Endurance.Times(1, 10), random =>
        {
            if (Directory.Exists(Data))
                Directory.Delete(Data, recursive: true);
            (int kills, bool killedBetweenTheSaves) = (0, false);
            while (true)
            {
                TimeSpan after = TimeSpan.FromSeconds(kills < mostKills ? 2 + random.NextDouble() * 18 : 180);
                Ending ending = PlayUntilKilledOrDone(after, killBetweenTheSaves: !killedBetweenTheSaves, out HashSet<string> saved);
                if (ending == Ending.Finished)
                    break;
                if (ending == Ending.KilledBetweenTheSaves)
                    killedBetweenTheSaves = true;
                else
                    Assert.True(++kills <= mostKills, "The hall is never finished.");
                HashSet<string> resumed = ResumeACopy();
                Assert.Superset(saved, resumed);
                Assert.True(ending != Ending.KilledBetweenTheSaves || resumed.Contains("studyUnlocked"));
            }

            Assert.True(killedBetweenTheSaves, "The kit's save of the solved levers was never seen before the story's.");
            Assert.Contains("workshopUnlocked", ResumeACopy());
            return $"finished after {kills} kills and one between the saves";
        });
    }

    /// <summary>Starts the program, and kills it after a while unless it finishes first.</summary>
    /// <param name="killBetweenTheSaves">Also kill it as soon as the kit has saved the levers solved and the story not yet.</param>
    /// <param name="saved">The milestones of the latest save game that there was just before the kill.</param>
    private Ending PlayUntilKilledOrDone(TimeSpan after, bool killBetweenTheSaves, out HashSet<string> saved)
    {
        string[] arguments = ["--content", Content, "--data", Data, "--size", "320x180"];
        using Process game = Process.Start(new ProcessStartInfo(GameExecutable.Path, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Task<string> complaints = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();

        bool finished = false, between = false;
        for (Stopwatch clock = Stopwatch.StartNew(); !finished && !between && clock.Elapsed < after;)
        {
            finished = game.WaitForExit(10);
            between = !finished && killBetweenTheSaves && TheKitIsAhead();
        }

        saved = LatestSaveMilestones();
        if (!finished)
            game.Kill();
        game.WaitForExit();
        Assert.False(complaints.Result.Contains("error:", StringComparison.Ordinal), complaints.Result);
        Assert.True(!between || TheKitIsAhead(), "The story saved the open study before the kill came.");
        return finished ? Ending.Finished : between ? Ending.KilledBetweenTheSaves : Ending.Killed;
    }

    /// <summary>Whether the files hold the levers solved in the kit's records and the study still barred in every save game.</summary>
    private bool TheKitIsAhead()
    {
        string records = Path.Combine(Data, HallRecords);
        return File.Exists(records) && ObjectsDatasInSceneTwo.Decode(File.ReadAllBytes(records)).s_ObjectsDatas.StartsWith('T')
            && !LatestSaveMilestones().Contains("studyUnlocked");
    }

    /// <summary>Resumes a copy of the data folder, so that only the program writes the real one.</summary>
    /// <returns>The milestones that the resumed game has reached.</returns>
    private HashSet<string> ResumeACopy()
    {
        if (Directory.Exists(Copy))
            Directory.Delete(Copy, recursive: true);
        Directory.CreateDirectory(Copy);
        foreach (string file in Directory.GetFiles(Data))
            File.Copy(file, Path.Combine(Copy, Path.GetFileName(file)));

        using TestGame game = new(new() { Content = TestContent.OfGame(), Adjust = setup => setup with { DataFolder = Copy } });
        if (!SaveGames.ContinueLatest())
            return [];
        game.RunUntil(() => Scenes.ActiveName == "hall" && !SceneChanger.IsChanging);
        game.Run(3);
        AssertTheHallIsWhole(game);
        return [.. Milestones.Where(Variables.GetBool)];
    }

    private static void AssertTheHallIsWhole(TestGame game)
    {
        bool cabinetOpen = Variables.GetBool("cabinetOpen"), studyUnlocked = Variables.GetBool("studyUnlocked");
        int keys = Inventory.Count(BrassKey) + (game["OnTheTable/Key"].IsActive ? 1 : 0) + (cabinetOpen ? 1 : 0);
        Assert.Equal(1, keys);

        bool leversSolved = game.Get<Zq_PuzzleDetector_Vq>("LeverPanel/PuzzleDetector").b_PuzzleIsSolved;
        Assert.Equal(leversSolved, studyUnlocked);
        if (studyUnlocked)
        {
            Assert.True(cabinetOpen && game.Get<Zq_PadLock_Vq>("Padlock/Body").b_Unlock);
            Assert.True(game["ToStudy/LightBeyond"].IsActive);
        }

        bool given = Variables.GetBool("medallionsGiven");
        int seated = 0;
        foreach ((string socket, int medallion) in new[] { ("Face/Sun", Sun), ("Face/Moon", Moon) })
        {
            bool isSeated = game.Get<InventorySocket>(socket).containedItemID == medallion;
            Assert.Equal(given ? 1 : 0, Inventory.Count(medallion) + (isSeated ? 1 : 0));
            Assert.Equal(isSeated, game.Get<Puzzle_base>(socket).IsSolved);
            seated += isSeated ? 1 : 0;
        }

        Assert.Equal(seated == 2, Variables.GetBool("workshopUnlocked"));
        Assert.Equal(seated == 2, game["ToWorkshop/LightBeyond"].IsActive);
    }

    /// <summary>Read from the files as the program left them.</summary>
    private HashSet<string> LatestSaveMilestones()
    {
        JsonElement? latest = null;
        foreach (string name in new[] { "save.json", "autosave.json" })
        {
            string path = Path.Combine(Data, name);
            if (!File.Exists(path))
                continue;
            JsonElement save = JsonDocument.Parse(File.ReadAllBytes(path)).RootElement;
            if (latest is null || save.GetProperty("Number").GetInt64() > latest.Value.GetProperty("Number").GetInt64())
                latest = save;
        }

        if (latest?.GetProperty("Playthrough").GetProperty("Variables") is not { } variables)
            return [];
        return [.. Milestones.Where(name => variables.TryGetProperty(name, out JsonElement value) && value.GetInt32() != 0)];
    }

    private enum Ending
    {
        Finished,
        Killed,
        KilledBetweenTheSaves,
    }
}
