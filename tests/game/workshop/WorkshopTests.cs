/*
 * Tests the workshop as a whole: solving it to the end page, saving and restoring progress,
 * walking, pausing, changing devices, clues, allocation and autosaves. Each test starts its own
 * game through Start, which lets the scene settle, and mostly drives it through a
 * WorkshopWalkthrough. Progress is read from the tally label on the screen. Tests that change
 * scene must go through AwaitScene before they look at anything, since the change takes several
 * frames.
 */
using System.Text.Json;
using Grimwick.Adventure;
using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

public sealed class WorkshopTests
{
    [Theory]
    [InlineData(InputFamily.Mouse, 15)]
    [InlineData(InputFamily.Gamepad, 50)]
    [InlineData(InputFamily.Touch, 144)]
    public void Eight_puzzles_lead_to_the_end_page(InputFamily family, int frameRate)
    {
        using TestGame game = Start(family, frameRate);
        WorkshopWalkthrough workshop = new(game);
        workshop.SolveAll();

        Assert.Equal(("Completion: 8/8", CursorMode.Free), (Tally(game), Cursor.Mode));
        workshop.GoToCredits();
    }

    [Fact]
    public void The_count_is_right_after_every_restart_and_the_end_page_can_reset_it()
    {
        using TestGame game = Start();
        WorkshopWalkthrough workshop = new(game);
        // One game is carried through the eight puzzles, with a restart to the title after each.
        // Index counts from zero, so after the first puzzle the tally must read 1/8, and a lock
        // lost in any of the restarts shows up at once.
        foreach ((int index, string puzzle) in WorkshopWalkthrough.Puzzles.Index())
        {
            workshop.Solve(puzzle);
            game.Restart("title");
            game.Step(3);
            Assert.True(SaveGames.ContinueLatest());
            AwaitScene(game, "workshop");
            Assert.Equal($"Completion: {index + 1}/8", Tally(game));
        }

        // The last round has just loaded a save with 8/8, so the end page has to come up from
        // restored progress and not only from a lock solved in this visit.
        workshop.AwaitEndPage();
        game.Player.Click("ResetLocks");
        AwaitScene(game, "title");
        // Continuing from the title reads the tally back from a save, which shows that the reset
        // was stored and did not just clear the running scene.
        SaveGames.ContinueLatest();
        AwaitScene(game, "workshop");
        Assert.Equal("Completion: 0/8", Tally(game));
    }

    [Fact]
    public void Puzzles_outlast_a_visit_to_the_hall_but_not_a_new_game()
    {
        using TestGame game = Start();
        WorkshopWalkthrough workshop = new(game);
        workshop.SolveKeypad();
        workshop.Pause();
        game.Player.Click("ToHall");
        AwaitScene(game, "hall");
        // The hall was reached from the pause page, so this checks that neither the kit's pause
        // flag nor a stopped clock is carried into the next scene.
        Assert.Equal((CursorMode.Free, false, 1f), (Cursor.Mode, Zq_GlobalPuzzleManager_Vq.Required.b_Pause, Clock.Scale));

        SceneChanger.Change("workshop");
        AwaitScene(game, "workshop");
        workshop.SolveCylinders();
        Assert.Equal("Completion: 2/8", Tally(game));

        // The tally stood at 2/8 just before, so 0/8 after the new game can only come from
        // progress being cleared.
        SceneChanger.StartNewGame("hall");
        AwaitScene(game, "hall");
        SceneChanger.Change("workshop");
        AwaitScene(game, "workshop");
        Assert.Equal("Completion: 0/8", Tally(game));
    }

    [Theory]
    [InlineData(InputFamily.Mouse, false)]
    [InlineData(InputFamily.Gamepad, false)]
    [InlineData(InputFamily.Touch, false)]
    [InlineData(InputFamily.Touch, true)]
    public void The_character_walks_level_over_two_floors_and_right_is_right_until_a_wall(InputFamily family, bool buttons)
    {
        using TestGame game = Start(family, frameRate: 120);
        WorkshopWalkthrough workshop = new(game);
        FirstPersonPlayer walker = workshop.Walker;
        if (buttons)
        {
            workshop.Pause();
            game.Player.Click("WalkWithButtons");
            game.Player.Click("WorkshopMenu/PausePage/Panel/Resume");
            game.Step(3);
            Assert.True(game["WalkForward"].IsActiveInHierarchy);
        }

        List<Vector3> eyes = [];
        // The condition also records: the height and position of the eyes are noted each time it
        // is asked, until the player is past 2 on the Z axis.
        walker.Push(Vector2.UnitY, () => game.RunUntil(() =>
        {
            eyes.Add(walker.Head.Position);
            return walker.Position.Z > 2;
        }));
        Assert.All(eyes, eye => Assert.InRange(eye.Y, 1.59f, 1.61f));
        // Zip pairs each of the last sixty samples with the one after it and stops at the shorter
        // list, which gives 59 strides. Earlier samples, with the start of the walk, are left out.
        // The longest stride may exceed the shortest by 2%; a halt or a step back among them would
        // put the ratio out of range.
        float[] strides = [.. eyes.TakeLast(60).Zip(eyes.TakeLast(59), (from, to) => to.Z - from.Z)];
        Assert.InRange(strides.Max() / strides.Min(), 1, 1.02f);
        // Dropping the last character makes one name of clips that differ only there. Distinct
        // keeps the order in which they were first heard, so stone has to come before wood.
        IEnumerable<string> heard = game.Sounds.Select(sound => sound.Clip.Name[..^1]).Distinct();
        Assert.Equal(["stepStone", "stepWood"], heard.Where(name => name.StartsWith("step", StringComparison.Ordinal)));

        // The rail before the east wall's mats stops a body at 4.81, and the player is 0.6 across.
        walker.Push(Vector2.UnitX, () => game.Run(5));
        // Half the player's width off the rail's 4.81 leaves 4.51, inside the range. A push to the
        // right that went left would end at a negative X.
        Assert.InRange(walker.Position.X, 4.45f, 4.55f);
    }

