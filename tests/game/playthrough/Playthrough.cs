/*
 * Chains the walkthroughs of the title, hall, study and workshop into one run of the whole game.
 * FromTitleToCredits sets the order, and OneByOne runs a list of puzzles and, if Restarts is set,
 * closes and resumes the game after each. The steps share one running game, so each must end where
 * the next begins.
 */
namespace Grimwick.Game.Tests;

/// <summary>The whole game as a player's intentions, acted out through the devices alone.</summary>
internal sealed class Playthrough(TestGame game)
{
    private readonly TitleWalkthrough title = new(game);
    private readonly HallWalkthrough hall = new(game);
    private readonly StudyWalkthrough study = new(game);
    private readonly WorkshopWalkthrough workshop = new(game);

    public bool WatchesOpening { get; init; }

    public bool InItalian { get; init; }

    /// <summary>Closes the window after each puzzle, starts the game again and resumes.</summary>
    public bool Restarts { get; init; }

    public void FromTitleToCredits()
    {
        if (InItalian)
            title.SwitchLanguage();
        title.Play();

        hall.WatchOpening(skip: !WatchesOpening);
        hall.ReadLetter();
        hall.TakeKey();
        hall.UnlockCabinet();
        hall.SolveLevers();
        hall.GoToStudy();

        study.Arrive();
        OneByOne(
            study.SolvePicture, study.SolveStrongbox, study.SolveGears,
            study.SolveBottles, study.SolveChimes, study.EmptyDrawer, study.SolveScroll, study.SolveClock);
        study.LeaveForHall();

        hall.Settle();
        hall.SignLedger();
        hall.SeatMedallion("sunMedallion");
        // The first medallion leaves the player inside the stand's close-up, and the second needs
        // the room again. Seating the second ends there by itself.
        LeaveCloseUp();
        OneByOne(() => hall.SeatMedallion("moonMedallion"));
        hall.GoToWorkshop();

        // Each puzzle becomes an action of its own, so that a restart can come between any two.
        OneByOne([.. WorkshopWalkthrough.Puzzles.Select(puzzle => (Action)(() => workshop.Solve(puzzle)))]);
        workshop.AwaitEndPage();
        game.Run(1);
        workshop.GoToCredits();
        title.WatchCredits();
    }

    private void OneByOne(params Action[] puzzles)
    {
        foreach (Action solve in puzzles)
        {
            solve();
            if (Restarts)
                RestartAndResume();
        }
    }

    /// <summary>Closing the window inside a close-up must lose nothing either.</summary>
    private void LeaveCloseUp()
    {
        if (Restarts)
            RestartAndResume();
        else
            hall.StepBack();
    }

    private void RestartAndResume()
    {
        // Read before the restart, which moves the game to the title. Resuming must lead back to
        // this same room.
        string room = Scenes.ActiveName;
        game.Restart("title");
        title.Resume();
        game.Run(1.5f);
        Assert.Equal(room, Scenes.ActiveName);
    }
}
