/*
 * Gives damaged records directly to the objects that load them, without a file between. A record
 * must be taken in a form that can be saved and loaded again, or be refused with an error and no
 * half-applied state. Kit puzzles fall back to their fresh record, while the story's keepers stay
 * as they were. The game lives through all cases of a test, so objects carry their state from one
 * to the next.
 */
using Grimwick.Adventure;
using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

/// <summary>Hands the puzzles of the real rooms mutations of their own records.</summary>
public sealed class SpoiledRecordTests
{
    private readonly ErrorTap errors = new();

    [Fact]
    public void A_kit_puzzle_takes_a_record_whole_or_starts_afresh()
    {
        using TestGame game = Start("workshop");
        KitPuzzle[] puzzles = [.. Find.All<KitPuzzle>()];
        // Recorded before any damage, as the state to which a refusal must lead.
        Dictionary<KitPuzzle, string> fresh = puzzles.ToDictionary(puzzle => puzzle, puzzle => puzzle.ReturnSaveData());

        Endurance.Try(Endurance.Times(1500, 100_000), random =>
        {
            // Mutating the present record, and not the fresh one, lets the puzzles wander through their states.
            KitPuzzle puzzle = random.Pick(puzzles);
            // An earlier case may have left the puzzle solved, so the flag is cleared before its
            // record is taken.
            puzzle.b_PuzzleSolved = false;
            string spoiled = random.Mutate(puzzle.ReturnSaveData());
            puzzle.saveSystemInitGameObject(fresh[puzzle]);
            puzzle.saveSystemInitGameObject(spoiled);
            // Read before the game steps, so that a running frame cannot alter what the load
            // produced. One case in twenty then runs a frame.
            string state = puzzle.ReturnSaveData();
            game.Step(random.Next(20) == 0 ? 1 : 0);

            if (errors.Take() is [var refusal])
            {
                Assert.Contains($"does not fit the puzzle {puzzle.Name}", refusal, StringComparison.Ordinal);
                Assert.Equal(fresh[puzzle], state);
                return "refused";
            }

            puzzle.saveSystemInitGameObject(state);
            // The state need not equal the spoiled record, but must survive its own round trip.
            // The record stands on both sides only to appear in a failure's message.
            Assert.Equal((spoiled, state, 0), (spoiled, puzzle.ReturnSaveData(), errors.Take().Length));
            return "taken";
        });
    }

    [Theory]
    [InlineData("hall")]
    [InlineData("study")]
    public void What_the_story_saves_takes_a_record_whole_or_stays_as_it_was(string room)
    {
        using TestGame game = Start(room);
        (Saveable Keeper, string Record)[] records =
            [.. Find.All<Saveable>(includeInactive: true).Select(keeper => (keeper, keeper.SaveData()))];

        Endurance.Try(Endurance.Times(700, 50_000), random =>
        {
            (Saveable keeper, string record) = random.Pick(records);
            // The mutation comes from the keeper's first record, but a refusal is measured against
            // its state just before the load.
            string before = keeper.SaveData(), spoiled = random.Mutate(record);
            keeper.LoadData(spoiled);
            string after = keeper.SaveData();
            if (errors.Take().Length > 0)
                Assert.Equal((spoiled, before), (spoiled, after));

            // Whatever it has become, the game goes on with it, and can save it and load it back.
            game.Step(random.Next(20) == 0 ? 1 : 0);
            keeper.LoadData(after);
            // Loading the first record last also brings the keeper back from whatever the mutation
            // made of it.
            keeper.LoadData(record);
            Assert.Equal((spoiled, ""), (spoiled, string.Concat(errors.Take())));
            // "changed nothing" covers refusals as well as mutations that made no difference.
            return after == before ? "changed nothing" : "taken";
        });
    }

    private TestGame Start(string room)
    {
        TestGame game = TestGame.Start(room, errors.On(new() { Content = TestContent.OfGame() }));
        game.Step(5);
        GameFlow.EndCutscene();
        return game;
    }
}
