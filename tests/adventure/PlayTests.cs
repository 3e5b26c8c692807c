/*
 * Plays small scenes as a person would: a ScriptedPlayer clicks, aims and drags by name or place,
 * and the results are read from the game's static state, such as Inventory, Documents, Variables
 * and Speech. Several tests run once for each input family, so the same steps have to work with
 * all of them. Clicks only start things; where walking or speech follows, a test runs frames until
 * the outcome is there.
 */
namespace Grimwick.Adventure.Tests;

public sealed class PlayTests
{
    /// <summary>
    /// Taken from the enum itself, so a new input family is tested without a change here.
    /// </summary>
    public static TheoryData<InputFamily> Families => [.. Enum.GetValues<InputFamily>()];

    [Theory]
    [MemberData(nameof(Families))]
    public void An_item_is_fetched_from_behind_the_table_and_used(InputFamily family)
    {
        using TestGame game = Fixture.Start(family: family);
        ScriptedPlayer player = new(game);

        player.Click("Key");
        Assert.Equal("Key", game.Get<Label>("HotspotLabel/Label").Text);
        // The straight way from x = -3 to the key's spot at x = 2 crosses the table, which covers
        // -1 to 1 on both axes. The condition therefore also checks the hero's place while the
        // frames go by, and ends the run once the key is held.
        game.RunUntil(() =>
        {
            Vector3 at = Player.Current!.Transform.Position;
            Assert.False(MathF.Abs(at.X) < 1 && MathF.Abs(at.Z) < 1, "Walked through the table.");
            return Inventory.Count(1) == 1;
        });
        Assert.False(game["Key"].IsActive);

        // Picking the item in the satchel makes it the selected one, so the click on the door runs
        // the door's list for brassKey instead of its plain use.
        player.Click("Satchel");
        player.Click("brassKey");
        player.Click("Door");
        game.RunUntil(() => Variables.GetBool("opened"));
        // Taking the key away must also clear the selection, or the cursor would hold an item that
        // is no longer owned.
        Assert.Equal((0, null), (Inventory.Count(1), Inventory.Selected));
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void A_document_is_read_closed_and_kept(InputFamily family)
    {
        using TestGame game = Fixture.Start(family: family);
        ScriptedPlayer player = new(game);

        player.Click("Letter");
        player.Click("NextPage");
        // The Set after Read has not run yet: the list waits for as long as the document is open.
        // It gives 10 only after closing.
        Assert.Equal(("Two", 0), (game.Get<Label>("Sheet/Page").Text, Variables.GetInt("knocks")));
        player.Click("CloseDocument");
        game.Run(0.5f);
        Assert.Equal((10, null), (Variables.GetInt("knocks"), Documents.Opened));
        // The letter has no walkTo, so reading it leaves the hero at his starting place.
        Assert.Equal(new Vector3(-3, 0, 0), Player.Current!.Transform.Position);

        player.Click("Satchel");
        player.Click("uncleLetter");
        // Opened again from the satchel, the document starts at its first page, not at the one
        // last read.
        Assert.Equal("One", game.Get<Label>("Sheet/Page").Text);
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void Speech_is_moved_on_paused_translated_and_skipped(InputFamily family)
    {
        using TestGame game = Fixture.Start(family: family);
        ScriptedPlayer player = new(game);
        player.Click("Door");
        // The hero first walks to DoorSpot, so the speech starts some frames after the click.
        game.RunUntil(() => Speech.Line is not null);

        player.Click("PauseButton");
        player.Click("OpenOptions");
        player.Click("Language");
        player.Click("CloseOptions");
        // Ten seconds go by under the pause, and the first line must still be the one showing
        // after it.
        game.Run(10);
        Assert.Equal("Riprendi", game.Get<Label>("Resume/Label").Text);
        player.Click("Resume");
        game.Run(0.3f);
        // The line was begun in the first language and changes its wording while it is up.
        Assert.StartsWith("È chiusa", game.Get<Label>("Subtitles/Line").Text);

        Vector3 stood = Player.Current!.Transform.Position;
        // The click lands in the scene as well, but during speech it may only move on to the next
        // line. The last check shows that no walk came of it.
        player.Click(Screen.Center);
        Assert.Equal("Really.", Speech.Line?.Text.Current);
        player.Click("Skip");
        // Skipping drops the rest of the speech, not its consequences: the Set at the end of the
        // list still runs, once.
        Assert.Equal((GameState.Normal, 1), (GameFlow.State, Variables.GetInt("knocks")));
        game.Run(1);
        Assert.Equal(stood, Player.Current.Transform.Position);
    }

    [Fact]
    public void The_right_stick_walks_as_far_as_the_furniture()
    {
        using TestGame game = Fixture.Start(family: InputFamily.Gamepad);
        game.Devices.SetRightStick(Vector2.UnitX);
        game.Run(3);
        // The table's edge is at x = -1, and the walk from x = -3 stops 0.3 m short of it.
        Assert.Equal(-1.3f, Player.Current!.Transform.Position.X, 0.02f);
    }

    [Fact]
    public void Switched_off_systems_and_hotspots_ignore_clicks()
    {
        using TestGame game = Fixture.Start();
        ScriptedPlayer player = new(game);
        // The place is looked up while the hotspot is still on; the clicks then go to that point
        // rather than to a name.
        Vector2 letter = ScriptedPlayer.Locate("Letter");

        (Systems.Movement, Systems.Interaction) = (false, false);
        player.Click(letter);
        // The second click tests the hotspot's own switch, so interaction is on again. Movement
        // stays off, which keeps the click from causing a walk.
        Systems.Interaction = true;
        game.Get<Hotspot>("Letter").TurnOff();
        player.Click(letter);
        game.Run(1);

        Assert.Null(Documents.Opened);
        Assert.Equal(new Vector3(-3, 0, 0), Player.Current!.Transform.Position);
    }

    [Fact]
    public void The_back_key_undoes_one_thing_at_a_time()
    {
        using TestGame game = Fixture.Start();
        Menu closeUp = Menus.Named("CloseUpMode")!;
        // Three things are now open to being undone: the close-up menu, the selected item and the
        // document. They are undone in the reverse of the order they are set up in.
        closeUp.IsLocked = false;
        Inventory.Add(1, select: true);
        Documents.Open(Documents.With(1)!);
        game.Run(0.5f);
        Assert.False(SaveGames.CanSave);

        game.Press(Key.PadEast);
        // One press closes the document only. The later presses take the item and then the menu.
        Assert.Equal((false, true, true), (Documents.Opened is not null, Inventory.Selected is not null, closeUp.IsOn));
        game.Press(Key.PadEast);
        Assert.Equal((false, true), (Inventory.Selected is not null, closeUp.IsOn));
        game.Press(Key.PadEast);
        Assert.False(closeUp.IsOn);
    }

    /// <summary>
    /// The frame rates lie far apart, 15 to 240, as a dial driven by physics could turn by a
    /// different angle at each of them.
    /// </summary>
    [Theory]
    [InlineData(InputFamily.Mouse, 15)]
    [InlineData(InputFamily.Touch, 240)]
    [InlineData(InputFamily.Gamepad, 50)]
    public void A_dial_turns_with_the_pointer(InputFamily family, int framesPerSecond)
    {
        using TestGame game = Fixture.Start("""
            - { name: Eye, position: [0, 2, 0], rotation: [90, 0, 0], GameCamera: {}, Stage: { camera: . } }
            - name: Dial
              BoxCollider: { size: [1, 0.01, 1] }
              RigidBody: { freeze: [Position, RotationX, RotationZ], useGravity: false, angularDamping: 4 }
              Draggable: {}
            """, family, framesPerSecond);
        List<string> events = [];
        StoryEvents.Current.Grabbed += _ => events.Add("grab");
        StoryEvents.Current.Dropped += _ => events.Add("drop");

        // Seen from above, the drag leads from +Z to +X, a quarter turn about Y, the one axis that
        // the body leaves free.
        new ScriptedPlayer(game).Drag(new Vector3(0, 0, 0.4f), new Vector3(0.4f, 0, 0), seconds: 1.5f);
        game.Run(2);

        Assert.Equal(["grab", "drop"], events);
        // The dial may run on a little after it is let go, hence the room above 90.
        Assert.InRange(game["Dial"].Transform.EulerAngles.Y, 88, 100);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        using TestGame game = Fixture.Start();
        new ScriptedPlayer(game).Aim("Key");
        // Two seconds let allocations that happen only once pass before the counting starts.
        game.Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(20);
        // The count is of this thread alone, over 20 frames.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