    [Theory]
    [InlineData(InputFamily.Mouse, null, CursorMode.Locked)]
    [InlineData(InputFamily.Mouse, "FirstLevers", CursorMode.Confined)]
    [InlineData(InputFamily.Gamepad, null, CursorMode.Locked)]
    [InlineData(InputFamily.Gamepad, "FirstLevers", CursorMode.Confined)]
    [InlineData(InputFamily.Touch, "FirstLevers", CursorMode.Free)]
    public void A_pause_frees_the_cursor_and_resuming_touches_nothing(InputFamily family, string? puzzle, CursorMode inPlay)
    {
        using TestGame game = Start(family);
        WorkshopWalkthrough workshop = new(game);
        if (puzzle is not null)
            workshop.Enter(puzzle);
        // The levers' state before the pauses; the comparison at the end shows whether a click on
        // the menu also reached a lever behind it.
        string levers = game.Get<SaveData_Vq>("FirstLevers").R_SaveData();

        // The game is paused first from its own menu and then by the system pausing the
        // application. The second round also begins by checking that Resume gave the cursor back
        // its mode from play.
        foreach (Action pause in (Action[])[workshop.Pause, () => Application.SetPaused(true)])
        {
            Assert.Equal(inPlay, Cursor.Mode);
            pause();
            game.Step(3);
            // Waking the application must not resume the game, so the pause is checked after this
            // call. In the first round the application was not paused and the call should change
            // nothing.
            Application.SetPaused(false);
            Assert.Equal((CursorMode.Free, true), (Cursor.Mode, GameFlow.IsPaused));

            game.Player.Click("WorkshopMenu/PausePage/Panel/OpenOptions");
            game.Run(0.3f);
            // Pressed while the options are open, this has to lead back to the pause page, as its
            // Resume button is clicked next.
            game.Press(family == InputFamily.Gamepad ? Key.PadStart : Key.Escape);
            game.Run(0.3f);
            game.Player.Click("WorkshopMenu/PausePage/Panel/Resume");
            game.Run(0.2f);
        }

        Assert.Equal((inPlay, levers), (Cursor.Mode, game.Get<SaveData_Vq>("FirstLevers").R_SaveData()));
    }

    // Each of the six moves is made with another device than the last, so that every switch is made once inside a puzzle.
    [Fact]
    public void The_kit_follows_the_device_last_used_and_a_puzzle_plays_on_with_each()
    {
        using TestGame game = Start();
        WorkshopWalkthrough workshop = new(game);
        Zq_GlobalPuzzleManager_Vq manager = Zq_GlobalPuzzleManager_Vq.Required;
        workshop.Enter("FirstLevers");
        (InputFamily Family, int Lever, bool Desktop, bool Joystick, bool SystemCursor, bool PadCursor)[] turns =
        [
            (InputFamily.Gamepad, 0, true, true, false, true),
            (InputFamily.Touch, 0, false, false, false, false),
            (InputFamily.Mouse, 1, true, false, true, false),
            (InputFamily.Touch, 3, false, false, false, false),
            (InputFamily.Gamepad, 4, true, true, false, true),
        ];

        foreach ((InputFamily family, int lever, bool desktop, bool joystick, bool systemCursor, bool padCursor) in turns)
        {
            game.Player.Family = family;
            workshop.Make("FirstLevers", $"{lever}/Handle");
            game.Step(3);
            // The comparison with true turns a missing image into false, so it counts as a cursor
            // that is not shown.
            bool padCursorShown = manager.reticuleJoystickImage?.Owner.IsActiveInHierarchy == true;
            Assert.Equal(
                (family, desktop, joystick, systemCursor, padCursor),
                (Input.Family, manager.b_DesktopInputs, manager.b_Joystick, Cursor.Visible, padCursorShown));
        }

        // The solved sequence takes every pointer away while it plays, so the last switch is judged by the flags alone.
        game.Player.Family = InputFamily.Mouse;
        workshop.Make("FirstLevers", "4/Handle");
        Assert.Equal((true, true, false), (game.Get<KitPuzzle>("FirstLevers").b_PuzzleSolved, manager.b_DesktopInputs, manager.b_Joystick));
    }

