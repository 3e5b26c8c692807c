/*
 * Finishes the workshop's puzzles from any state random play has left, with WorkshopWalkthrough
 * doing the walking and the moves. Each step skips a solved puzzle; otherwise it gets the walker
 * into the open, enters the puzzle, resets it and plays it through. StepOut gets the player out of
 * a puzzle that is still open, and asks for the open puzzle anew each time because it may close by
 * itself meanwhile.
 */
using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

internal sealed class WorkshopFinisher(TestGame game) : Finisher(game)
{
    private readonly WorkshopWalkthrough workshop = new(game);

    public override Action[] Steps => [.. WorkshopWalkthrough.Puzzles.Select(puzzle => (Action)(() => Solve(puzzle)))];

    /// <summary>
    /// With no open puzzle neither pattern matches. A solved puzzle counts only while its close-up
    /// lasts.
    /// </summary>
    public override bool IsInPuzzle => OpenPuzzle is { b_FocusActivated: true } or { b_PuzzleIsSolved: false };

    private static Zq_PuzzleDetector_Vq? OpenPuzzle => Zq_GlobalPuzzleManager_Vq.instance?.currentPuzzleWithNoFocus.OrNull();

    public override void Approach(Random random)
    {
        if (!IsInPuzzle && Find.Named("NoPage") is not null)
            workshop.Enter(random.Pick(WorkshopWalkthrough.Puzzles));
    }

    public override void MoveOn()
    {
        workshop.AwaitEndPage();
        workshop.GoToCredits();
    }

    protected override bool StepOut()
    {
        // True means that something was left, and false that there was nothing to step out of.
        if (base.StepOut())
            return true;
        if (!IsInPuzzle)
            return false;

        // A puzzle that has just been solved shows what it opened, and then lets go by itself.
        if (OpenPuzzle!.b_PuzzleIsSolved)
            Game.Run(5);
        // Asked again, since the puzzle may have let go during those five seconds.
        if (IsInPuzzle)
            Leave(OpenPuzzle.Owner.Root);
        return true;
    }

    private void Leave(SceneObject puzzle)
    {
        // Without a close-up the walker may be looking elsewhere, so it is turned to the puzzle
        // first.
        if (!OpenPuzzle!.b_FocusActivated)
            workshop.Walker.Face(puzzle.Transform.Position);
        workshop.Leave(puzzle.Name);
    }

    private void Solve(string puzzle)
    {
        if (Game.Get<KitPuzzle>(puzzle).b_PuzzleSolved)
            return;
        WalkToAnAisle();
        workshop.Enter(puzzle);
        // Random input may have moved parts, and Play makes its moves from the start.
        workshop.Reset(puzzle);
        workshop.Play(puzzle, ..);
        Game.RunUntil(() => Game.Get<KitPuzzle>(puzzle).b_PuzzleSolved, withinSeconds: 1, $"{puzzle} is solved");
    }

    /// <summary>The walkthrough's routes begin in the open. From among the furniture, one way after another is tried.</summary>
    private void WalkToAnAisle()
    {
        FirstPersonPlayer walker = workshop.Walker;
        // The fixed seed makes the detours the same in each run.
        Random random = new(0);
        for (int tries = 0; tries < 60; tries++)
        {
            // The aisle is on the walker's own side: from X 1.2, Z 3 the goal is X 3.4, Z 2.2.
            Vector3 here = walker.Position, aisle = new(MathF.CopySign(3.4f, here.X), here.Y, Math.Clamp(here.Z, -2.8f, 2.2f));
            if (Vector3.Distance(here, aisle) < 0.45f)
                return;
            // Two tries go straight for the aisle, and the third 1.5 in a random direction, to get
            // round what blocks the way.
            Vector3 way = tries % 3 < 2 ? aisle - here : Rotations.Euler(0, random.Next(360), 0).Rotate(Vector3.UnitZ * 1.5f);
            walker.Face(walker.Head.Position + way);
            float until = Clock.Time + 2;
            // Stops 0.15 short of the goal, within the 0.45 accepted above, or after two seconds
            // if something is in the way.
            walker.Push(Vector2.UnitY, () =>
                Game.RunUntil(() => Vector3.Distance(walker.Position, here) > way.Length() - 0.15f || Clock.Time > until));
            Game.Run(0.3f);
        }

        Assert.Fail($"Stuck at {walker.Position}.");
    }
}
