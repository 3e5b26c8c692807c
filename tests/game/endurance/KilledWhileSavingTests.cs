/*
 * Checks that a kill at any moment of saving leaves files that the next start can use. Each round
 * runs the real program on a small scene that saves in a loop, kills it after some reported saves,
 * and then opens the same data folder in a game inside the test. The folder is kept from round to
 * round, so the counters keep growing and each round is judged by how far they moved since the
 * last.
 */
using System.Diagnostics;
using System.Text.Json;
using Grimwick.Adventure;

namespace Grimwick.Game.Tests;

/// <summary>Kills the real program in a scene that writes a save game, a slot file and the preferences in every frame.</summary>
public sealed class KilledWhileSavingTests : IDisposable
{
    // Each round counts two variables and a preference up, and switches three saved objects over together.
    private const string Scene = """
        objects:
          - { name: Eye, Camera: {} }
          - template: kit/manager
          - name: Flag
            repeat: { count: 3 }
            isObjectActivated_Vq: {}
            SaveData_Vq: { methodsList: isObjectActivated_Vq.ReturnSaveData }
          - name: Scribe
            Zq_ScenePuzzleManager_Vq:
              listOfPuzzles: [Flag1, Flag2, Flag3]
              methodsList: Zq_ScenePuzzleManager_Vq.Bool_PuzzlesInitialisation
            Completion_Vq: { scenePuzzleManager: ., completionName: rounds }
            MenuCommands: {}
            ActionListStarter: { list: ., runOnStart: true }
            ActionList:
              background: true
              actions:
                - Pause: 0.0001
                - Set: begun += 1
                - Set: ended += 1
                - Call:
                    - Flag1:isObjectActivated_Vq.SwitchObjectEnabledState
                    - Flag2:isObjectActivated_Vq.SwitchObjectEnabledState
                    - Flag3:isObjectActivated_Vq.SwitchObjectEnabledState
                    - MenuCommands.Save
                    - Completion_Vq.Zq_Completion
                - RunList: { list: ., waits: false }
        """;

    /// <summary>
    /// Compared in sequence with the sorted names in the folder, so a new entry must go in its
    /// sorted place.
    /// </summary>
    private static readonly string[] Files = ["0_Puzzles_-1.dat", "preferences.json", "save.json"];

    private readonly ProgramFolder folder = new("assets", "templates");

    public KilledWhileSavingTests()
    {
        folder.Write("game.yaml", TestContent.Bare().Read("game.yaml")!);
        folder.Write("scenes/saving.yaml", Scene);
        folder.Write("assets/saving.yaml", "{ begun: { Variable: 0 }, ended: { Variable: 0 } }");
    }

    private string Content => folder.Content;

    private string Data => folder.Data;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_next_start_finds_the_old_state_or_the_new()
    {
        TestWindow.Open(64, 64).Dispose();
        (long Saves, int Rounds) before = default;

        // The kill comes up to 30 milliseconds after the third to seventh report, to fall at
        // varying points of the loop.
        Endurance.Try(Endurance.Times(2, 200), random =>
        {
            int reported = PlayUntilKilled(rounds: random.Next(3, 8), TimeSpan.FromMilliseconds(random.NextDouble() * 30));
            // Only sorts the outcomes for the report: a leftover of this kind is no failure, and
            // StartAgain passes over it.
            bool wasWriting = Directory.GetFiles(Data, "*.writing").Length > 0;

            // The slot file is reported after the round's save game and before its preferences.
            ((long Saves, int Rounds) last, before) = (before, StartAgain());
            // After 5 reports there are 5 new saves, or 6 if the kill fell between the next
            // round's save game and its slot file. The preferences come last, so they have counted
            // 5 rounds, or 4 if the kill came before the fifth was written.
            Assert.InRange(before.Saves - last.Saves, reported, reported + 1);
            Assert.InRange(before.Rounds - last.Rounds, reported - 1, reported);
            return wasWriting ? "killed inside a write" : "killed between writes";
        });
    }

    /// <returns>How many times the program said that it had saved the slot file.</returns>
    private int PlayUntilKilled(int rounds, TimeSpan andThen)
    {
        // Only in editor mode does the program print its information lines.
        string[] arguments =
            ["--content", Content, "--data", Data, "--scene", "saving", "--size", "64x64", "--frames", "5000", "--editor"];
        using Process game = Process.Start(new ProcessStartInfo(GameExecutable.Path, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Read alongside the output, because a full error pipe would block the program while the
        // loop below waits for its next line.
        Task<string> complaints = game.StandardError.ReadToEndAsync();

        int reported = 0;
        // Goes on after the kill until the output ends, so reports already in the pipe count too,
        // and the result can exceed the rounds asked for. The comparison with rounds is met once,
        // hence a single kill.
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.Contains("Save:", StringComparison.Ordinal) && ++reported == rounds)
            {
                Thread.Sleep(andThen);
                game.Kill();
            }
        }

        game.WaitForExit();
        // Too few reports mean that the program ended by itself before the kill was due.
        Assert.False(complaints.Result.Contains("error:", StringComparison.Ordinal) || reported < rounds, complaints.Result);
        return reported;
    }

    private (long Saves, int Rounds) StartAgain()
    {
        Assert.Equal(Files, Directory.GetFiles(Data).Select(Path.GetFileName).Where(name => !name!.EndsWith(".writing")).Order());
        using TestGame game = new(new()
        {
            Content = new TestContent(new FolderContent(Content)),
            Adjust = setup => setup with { DataFolder = Data },
        });

        // The three flags are switched in the same round, so a mixture would show a slot file
        // holding parts of two states.
        Assert.Matches("^(T:T:T:|F:F:F:)$", new PuzzleKit.SaveSlot("0_Puzzles_-1").ReadFile());
        Assert.True(SaveGames.ContinueLatest());
        game.Step();
        // The lower bound is at least 1 and the upper is ended, so this asks that both are equal
        // and not zero. With ended at 7 only 7 passes; with ended at 0 the range runs from 1 to 0
        // and nothing does.
        Assert.InRange(Variables.GetInt("begun"), Math.Max(Variables.GetInt("ended"), 1), Variables.GetInt("ended"));
        using var save = JsonDocument.Parse(DataFolder.Read("save.json"));
        // The save's number comes straight from the file, but the rounds come from the preferences
        // as the running game has them, so both are taken before it is disposed.
        return (save.RootElement.GetProperty("Number").GetInt64(), Preferences.GetInt("rounds"));
    }
}
