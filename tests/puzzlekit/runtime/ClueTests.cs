/*
 * Opens the clue page for puzzles with three clues, one clue or none, and follows what it shows
 * and which clues stay locked. Open enters a puzzle and asks the manager for its clues, Unlock
 * presses the button and waits, and Shown lists the visible parts of the page. Locks belong to
 * each puzzle's ClueBox, while the page is a single object that all the puzzles share. In a saved
 * record T means locked and F unlocked.
 */
namespace Grimwick.PuzzleKit.Tests;

public sealed class ClueTests
{
    private const string Scene = """
        - template: levers
          name: Three
          position: [-3, 0, 0]
          children:
            - name: ClueBox
              Zq_Clue_Vq:
                clueList:
                  - { txt_Clue: [one, uno], b_Lock: true }
                  - { txt_Clue: [two], spriteClue: [open], b_Lock: true }
                  - { txt_Clue: [three], b_Lock: true }
        - { template: levers, name: One, position: [3, 0, 0], children: { name: ClueBox, Zq_Clue_Vq: {} } }
        - { template: levers, name: None, position: [6, 0, 0] }
        - name: Canvas_Clue
          Menu_Manager_Vq: { List_GroupCanvas: [Closed, Open] }
          children: [{ name: Closed, CanvasGroup: {} }, { name: Open, active: false, CanvasGroup: {} }]
        - name: ClueManager
          Zq_ClueUIManager_Vq:
            { obj_Txt_Clue: Text, obj_Faketxt: Fake, obj_Sprite_Clue: Picture, previousClue: Previous, nextClue: Next,
              obj_Txt_HowManyClues: Counter, obj_padLock: Padlock, spriteLock: open, spriteNoneAvailable: refused }
          children:
            - { name: Text, Label: {} }
            - { name: Fake, Label: {} }
            - { name: Counter, Label: {} }
            - { name: Picture, Image: {} }
            - { name: Padlock, Image: {} }
            - { name: Previous }
            - { name: Next }
        """;

    /// <summary>
    /// The three locks are the last fields of a longer record: five fields give start 2, so
    /// T_T_F_T_F_ yields F, T, F. A record of two fields has nothing at start 2 or later, and the
    /// clues keep the locks set in the scene.
    /// </summary>
    [Theory]
    [InlineData("F_T_F_", "F_T_F_", 0)]
    [InlineData("T_F_F_T_", "F_F_T_", 1)]
    [InlineData("T_T_F_T_F_", "F_T_F_", 2)]
    [InlineData("F_F_", "T_T_T_", 2)]
    public void Locks_are_read_from_where_the_record_has_them(string record, string locks, int start)
    {
        using TestGame game = Bench.Start(Scene);
        Zq_Clue_Vq clues = game.Get<Zq_Clue_Vq>("Three/ClueBox");
        clues.Zq_InitClue(record);
        // A second, empty record must not disturb the locks that were just read.
        clues.Zq_InitClue("");
        Assert.Equal(locks, clues.Zq_SaveData());
        Assert.True(game.Logged($"startValue: {start}"));
    }

    [Fact]
    public void Clues_unlock_in_order_and_a_single_one_leaves_the_arrows_for_the_next_puzzle()
    {
        using TestGame game = Bench.Start(Scene, InputFamily.Touch);
        Zq_ClueUIManager_Vq page = Open(game, "One");
        // With a single clue there is no counter and there are no arrows; the next puzzle has to
        // get them back.
        Assert.Equal("Text Fake", Shown(game));

        Bench.Manager.currentPuzzleLanguage = 1;
        Open(game, "Three");
        // Going back from the first clue wraps round to the third. It cannot be unlocked while the
        // ones before it are locked, so the padlock stays.
        page.Zq_Btn_PreviousClue();
        Unlock(game, page);
        Assert.Equal(("Counter Padlock Previous Next", "3/3"), (Shown(game), game.Get<Label>("Counter").Text));
        Assert.True(game.Logged("Previous Clue must be unlock first"));

        // Going forward from the third clue wraps to the first. Language 1 picks uno there, but
        // the second clue has one text, so two is shown instead. That clue also has a picture,
        // which takes the place of the Fake label.
        foreach ((string text, string shown) in new[] { ("uno", "Text Fake Counter"), ("two", "Text Counter Picture") })
        {
            page.Zq_Btn_NextClue();
            Unlock(game, page);
            Assert.Equal((text, $"{shown} Previous Next"), (game.Get<Label>("Text").Text, Shown(game)));
        }
    }

    [Fact]
    public void Turning_the_page_while_a_clue_unlocks_skips_no_clue()
    {
        using TestGame game = Bench.Start(Scene, InputFamily.Touch);
        Zq_ClueUIManager_Vq page = Open(game, "Three");
        Zq_Clue_Vq clues = game.Get<Zq_Clue_Vq>("Three/ClueBox");
        // The unlock takes time, and the page is turned to the second clue before it is done.
        page.Zq_Btn_ShowAds();
        page.Zq_Btn_NextClue();
        game.Run(1.1f);
        // The lock comes off the first clue, where the button was pressed, and the second clue in
        // view still shows its padlock.
        Assert.Equal(("F_T_T_", "open"), (clues.Zq_SaveData(), game.Get<Image>("Padlock").Sprite?.Name));

        Unlock(game, page);
        Assert.Equal("F_F_T_", clues.Zq_SaveData());
    }

    [Fact]
    public void Neither_a_puzzle_without_clues_nor_one_that_was_left_upsets_the_page()
    {
        using TestGame game = Bench.Start(Scene, InputFamily.Touch);
        Zq_ClueUIManager_Vq page = Open(game, "Three");
        page.Zq_Btn_ShowAds();
        // The puzzle is left while its unlock is pending, and the press that follows finds no
        // puzzle to work on.
        game.Detector("Three").Zq_DeactivatePuzzle();
        Unlock(game, page);

        Open(game, "None").Zq_Btn_NextClue();
        Unlock(game, page);
        // None of the three presses may have reached the clues of the puzzle that was left.
        Assert.Equal("T_T_T_", game.Get<Zq_Clue_Vq>("Three/ClueBox").Zq_SaveData());
    }

    [Fact]
    public void The_page_stays_shut_on_desktop()
    {
        using TestGame game = Bench.Start(Scene);
        Open(game, "Three");
        Assert.False(game["Open"].IsActive || Bench.Manager.b_IsClueActivated);
        Assert.True(game.Logged("Clue works only on Mobile."));
    }

    private static Zq_ClueUIManager_Vq Open(TestGame game, string puzzle)
    {
        // Entering comes first because the clues shown are those of the current puzzle.
        game.Enter(puzzle);
        Bench.Manager.Zq_DisplayClue(null);
        return game.Get<Zq_ClueUIManager_Vq>("ClueManager");
    }

    private static void Unlock(TestGame game, Zq_ClueUIManager_Vq page)
    {
        page.Zq_Btn_ShowAds();
        // The lock does not come off at once; 1.1 seconds cover the delay.
        game.Run(1.1f);
    }

    /// <summary>
    /// Names come in the order of the scene, so the expected strings must follow the order of the
    /// children there.
    /// </summary>
    private static string Shown(TestGame game) =>
        string.Join(' ', game["ClueManager"].Children.Where(part => part.IsActive).Select(part => part.Name));
}
