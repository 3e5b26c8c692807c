/*
 * Plays the study's puzzles by scripted devices and checks that they can be won, survive being
 * left half done, and open only in their proper order. The walkthrough performs the moves, with
 * Visit wrapping those made at one puzzle. Picture and Slid describe the room as comparable
 * values, which the test of coming back takes before and after each absence.
 */
using Grimwick.Adventure;
using Grimwick.Puzzles;
using Quelt.Puzzles;

namespace Grimwick.Game.Tests;

public sealed class StudyTests
{
    private const int Sun = 2, Moon = 3;

    [Theory]
    [InlineData(InputFamily.Mouse, 240)]
    [InlineData(InputFamily.Touch, 15)]
    [InlineData(InputFamily.Gamepad, 50)]
    public void Both_medallions_can_be_won(InputFamily family, int framesPerSecond)
    {
        using TestGame game = Start(family, framesPerSecond);
        new StudyWalkthrough(game).Play();
        Assert.Equal([Sun, Moon], Inventory.Carried);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_study_is_found_as_it_was_left(bool restart)
    {
        using TestGame game = Start();
        StudyWalkthrough study = new(game);
        // Records the room, leaves it by one of two ways and compares on return. It is called
        // between stages of play, so each stage builds on what the last return preserved.
        void ComeBack()
        {
            (string[] before, Vector3[] slid) = (Picture(), Slid());
            if (restart)
            {
                // This way goes through a save file and a fresh start. The other stays in the
                // running game and only changes scenes.
                Assert.True(SaveGames.Save());
                game.Restart("title");
                game.Step(2);
                Assert.True(SaveGames.ContinueLatest());
            }
            else
            {
                study.LeaveForHall();
                Assert.True(SceneChanger.Change("study"));
            }

            // Before anything could have slid back into place.
            game.RunUntil(() => Scenes.ActiveName == "study" && !SceneChanger.IsChanging);
            game.Step(2);
            // Doors and drawers are compared exactly and after only two frames, so one that starts
            // shut and slides open again is caught. The rest waits until the arrival is over.
            Assert.Equal(slid, Slid());
            study.Arrive();
            Assert.Equal(before, Picture());
        }

        study.Arrive();
        study.Visit("PictureFrame", () => study.Slide(3, 4, 5));
        study.Visit("Strongbox", () => study.TapDials(1, 2, 3, 3));
        study.Visit("BottleRack", () => study.Carry("FullMoon", "Stand2"));
        study.Visit("LongCaseClock", () => study.TurnHand("Hour", 8));
        ComeBack();

        study.Visit("PictureFrame", () => study.Slide(1, 4, 5, 2, 3));
        // Adds to the taps made before the return: the dials come to two, three and four taps in
        // all. Had they been reset, this visit alone would give one, two and two.
        study.Visit("Strongbox", () => study.TapDials(1, 2, 2, 3, 3));
        // Undoes the earlier move to Stand2, so that SolveBottles finds this bottle in its first
        // place.
        study.Visit("BottleRack", () => study.Carry("FullMoon", "FullMoon_InitialSocket"));
        study.SolveBottles();
        // The large gear can be reached only because the strongbox has been opened above.
        study.Visit("GearWall", () =>
        {
            study.Carry("LargeGear", "Peg1");
            study.Carry("SpareGear", "Rack2");
            study.Carry("SmallGear", "Peg3");
        });
        study.Visit("Chimes", () => study.Ring(3, 1));
        ComeBack();

        study.SolveChimes();
        study.Visit("DeskDrawer/Handle", () => game.Run(1));
        ComeBack();

        study.Visit("DeskDrawer", () => { });
        study.Visit("DeskDrawer", () =>
        {
            game.Player.Click("Bundle");
            game.Run(1.2f);
            study.Carry("Scrap1", "Place5");
        });
        ComeBack();

        // The clock is solved here, and its medallion left for later.
        study.SolveScroll();
        study.SolveGears();
        // Only the minute hand is turned now. The hour hand was set to 8 in the first stage and
        // must have kept its place through three returns.
        study.Visit("LongCaseClock", () => study.TurnHand("Minute", 2));
        ComeBack();

        study.Visit("LongCaseClock", () => game.Player.Click(game["LongCaseClock"].FindNamed("Medallion")!));
        ComeBack();
        Assert.Equal([Sun, Moon], Inventory.Carried);
        // A medallion that has been taken must not reappear in the clock after the return.
        Assert.Null(Find.Named("Medallion"));
        Assert.Equal(7, Find.All<Renderer>().Count(renderer => renderer.Name == "Lit"));
        Assert.True(game.Get<Puzzles.GearTrain>("Train").IsOn);
    }

    [Fact]
    public void Wrong_gears_can_be_taken_off_again_and_closed_puzzles_stay_closed()
    {
        using TestGame game = Start();
        StudyWalkthrough study = new(game);
        study.Arrive();
        game.Player.Click("Chimes");
        game.RunUntil(() => Speech.Line is not null);
        // Before the bottles are solved, the chimes answer with a line and open no close-up.
        Assert.Null(CloseUp.Top);
        game.RunUntil(() => Speech.Line is null);
        // The large gear cannot be clicked until the strongbox has been solved.
        study.Visit("GearWall", () => Assert.Throws<UnreachableTargetException>(() => game.Player.Click("LargeGear")));

        study.SolveStrongbox();
        study.Visit("GearWall", () =>
        {
            study.Carry("SpareGear", "Peg1");
            study.Carry("SmallGear", "Peg2");
            study.Carry("MiddleGear", "Peg3");
            // Takes one gear off its peg again but leaves two others on, so SolveGears has to
            // begin from a wall that is already in disorder.
            study.Carry("SpareGear", "Rack3");
        });
        study.SolveGears();
        Assert.Equal([Sun], Inventory.Carried);
    }

    [Theory]
    [InlineData(InputFamily.Mouse)]
    [InlineData(InputFamily.Touch)]
    public void The_chimes_play_their_tune_once_the_view_has_come_in_and_again_on_each_visit(InputFamily family)
    {
        using TestGame game = Start(family);
        StudyWalkthrough study = new(game);
        study.Arrive();
        study.SolveBottles();
        SceneObject[] glows = [.. Enumerable.Range(1, 5).Select(bell => game[$"Bell{bell}/Glow"])];
        for (int visit = 1; visit <= 2; visit++)
        {
            game.Player.Click("Chimes");
            game.RunUntil(() => CloseUp.Top is not null);
            game.RunUntil(() => glows.Any(glow => glow.IsActive), withinSeconds: 4, $"a bell rings on visit {visit}");
            // Read in the very frame in which a bell first glows, so a tune that began while the
            // view was still moving in would fail.
            Assert.False(GameCameras.IsMoving);
            // The tune opens with the third bell alone, on the second visit as on the first.
            Assert.Equal(["Bell3"], glows.Where(glow => glow.IsActive).Select(glow => glow.Parent!.Name));
            Assert.DoesNotContain(game.Sounds, sound => sound.Clip.Name == "refusal");
            game.Run(4);
            game.Player.Click("StepBack");
            game.Run(1.2f);
        }
    }

    private static TestGame Start(InputFamily family = InputFamily.Mouse, int framesPerSecond = 25) =>
        TestGame.Start("study", new() { Content = TestContent.OfGame(), Input = family, FramesPerSecond = framesPerSecond });

    private static Vector3[] Slid() =>
        [.. Find.All<Renderer>().Where(part => part.Name is "Leaf" or "Drawer").Select(part => part.Transform.LocalPosition)];

    /// <summary>What is drawn of the puzzles, where, and which way round; and which of their hotspots can be used.</summary>
    private static string[] Picture()
    {
        // In steps of 5 mm, set off from the round figures that things are authored at.
        static Vector3 Rounded(Vector3 v) => Vector3.Round(v * 200 + new Vector3(1000.27f));
        static bool IsOfPuzzle(Component part) => part.GetInParent<CloseUp>() is not null && !part.Name.EndsWith("Preview");
        // A gear's facing is left out, so one that has turned meanwhile still compares equal.
        // Positions are rounded with an offset: 0.5 becomes 1100.27 and rounds to 1100, so a drift
        // of a millimetre either way does not change the text.
        return
        [
            .. Find.Live<MeshRenderer>().Where(IsOfPuzzle).Select(part =>
                $"{part.Path} at {Rounded(part.Transform.Position)}"
                + (part.Get<VisualObject_Gear>() is null ? $" facing {Rounded(part.Transform.Right)}" : "")),
            .. Find.Live<Hotspot>().Where(hotspot => hotspot.IsAvailable).Select(hotspot => hotspot.Path),
        ];
    }
}