    [Theory]
    [InlineData("Keypad")]
    [InlineData("SecondLevers")]
    public void Clues_open_on_touch_unlock_in_order_and_outlast_a_restart_in_either_language(string puzzle)
    {
        using TestGame game = Start(InputFamily.Touch);
        WorkshopWalkthrough workshop = new(game);
        workshop.Enter(puzzle);
        game.Player.Click($"{puzzle}/Buttons/Clue");
        string english = game.Get<Label>("ClueText").Text;
        foreach (string button in (string[])["PreviousClue", "UnlockClue", "PreviousClue", "UnlockClue", "CloseClues"])
        {
            game.Player.Click(button);
            game.Run(1.2f);
        }

        // Set before the restart, so that the clue is opened for the second time in the other
        // language and can be compared with the text read earlier.
        Options.Language = 1;
        game.Restart();
        game.Run(0.5f);
        Assert.Equal("F_F_T_", game.Get<Zq_Clue_Vq>($"{puzzle}/ClueBox").Zq_SaveData());
        workshop.Enter(puzzle);
        game.Player.Click($"{puzzle}/Buttons/Clue");
        Assert.NotEqual(english, game.Get<Label>("ClueText").Text);

        game.Player.Click("CloseClues");
        game.Player.Family = InputFamily.Gamepad;
        game.Press(Key.PadUp);
        game.Step(2);
        // IsActive asks about the button itself, so hiding only a parent would not pass; the stick
        // below may be hidden by either.
        Assert.False(game[$"{puzzle}/Buttons/Clue"].IsActive);
        Assert.False(game["LookStick"].IsActiveInHierarchy);
    }

    [Theory]
    [InlineData(InputFamily.Mouse)]
    [InlineData(InputFamily.Touch)]
    public void Standing_at_a_puzzle_allocates_nothing(InputFamily family)
    {
        using TestGame game = Start(family);
        new WorkshopWalkthrough(game).Enter("Pipes");
        // Twenty seconds let what is allocated once, on arrival and on first use, be over before
        // the count begins.
        game.Run(20);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(50);
        // The second count is taken before Assert.Equal is entered, so the assertion's own
        // allocations stay out of it. The match is exact: a single object allocated on this thread
        // in the 50 steps fails the test.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_solved_lock_is_autosaved_without_a_word()
    {
        using TestGame game = Start();
        // Arriving makes an autosave of its own. Waiting for it gives the number to count from;
        // otherwise it could be taken for the save that the solved lock makes.
        game.RunUntil(() => DataFolder.Read("autosave.json") is not null);
        long arrival = AutosaveNumber();
        List<Notice> notices = [];
        StoryEvents.Current.Noticed += notices.Add;

        new WorkshopWalkthrough(game).SolveFirstLevers();
        game.Run(0.1f);
        // Exactly one more save and no notice: a lock that saved twice would fail as surely as one
        // that did not save.
        Assert.Equal((arrival + 1, 0), (AutosaveNumber(), notices.Count));
    }

    /// <summary>
    /// Reads the file anew on each call, so the numbers before and after can be compared.
    /// GetProperty throws if the save has no Number.
    /// </summary>
    private static long AutosaveNumber()
    {
        using JsonDocument save = JsonDocument.Parse(DataFolder.Read("autosave.json"));
        return save.RootElement.GetProperty("Number").GetInt64();
    }

    private static TestGame Start(InputFamily family = InputFamily.Mouse, int frameRate = 50)
    {
        TestOptions options = new() { Content = TestContent.OfGame(), Input = family, FramesPerSecond = frameRate };
        TestGame game = TestGame.Start("workshop", options);
        game.Run(0.5f);
        return game;
    }

    /// <summary>
    /// Looks the label up on each call, because tests read it again after the scene has been
    /// changed or restarted.
    /// </summary>
    private static string Tally(TestGame game) => game.Get<Label>("Tally/Label").Text;

    /// <summary>
    /// Call this once a change has been asked for: if the scene named is already active and no
    /// change has begun, the condition holds at once. The name alone is not enough, as the change
    /// may still be running when it is set.
    /// </summary>
    private static void AwaitScene(TestGame game, string scene)
    {
        game.RunUntil(() => Scenes.ActiveName == scene && !SceneChanger.IsChanging);
        game.Run(0.3f);
    }
}
