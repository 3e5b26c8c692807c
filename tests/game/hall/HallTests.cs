/*
 * Plays the hall through scripted devices and checks the room, the story and the save files after
 * each stretch. Start, directly or through OpenCabinet, must come first in a test, since it sets
 * the game and the walkthrough that the rest uses. The walkthrough's steps depend on where the
 * previous one left the player, in the room or inside a close-up. Resume and ResumeAfterCrash
 * restart the game and go through Load, which clears the sounds, so that later checks hear only
 * what came after.
 */
using System.Text.Json;
using Grimwick.Adventure;
using Grimwick.Presentation;
using Grimwick.PuzzleKit;
using Grimwick.Puzzles;
using Quelt.Puzzles;
using SaveSlot = Grimwick.Adventure.SaveSlot;

namespace Grimwick.Game.Tests;

public sealed class HallTests : IDisposable
{
    private const int BrassKey = 1, Sun = 2, Moon = 3;

    /// <summary>
    /// Both fields stay null until Start has run, and Dispose needs the game as well.
    /// </summary>
    private TestGame game = null!;
    private HallWalkthrough hall = null!;

    private static string? View => GameCameras.Attached?.Path;

    private bool LeversAreOpen => game.Get<conditionsToAccessThePuzzle_Vq>("LeverPanel").b_PuzzleIsActivated;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(InputFamily.Mouse, 15)]
    [InlineData(InputFamily.Gamepad, 50)]
    [InlineData(InputFamily.Touch, 50)]
    public void The_hall_leads_to_the_study_and_with_both_medallions_to_the_workshop(InputFamily family, int framesPerSecond)
    {
        Start(family, framesPerSecond);
        hall.PlayAsFarAsTheStudy();

        // The medallions are put straight into the inventory, in place of playing the study that
        // yields them.
        Inventory.Add(Sun);
        Inventory.Add(Moon);
        SceneChanger.Change("hall");
        hall.Settle();
        // Coming back from the study must put the apprentice at that door, not where a new game
        // would.
        Assert.True(Vector3.Distance(game["Apprentice"].Transform.Position, game["ToStudy/Stand"].Transform.Position) < 0.2f);
        Assert.Equal("Grimwick", Speech.Line?.Speaker?.Name);
        hall.PlayAsFarAsTheWorkshop();
        // The cabinet has used up the brass key and the stand both medallions, so nothing may
        // remain.
        Assert.Empty(Inventory.Carried);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(22)]
    [InlineData(-1)]
    public void The_opening_ends_alike_wherever_it_is_skipped_and_a_load_does_not_repeat_it(int skipAfterSeconds)
    {
        Start();
        // Of the three cases, 0 skips as soon as WatchOpening can, 22 lets the opening play for
        // that many seconds first, and -1 runs no extra time here and never skips.
        game.Run(Math.Max(skipAfterSeconds, 0));
        hall.WatchOpening(skip: skipAfterSeconds >= 0);
        AssertOpeningIsOver();

        // The same checks run again on the loaded autosave. A load that replayed the opening, or
        // forgot what it had changed, would fail them.
        Resume(SaveSlot.Auto);
        AssertOpeningIsOver();
        Vector3 before = game["Elvarra"].Transform.Position;
        game.RunUntil(() => Vector3.Distance(before, game["Elvarra"].Transform.Position) > 0.5f);

        void AssertOpeningIsOver()
        {
            // Time for anything still under way to show itself before the state is read.
            game.Run(3);
            Assert.Equal((GameState.Normal, "WideCamera", 1f), (GameFlow.State, View, Player.Current!.WalkSpeedScale));
            Assert.True(Vector3.Distance(game["Apprentice"].Transform.Position, game["TamSpot"].Transform.Position) < 0.01f);
            Assert.Equal([101], Documents.Collected);
            Assert.Equal((true, false), (game["Grimwick/Torch"].IsActive, game["Grimwick/Book"].IsActive));
            GrimwickController poses = game.Get<GrimwickController>("Grimwick");
            Assert.Equal((true, false, false), (poses.holdTorchIK!.Enabled, poses.giveBookIK!.Enabled, poses.seizures!.Enabled));
            Assert.Equal((true, 0f), (game.Get<Hotspot>("SaveSpot").IsOn, Assets.Load<Material>("saveSpotLight")!.Cutoff));
        }
    }

    [Theory]
    [InlineData(InputFamily.Mouse)]
    [InlineData(InputFamily.Gamepad)]
    [InlineData(InputFamily.Touch)]
    public void The_levers_can_be_left_unsolved_then_solved_and_are_then_not_handed_over_again(InputFamily family)
    {
        // This leaves the player inside the cabinet's close-up, where the levers can be reached.
        OpenCabinet(family);
        hall.Use("Levers");
        Assert.True(LeversAreOpen);
        // The lever panel lies on top of the cabinet's close-up, which makes two on the stack.
        // Leaving the panel must uncover the cabinet, not the room.
        Assert.Equal((2, false), (CloseUp.currentCloseUpStack.Count, Menus.Named("CloseUpMode")!.IsOn));
        // Lever 1 is not among 0, 2 and 3, which SolveLevers pulls, so the panel stays unsolved.
        hall.Pull(1, 1);
        hall.LeaveLevers();
        AssertBackAtTheCabinet(studyUnlocked: false);

        hall.SolveLevers();
        Assert.Equal(("WideCamera", false, true), (View, Player.Current!.IsHidden, SaveGames.CanSave));
        hall.Use("MechanismCabinet");
        // Once solved, the levers can still be clicked, but the panel must not open: the view
        // stays at the cabinet, as the check below finds.
        hall.Use("Levers");
        AssertBackAtTheCabinet(studyUnlocked: true);

        hall.StepBack();
        Assert.Equal(("WideCamera", false, true), (View, Player.Current!.IsHidden, SaveGames.CanSave));

        void AssertBackAtTheCabinet(bool studyUnlocked)
        {
            Assert.Equal("MechanismCabinet/Camera", View);
            Assert.Equal((false, studyUnlocked), (LeversAreOpen, Variables.GetBool("studyUnlocked")));
            Assert.True(Player.Current!.IsHidden && Menus.Named("CloseUpMode")!.IsOn && Menus.Named("ShowPause")!.IsOn);
            // The cursor is free for all three families but shown for the mouse alone.
            Assert.Equal((CursorMode.Free, family == InputFamily.Mouse), (Cursor.Mode, Cursor.Visible));
            Assert.False(game["Reticule"].IsActive || game["PuzzleIcon"].IsActive || game["GamepadCursor"].IsActive);
        }
    }

    [Fact]
    public void Elvarra_paces_without_ever_standing_between_the_view_and_a_hotspot()
    {
        Start(framesPerSecond: 25);
        hall.WatchOpening(skip: true);
        SceneObject elvarra = game["Elvarra"];
        Collider body = elvarra.Get<Collider>()!;
        NavigationAgent agent = elvarra.Get<NavigationAgent>()!;

        // Where the opening leaves her may be in the way; her first walk takes her out of it.
        game.RunUntil(() => agent.HasPath, withinSeconds: 10);
        game.RunUntil(() => !agent.HasPath, withinSeconds: 10);
        (float walked, int walks, bool wasWalking, Vector3 last) = (0, 0, false, elvarra.Transform.Position);
        // At 25 frames a second this covers two minutes, and the sight lines are tested after
        // every single frame.
        for (int frame = 0; frame < 25 * 120; frame++)
        {
            game.Step();
            (walked, last) = (walked + Vector3.Distance(last, elvarra.Transform.Position), elvarra.Transform.Position);
            // Counts the moment a path appears, not the frames it lasts: one walk of 50 frames
            // adds 1.
            walks += agent.HasPath && !wasWalking ? 1 : 0;
            wasWalking = agent.HasPath;
            Vector3 eye = Camera.Main!.Transform.Position;
            // The hotspots are looked up anew in each frame, since which are available may change.
            // Her own is left out because her body naturally lies in front of it.
            foreach (Hotspot hotspot in Find.Live<Hotspot>().Where(hotspot => hotspot.IsAvailable && hotspot.Owner != elvarra))
            {
                // A hotspot is aimed at by its icon and by the centre of each of its colliders,
                // and none of these may be covered.
                Vector3[] aims = [hotspot.WorldIconPosition, .. hotspot.Owner.GetAll<Collider>().Select(box => box.Bounds.Center)];
                // The ray ends at the aim, so she may stand behind a hotspot but not in front of
                // it.
                Assert.All(aims, aim => Assert.False(
                    body.Raycast(new Ray(eye, (aim - eye).Normalized()), out _, Vector3.Distance(eye, aim)),
                    $"Elvarra, at {elvarra.Transform.Position}, hides {hotspot.Path}"));
            }
        }

        // She still walks about, though less than she would if she could cross in front of things: a dozen walks or so.
        Assert.True(walks >= 10 && walked > 12, $"{walks} walks, {walked} m");
    }

    [Fact]
    public void Whatever_leads_nowhere_yet_answers_with_a_line_and_a_sound()
    {
        Start();
        hall.WatchOpening(skip: true);
        IEnumerable<string> remarks = game["Remarks"].GetAllInChildren<Hotspot>().Select(remark => remark.Path);
        Assert.All([.. remarks, "Grimwick", "Elvarra", "MechanismCabinet", "ToStudy", "ToWorkshop"], (string hotspot) =>
        {
            // Without this, the sound that answered the previous hotspot would pass for an answer
            // to this one.
            game.Sounds.Clear();
            hall.Click(hotspot);
            game.RunUntil(() => GameFlow.State == GameState.Dialogue, withinSeconds: 10);
            // Footsteps do not count, since walking up to the hotspot makes them whether or not it
            // answers.
            Assert.Contains(game.Sounds, sound => !sound.Clip.Name.StartsWith("step", StringComparison.Ordinal));
            // The two characters speak for themselves, and the apprentice comments on everything
            // else.
            Assert.Equal(hotspot is "Grimwick" or "Elvarra" ? hotspot : "Apprentice", Speech.Line!.Speaker!.Name);
            hall.Settle();
        });
    }

    [Fact]
    public void Every_item_taken_or_placed_and_every_solution_is_autosaved_without_a_word_once_the_close_up_is_left()
    {
        Start();
        hall.WatchOpening(skip: true);
        List<Notice> notices = [];
        // Subscribed only after the opening, so that the list holds what the autosaves alone might
        // announce.
        StoryEvents.Current.Noticed += notices.Add;

        hall.TakeKey();
        Assert.Equal(("1", false), Autosaved());
        hall.UnlockCabinet();
        // The cabinet is unlocked by now, yet the file still shows the key carried and the cabinet
        // shut, because saving waits until the close-up is left.
        Assert.Equal(("1", false), Autosaved());
        hall.StepBack();
        Assert.Equal(("", true), Autosaved());

        Inventory.Add(Sun);
        hall.Use("Sockets");
        hall.UseItem("sunMedallion", on: "Face/Sun");
        // Again the file lags behind: it still lists the medallion that already sits in its
        // socket.
        Assert.Equal(("2", true), Autosaved());
        hall.StepBack();
        Assert.Equal(("", true), Autosaved());
        // The saved view must be the room's, or a load would begin inside a close-up that has been
        // left.
        using (JsonDocument save = JsonDocument.Parse(DataFolder.Read("autosave.json")))
            Assert.Equal("WideCamera", save.RootElement.GetProperty("Camera").GetString());

        // The second medallion solves the stand, whose own list saves as well: that save too says nothing.
        Inventory.Add(Moon);
        hall.SeatMedallion("moonMedallion");
        hall.Settle();
        Assert.Equal(("", true), Autosaved());
        Assert.Empty(notices);

        // Only what is already on disk can come back here, so both sockets must have been saved by
        // the steps above.
        ResumeAfterCrash(SaveSlot.Auto);
        Assert.True(game.Get<Puzzle_base>("Face/Sun").IsSolved);
        Assert.True(game.Get<Puzzle_base>("Face/Moon").IsSolved);
    }

    /// <summary>As a crash between the kit's save and the story's leaves them.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_story_saved_before_the_levers_were_set_catches_up_with_them_on_resuming(bool cabinetWasOpen)
    {
        Start();
        hall.WatchOpening(skip: true);
        hall.TakeKey();
        // Kept from the moment when the key was carried and the cabinet still locked, to be
        // written back once the levers are solved.
        byte[] keyTaken = DataFolder.Read("autosave.json")!;
        hall.UnlockCabinet();
        if (cabinetWasOpen)
        {
            // Signing the ledger makes the manual save, with the cabinet open and the levers not
            // yet set. The cabinet is then opened again because SolveLevers starts from its
            // close-up.
            hall.StepBack();
            hall.SignLedger();
            hall.Use("MechanismCabinet");
        }

        hall.SolveLevers();
        string[] moved = ["LeftDoor", "RightDoor", "Padlock/Body", "StudyDoor/Leaf", "ToStudy/Bar"];
        Vector3[] solved = [.. moved.Select(Corner)];

        // Puts the older story under the newer puzzle save: the levers count as solved while the
        // story still has the key in hand.
        if (!cabinetWasOpen)
            DataFolder.Write("autosave.json", keyTaken);
        List<Notice> notices = ResumeAfterCrash(cabinetWasOpen ? SaveSlot.Manual : SaveSlot.Auto);
        game.Run(1);
        // Resuming must supply all that the solved levers imply: the cabinet open, the study
        // unlocked and the key used up, even where the story was saved before any of it.
        Assert.Equal(
            (true, true, 0), (Variables.GetBool("cabinetOpen"), Variables.GetBool("studyUnlocked"), Inventory.Count(BrassKey)));
        Assert.Equal(("WideCamera", 0, true), (View, CloseUp.currentCloseUpStack.Count, SaveGames.CanSave));
        // The autosave must hold the caught-up story too, or another crash would bring the
        // mismatch back.
        Assert.Equal(("", true), Autosaved());
        using (JsonDocument save = JsonDocument.Parse(DataFolder.Read("autosave.json")))
            Assert.Equal("WideCamera", save.RootElement.GetProperty("Camera").GetString());
        Assert.Empty(notices);
        Assert.All(moved.Zip(solved), part => Assert.True(Vector3.Distance(Corner(part.First), part.Second) < 0.01f, part.First));
        Assert.True(game.Get<Zq_PadLock_Vq>("Padlock/Body").b_Unlock && game["ToStudy/LightBeyond"].IsActive);

        hall.Use("MechanismCabinet");
        hall.Click("Levers");
        game.RunUntil(() => Speech.Line?.Text.Current == "They are set. The study is open.");
        hall.Settle();
        hall.StepBack();
        hall.GoToStudy();

        // A corner is compared instead of the position because it also moves when a part turns. A
        // door that swings about its own origin keeps its position.
        Vector3 Corner(string name) => game[name].Transform.PointToWorld(Vector3.One);
    }

    [Fact]
    public void The_card_in_the_cabinet_hides_the_buttons_while_it_is_read()
    {
        OpenCabinet();
        hall.Use("ReadCard");
        // Neither button may show while the card is open, so one left visible is enough to fail.
        Assert.False(game["StepBack"].IsActiveInHierarchy || game["Satchel"].IsActiveInHierarchy);
        hall.CloseDocument();
        Assert.True(game["StepBack"].IsActiveInHierarchy && game["Satchel"].IsActiveInHierarchy);
        hall.StepBack();
        Assert.Equal("WideCamera", View);
    }

    [Fact]
    public void No_medallion_is_lost_to_the_wrong_socket_or_to_a_load()
    {
        Start();
        hall.WatchOpening(skip: true);
        Inventory.Add(Sun);
        hall.Use("Sockets");
        hall.UseItem("sunMedallion", on: "Face/Moon");
        // The wrong socket refuses the medallion and it stays in the inventory.
        Assert.Equal([Sun], Inventory.Carried);
        hall.UseItem("sunMedallion", on: "Face/Sun");
        Assert.Empty(Inventory.Carried);
        hall.StepBack();
        hall.SignLedger();

        Resume(SaveSlot.Manual);
        hall.Use("Sockets");
        // Clicking the seated medallion takes it back, which shows that the load restored it as an
        // object the player can still use.
        hall.Use("Sun/Seated");
        Assert.Equal([Sun], Inventory.Carried);
        Assert.False(game["Sun/Glow"].IsActive);
    }

    [Fact]
    public void A_saved_game_brings_the_room_back_without_replaying_what_changed_it()
    {
        OpenCabinet();
        hall.SolveLevers();
        Inventory.Add(Sun);
        Inventory.Add(Moon);
        hall.SeatMedallion("moonMedallion");
        // The first medallion leaves the player inside the stand's close-up, so the second goes
        // straight onto its socket instead of onto the stand.
        hall.UseItem("sunMedallion", on: "Face/Sun");
        hall.SignLedger();
        string[] moved = ["LeftDoor", "RightDoor", "Padlock/Body", "StudyDoor/Leaf", "ToWorkshop/Bar", "WorkshopDoor/Leaf"];
        Vector3[] before = [.. moved.Select(Corner)];

        Resume(SaveSlot.Manual);
        Assert.All(moved.Zip(before), part => Assert.True(Vector3.Distance(Corner(part.First), part.Second) < 0.01f, part.First));
        // Load cleared the sounds beforehand, so any of these clips here would mean that the load
        // had replayed a change.
        Assert.DoesNotContain(game.Sounds, sound => sound.Clip.Name is "chime" or "clunk" or "unlock" or "doorOpen");
        Assert.True(game.Get<Puzzle_base>("Face/Sun").IsSolved && game["Sun/Glow"].IsActive);
        Assert.True(game.Get<Lockable>("Sockets").IsLocked && !game.Get<Collider>("Moon/Seated").Enabled);
        Assert.True(game.Get<Renderer>("Page/Signed").Enabled && !game["OnTheTable/Key"].IsActive);

        hall.SignLedger();
        // Signing again must sound exactly once. It also proves that a chime would have been
        // noticed in the check above.
        Assert.Single(game.Sounds, sound => sound.Clip.Name == "chime");

        Vector3 Corner(string name) => game[name].Transform.PointToWorld(Vector3.One);
    }

    /// <summary>What the autosave holds: the items carried, and whether the cabinet is open.</summary>
    private static (string Items, bool CabinetOpen) Autosaved()
    {
        using JsonDocument save = JsonDocument.Parse(DataFolder.Read("autosave.json"));
        JsonElement playthrough = save.RootElement.GetProperty("Playthrough");
        // A variable missing from the file reads as a closed cabinet, and any number but 0 as an
        // open one.
        bool cabinetOpen =
            playthrough.GetProperty("Variables").TryGetProperty("cabinetOpen", out JsonElement open) && open.GetInt32() != 0;
        // Item numbers are joined by spaces: carrying 1 and 2 gives "1 2", carrying nothing gives
        // an empty string.
        return (string.Join(" ", playthrough.GetProperty("Items").EnumerateArray()), cabinetOpen);
    }

    private void Start(InputFamily family = InputFamily.Mouse, int framesPerSecond = 50)
    {
        TestOptions options = new() { Content = TestContent.OfGame(), Input = family, FramesPerSecond = framesPerSecond };
        game = TestGame.Start("hall", options);
        hall = new HallWalkthrough(game);
    }

    /// <summary>
    /// Ends inside the cabinet's close-up with the key used, so callers go on with what is in the
    /// cabinet or step back first.
    /// </summary>
    private void OpenCabinet(InputFamily family = InputFamily.Mouse)
    {
        Start(family);
        hall.WatchOpening(skip: true);
        hall.TakeKey();
        hall.UnlockCabinet();
    }

    private void Resume(SaveSlot slot)
    {
        game.Restart("");
        Load(slot);
    }

    /// <summary>With the files as a kill leaves them: nothing is saved on the way out.</summary>
    /// <returns>What the resumed game has told the player so far.</returns>
    private List<Notice> ResumeAfterCrash(SaveSlot slot)
    {
        game.RestartAfterCrash("");
        List<Notice> notices = [];
        // Subscribed before the load, so that notices raised by the load itself are caught.
        StoryEvents.Current.Noticed += notices.Add;
        Load(slot);
        return notices;
    }

    private void Load(SaveSlot slot)
    {
        game.Sounds.Clear();
        Assert.True(SaveGames.Load(slot));
        hall.Settle();
    }
}
