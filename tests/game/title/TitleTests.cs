/*
 * Checks what the title screen and the credits do with a player's progress: starting, resuming,
 * erasing, unreadable saves and leaving the workshop behind. Each test starts its own game through
 * Start, or through StartWithProgress when there must be something to lose. TitleWalkthrough does
 * the clicking, and the tests then read the scene, the preferences and the data folder. A Restart
 * within a test shows what was really stored, and lets the title look at the data folder afresh.
 */
using Grimwick.Adventure;
using Grimwick.Presentation;
using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

public sealed class TitleTests
{
    /// <summary>
    /// The file behind the puzzle slot that StartWithProgress writes: the slot's name with .dat
    /// added.
    /// </summary>
    private const string KitFile = "0_Puzzles_1.dat";

    public static TheoryData<InputFamily> Families => [InputFamily.Mouse, InputFamily.Touch, InputFamily.Gamepad];

    [Theory]
    [MemberData(nameof(Families))]
    public void A_new_player_chooses_a_language_and_plays(InputFamily family)
    {
        using TestGame game = Start("title", family);
        TitleWalkthrough title = new(game);
        game.Step();
        // With nothing saved there is nothing to erase, so the button for a new game stays hidden.
        Assert.Equal(("Play", false), (PlayLabel(game), game["Page/NewGame"].IsActive));

        title.SwitchLanguage();
        Assert.Equal("Gioca", PlayLabel(game));
        title.Click("TitleOptions");
        title.Click("CloseOptions");
        title.Play();

        // The language must come back from storage here, not from the run in which it was chosen.
        game.Restart("title");
        game.Step();
        Assert.Equal("Italiano", Options.LanguageName);
        title.Click("Page/Quit");
        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void The_keys_alone_start_a_game()
    {
        using TestGame game = Start("title");
        game.Step(2);

        game.Press(Key.DownArrow);
        game.Press(Key.Return);

        game.RunUntil(() => Scenes.ActiveName == "hall");
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void A_player_who_thinks_better_of_starting_over_resumes_with_everything_kept(InputFamily family)
    {
        using TestGame game = StartWithProgress(family);
        TitleWalkthrough title = new(game);
        Assert.Equal("Resume", PlayLabel(game));

        title.Click("Page/NewGame");
        title.Click("KeepGame");
        title.Resume();

        // Both values were planted by StartWithProgress. A new game would have begun in the hall,
        // so "room" shows that the save was followed.
        Assert.Equal(("room", 3), (Scenes.ActiveName, Preferences.GetInt("Completion")));
        Assert.Contains(KitFile, DataFolder.List("*"));
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void Starting_over_leaves_nothing_of_the_old_game_but_the_options(InputFamily family)
    {
        using TestGame game = StartWithProgress(family);

        new TitleWalkthrough(game).StartOver();

        // Volume and WalkWithButtons are options and stay; Completion and Tutorial, planted beside
        // them, are progress and must go.
        Assert.Equal(["Language", "Volume", "WalkWithButtons"], Preferences.Keys);
        // The planted notes.dat is no puzzle record, so erasing must pick out its files and not
        // sweep up every .dat.
        Assert.Equal(["notes.dat"], DataFolder.List("*.dat"));
        Assert.Equal(0, SaveGames.Count(includeAutosaves: false));
        // The new game may already have made an autosave. If so, following it must lead to the
        // hall and not to the old room; if not, the hall is still the active scene.
        if (SaveGames.ContinueLatest())
            game.RunUntil(() => !SceneChanger.IsChanging);
        Assert.Equal("hall", Scenes.ActiveName);
    }

    [Fact]
    public void The_workshop_resumes_with_its_puzzles_in_the_same_run_and_a_new_game_finds_all_that_it_stored()
    {
        using TestGame game = Start("workshop");
        (WorkshopWalkthrough workshop, TitleWalkthrough title) = (new(game), new(game));
        // There is no Restart in this test, so whatever the workshop keeps in memory lives on
        // through the title and back.
        workshop.SolveFirstLevers();
        LeaveForTitle();

        title.Resume();
        game.Run(0.5f);
        Assert.True(game.Get<actionsWhenPuzzleIsSolved_Vq>("FirstLevers").b_actionsWhenPuzzleIsSolved);
        workshop.SolveSecondLevers();
        // One lock was solved before the title and one after it; a count of 2 shows that resuming
        // kept the first.
        Assert.Equal(2, Preferences.GetInt("Completion"));

        LeaveForTitle();
        title.StartOver();
        // No other option was set in this test, so the language alone is left.
        Assert.Equal(["Language"], Preferences.Keys);
        Assert.Empty(DataFolder.List("*.dat"));

        void LeaveForTitle()
        {
            workshop.Pause();
            title.Click("PausePage/Panel/ToTitle");
            game.RunUntil(() => Scenes.ActiveName == "title");
        }
    }

    [Fact]
    public void A_new_game_sets_an_unreadable_save_aside()
    {
        using TestGame game = Start("title");
        // Written after the title has begun and without a restart, so the bad file is first met
        // when the new game starts. Three such bytes are not valid JSON.
        DataFolder.Write("save.json", [1, 2, 3]);

        new TitleWalkthrough(game).Play();

        game.ExpectError("save.json", "moved aside");
        Assert.Equal([1, 2, 3], DataFolder.Read("save.json.unreadable"));
    }

    [Fact]
    public void Unreadable_saves_are_told_of_in_either_language_before_the_player_chooses_and_a_new_game_keeps_them()
    {
        using TestGame game = Start("title");
        DataFolder.Write("save.json", [1, 2, 3]);
        DataFolder.Write("autosave.json", [4, 5]);
        game.Restart("title");
        game.Step();
        // Saves that can't be read count as none: the button offers Play, not Resume, while the
        // notice shows.
        Assert.Equal(("Play", true), (PlayLabel(game), game["Page/Unreadable"].IsActive));
        Assert.Equal("A saved game could not be read. It is kept aside, not erased.", Told(game));

        TitleWalkthrough title = new(game);
        title.SwitchLanguage();
        Assert.Equal("Un salvataggio non si può leggere. Viene messo da parte, non cancellato.", Told(game));
        title.Play();

        game.ExpectError("save.json", "moved aside");
        Assert.Equal([1, 2, 3], DataFolder.Read("save.json.unreadable"));
        Assert.Equal([4, 5], DataFolder.Read("autosave.json.unreadable"));
        // The bad files now bear other names, so a fresh title has nothing left to report.
        game.Restart("title");
        game.Step();
        Assert.False(game["Page/Unreadable"].IsActive);

        static string Told(TestGame game) => game.Get<Label>("Page/Unreadable").Text;
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void The_credits_undo_what_the_workshop_left_and_can_be_left_early(InputFamily family)
    {
        using TestGame game = Start("workshop", family);
        game.Run(0.5f);
        (Clock.Scale, Cursor.Mode, Cursor.Visible) = (0, CursorMode.Locked, false);

        // The change is asked for while the clock stands still, so it has to finish without the
        // help of scaled time.
        SceneChanger.Change("credits");
        game.RunUntil(() => !SceneChanger.IsChanging);

        // The pointer comes back only for the mouse; touch and gamepad players get it freed but
        // still hidden.
        Assert.Equal((1, CursorMode.Free, family == InputFamily.Mouse), (Clock.Scale, Cursor.Mode, Cursor.Visible));
        Assert.Null(Zq_GlobalPuzzleManager_Vq.instance);
        Assert.Null(Ambiance_Vq.instance);
        new TitleWalkthrough(game).LeaveCredits();
    }

    [Fact]
    public void The_credits_scroll_off_the_screen_and_back_to_the_title()
    {
        using TestGame game = Start("credits");
        ScrollCredits scroller = game.Get<ScrollCredits>("Scroller");
        // Stops just short of the end, so that the sheet can be measured before the credits leave
        // by themselves.
        game.RunUntil(() => scroller.ScrollBias > 0.995f, withinSeconds: 60);

        // The sheet's near edge must have reached the edge of the screen, give or take: at a
        // height of 720, from 680 to 780.
        Assert.InRange(game.Get<WidgetRect>("Scroller/Sheet").ScreenBounds.Y, Screen.Height - 40, Screen.Height + 60);
        new TitleWalkthrough(game).WatchCredits();
    }

    private static TestGame Start(string scene, InputFamily family = InputFamily.Mouse)
    {
        TestOptions options = new() { Content = TestContent.OfGame(), Input = family };
        // Adds a scene with nothing but a Stage, a bare place to save in. It must be in the
        // content before the game starts.
        options.Content["scenes/room.yaml"] = "objects: [{ name: Stage, Stage: {} }]";
        return TestGame.Start(scene, options);
    }

    private static TestGame StartWithProgress(InputFamily family)
    {
        TestGame game = Start("room", family);
        game.Step();
        // The condition does the saving itself: Save is tried only in frames where CanSave holds,
        // and the wait ends with the first one that succeeds.
        game.RunUntil(() => SaveGames.CanSave && SaveGames.Save());
        new PuzzleKit.SaveSlot("0_Puzzles_1").WriteFile("T:");
        Preferences.SetInt("Completion", 3);
        Preferences.SetString("Tutorial", "T");
        Preferences.SetInt("WalkWithButtons", 1);
        Options.Volume = 0.5f;
        DataFolder.Write("notes.dat", []);
        // Everything is planted before this restart, so the title comes up with the progress
        // already there.
        game.Restart("title");
        game.Step();
        return game;
    }

    private static string PlayLabel(TestGame game) => game.Get<Label>("Page/Play/Label").Text;
}
