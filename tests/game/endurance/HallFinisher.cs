/*
 * Finishes the hall from whatever state random play left it in. Solve, in the base class, regains
 * control before each step, and a step looks at the story's variables, the key on the table or the
 * inventory before it hands the work to the walkthrough. The order matters, since each step counts
 * on what the ones before it have opened or fetched.
 */
using Grimwick.Adventure;
using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

internal sealed class HallFinisher(TestGame game) : Finisher(game)
{
    private readonly HallWalkthrough hall = new(game);

    public override Action[] Steps => [Arrive, TakeKey, UnlockCabinet, SolveLevers, FetchMedallions, SeatSun, SeatMoon];

    public override void Approach(Random random)
    {
        if (GameFlow.State == GameState.Normal)
            Game.Player.Click(IsInPuzzle ? "Levers" : random.Pick(["MechanismCabinet", "Sockets"]));
    }

    public override void MoveOn() => hall.GoToWorkshop();

    private static int IdOf(string item) => Assets.Load<Item>(item)!.Id;

    private static void Arrive() => Assert.True(Variables.GetBool("introSeen"));

    private void TakeKey()
    {
        if (Game["OnTheTable/Key"].IsActive)
            hall.TakeKey();
    }

    private void UnlockCabinet()
    {
        if (!Variables.GetBool("cabinetOpen"))
            hall.UnlockCabinet();
    }

    private void SolveLevers()
    {
        if (Variables.GetBool("studyUnlocked"))
            return;
        hall.Use("MechanismCabinet");
        LeverPuzzle_Vq panel = Game.Get<LeverPuzzle_Vq>("LeverPanel");
        // The panel can be solved while the story's variable is still unset; then no lever is
        // pulled, and a click on the levers has to bring the story up to date.
        if (panel.b_PuzzleSolved)
        {
            Game.Player.Click("Levers");
        }
        else
        {
            hall.Use("Levers");
            int[] wanted = [1, 0, 1, 1, 0];
            // Only levers that differ are pulled: positions 1, 1, 1, 0, 0 give levers 1 and 3.
            hall.Pull([.. Enumerable.Range(0, 5).Where(lever => panel.inGameLeverPositionList[lever] != wanted[lever])]);
        }

        Game.RunUntil(() => Variables.GetBool("studyUnlocked"));
    }

    /// <summary>The study has a run of its own, so here it hands both over for the asking, once.</summary>
    private void FetchMedallions()
    {
        if (Variables.GetBool("medallionsFetched"))
            return;
        hall.GoToStudy();
        // No frame runs between the two additions and the flag, so play broken off on the way
        // there or back cannot double a medallion.
        Inventory.Add(IdOf("sunMedallion"));
        Inventory.Add(IdOf("moonMedallion"));
        Variables.SetBool("medallionsFetched", true);
        SceneChanger.Change("hall");
        Game.RunUntil(() => !SceneChanger.IsChanging);
    }

    private void SeatSun() => Seat("sunMedallion");

    private void SeatMoon() => Seat("moonMedallion");

    private void Seat(string medallion)
    {
        if (Inventory.Count(IdOf(medallion)) > 0)
            hall.SeatMedallion(medallion);
        Assert.Equal(0, Inventory.Count(IdOf(medallion)));
    }
}
