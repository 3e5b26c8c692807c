/*
 * Checks a keypad with the code 203 and the demonstration that flashes its keys. The constructor
 * numbers the keys and gives them one shared log, so the log holds the order of flashes across the
 * whole pad. Presses go through the buttons or straight to SequenceInput, and only the former
 * flash a key.
 */
namespace Grimwick.Puzzles.Tests;

public sealed class SequenceTests : IDisposable
{
    private readonly TestGame game = TestGame.With("""
        - { name: View, tag: MainCamera, Camera: {}, MainView: {} }
        - { name: Wide, GameCamera: {}, Stage: { camera: ., autosave: false } }
        - name: Case
          GameCamera: {}
          CloseUp: { closeUpCamera: . }
          children:
            - name: Keys
              Puzzle_Sequence:
                sequenceSolution: "203"
                showDemoSolution: true
                demoDelay: 1
                demoStepDelay: 0.5
                soundInputCorrect: { Beep: {} }
              children:
                - { name: Key, repeat: { count: 10, step: [1, 0, 0] }, VisualObject_Button_Sequence: {}, FlashLog: {} }
        """);

    private readonly List<string> flashes = [];

    public SequenceTests()
    {
        // Fills sequenceItems, which the loop below needs. Key1 to Key9 then get their own digits
        // and Key10 gets 0, as 10 % 10.
        Puzzle.UI_GetSequenceItems();
        foreach ((int index, VisualObject_Button_Sequence? key) in Puzzle.sequenceItems.Index())
            (key!.sequenceValue, key.Get<FlashLog>()!.Log) = ((index + 1) % 10, flashes);
    }

    private Puzzle_Sequence Puzzle => game.Get<Puzzle_Sequence>("Keys");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The digit that completes the code gives no confirmation, hence 2 for 203. In 12 the 1 is
    /// dropped and the 2 starts a new entry. In 2031 the last digit clears the entry but the puzzle
    /// stays solved.
    /// </summary>
    [Theory]
    [InlineData("203", true, "203", 2)]
    [InlineData("20", false, "20", 2)]
    [InlineData("23", false, "", 1)]
    [InlineData("12", false, "2", 1)]
    [InlineData("2031", true, "", 2)]
    public void A_wrong_digit_starts_the_code_over(string keys, bool solved, string entry, int confirmations)
    {
        foreach (char digit in keys)
            game.Get<VisualObject_Button_Sequence>(digit == '0' ? "Key10" : $"Key{digit}").OnPointerDown(new PointerEvent(0));
        Assert.Equal((solved, entry, confirmations), (Puzzle.IsSolved, Puzzle.currentSequence, game.Sounds.Count));
        Assert.Equal(keys.Length, flashes.Count);
    }

    [Fact]
    public void The_demonstration_plays_on_focus_and_after_a_slip_until_the_code_is_solved()
    {
        Puzzle.FocusIn();
        game.Run(1.2f);
        // The demonstration has shown Key2 at 1 s. The wrong digit breaks it off and starts it
        // again from the first key, so Key2 appears twice.
        Puzzle.SequenceInput(7);
        game.Run(5);
        Assert.Equal(["Key2", "Key2", "Key10", "Key3"], flashes);

        Array.ForEach([2, 0, 3], Puzzle.SequenceInput);
        Puzzle.FocusIn();
        game.Run(5);
        // Still four: once solved, a new focus starts no demonstration.
        Assert.Equal(4, flashes.Count);
    }

    [Fact]
    public void The_demonstration_waits_for_the_view_to_arrive_in_its_close_up()
    {
        game.Step();
        (Puzzle.demoDelay, Puzzle.demoStepDelay) = (0.2f, 0.3f);
        game.Get<CloseUp>("Case").Enter();
        Puzzle.FocusIn();
        game.RunUntil(() => !GameCameras.IsMoving);
        Assert.Empty(flashes);

        // The delay counts from the arrival of the camera: 0.2 + 0.3 + 0.3 = 0.8 s, so all three
        // flashes fit into this second.
        game.Run(1);
        Assert.Equal(["Key2", "Key10", "Key3"], flashes);
    }
}

public sealed class FlashLog : Component
{
    [RunTime]
    public List<string> Log { get; set; } = [];

    /// <summary>
    /// Logs the object's name, which tells the tests which key flashed.
    /// </summary>
    public void TriggerFlash() => Log.Add(Name);
}
