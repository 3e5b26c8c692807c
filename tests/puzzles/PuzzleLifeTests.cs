/*
 * Follows puzzles through solving, entering, observing, saving and loading. The tests set a
 * NumberPuzzle's number, which makes it check itself, and read Tally counts to see which solution
 * bundles ran. Safe is solved at 7 and stays solved, while Dial is solved at 3 and can be
 * unsolved. Watcher looks at both every half second, and Story runs a puzzle chosen by parameter.
 */
namespace Grimwick.Puzzles.Tests;

public sealed class PuzzleLifeTests : IDisposable
{
    private readonly TestGame game = TestGame.With("""
        - name: Safe
          Tally: {}
          Hotspot: {}
          Lockable: {}
          RememberPuzzle: {}
          NumberPuzzle: { puzzleSolution: { number: 7 }, onSolutionAction: { message: Mark, messageTargets: . } }
        - name: Dial
          NumberPuzzle: { puzzleSolution: { number: 3 }, canBeUnsolved: true }
        - { name: Hidden, active: false, RememberPuzzle: {}, NumberPuzzle: { puzzleInitialState: { number: 5 } } }
        - name: Watcher
          Tally: {}
          RememberPuzzle: {}
          PuzzleObserver:
            checkRepeatDelay: 0.5
            observedPuzzlesData: [{ puzzle: Safe, hasToBeSolved: true }, { puzzle: Dial }]
            onSolutionAction: { message: Mark, messageTargets: . }
        - name: Story
          ActionList:
            actions:
              - ActionPuzzleRunBase:
                  parameterID: 0
                  outputs: [[Call: ActionList.Name(now)], [Call: ActionList.Name(already)], [Call: ActionList.Name(not)]]
        """);

    /// <summary>
    /// Looked up at each use, because Restart puts new objects in the scene and a kept reference
    /// would show the old ones.
    /// </summary>
    private NumberPuzzle Safe => game.Get<NumberPuzzle>("Safe");

    private NumberPuzzle Dial => game.Get<NumberPuzzle>("Dial");

    private Tally Solutions => game.Get<Tally>("Safe");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_solution_bundle_that_checks_its_own_puzzle_runs_once_and_reads_the_old_value()
    {
        bool? seen = null;
        // The bundle calls back into the puzzle while it is being solved. That inner check must
        // answer false and must not start the bundle again.
        Solutions.OnMark = () => seen = Safe.CheckIfSolved();
        Safe.Set(7);
        // Safe cannot be unsolved, so moving away from 7 leaves it solved.
        Safe.Set(1);

        Assert.Equal((1, false, true), (Solutions.Count, seen, Safe.IsSolved));
    }

    [Fact]
    public void A_running_puzzle_holds_its_lock_and_hotspot_until_it_is_left()
    {
        Safe.PuzzleEnter();
        Assert.Equal((true, false), (game.Get<Lockable>("Safe").IsLocked, game.Get<Hotspot>("Safe").IsOn));

        Assert.True(Safe.PuzzleExit(abort: false));
        // The second exit finds nothing running and answers false.
        Assert.False(Safe.PuzzleExit(abort: false));
        Assert.Equal(
            (false, true, null),
            (game.Get<Lockable>("Safe").IsLocked, game.Get<Hotspot>("Safe").IsOn, Puzzle_base.lastRunningPuzzle));
    }

    /// <summary>
    /// Watcher wants Safe solved and Dial unsolved, so 7 and 3 do not fit but 7 and 0 do. Two more
    /// seconds cover several repeats, and the count must still be 1.
    /// </summary>
    [Fact]
    public void An_observer_is_solved_once_when_its_pattern_holds()
    {
        Safe.Set(7);
        Dial.Set(3);
        game.Run(1);
        Assert.Equal(0, game.Get<Tally>("Watcher").Count);

        Dial.Set(0);
        game.Run(2);
        Assert.Equal(1, game.Get<Tally>("Watcher").Count);
    }

    [Fact]
    public void A_disabled_observer_stops_looking_and_looks_again_a_repeat_after_it_is_enabled()
    {
        Tally watched = game.Get<Tally>("Watcher");
        game.Step();
        game.Get<PuzzleObserver>("Watcher").Enabled = false;
        Safe.Set(7);
        game.Run(2);
        Assert.Equal(0, watched.Count);

        game.Get<PuzzleObserver>("Watcher").Enabled = true;
        // The half-second wait begins anew on enabling: nothing at 0.4 seconds, solved by 0.6.
        game.Run(0.4f);
        Assert.Equal(0, watched.Count);
        game.Run(0.2f);
        Assert.Equal(1, watched.Count);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(7, true)]
    public void A_load_brings_back_the_state_and_runs_no_bundle_though_change_events_fire(int number, bool solved)
    {
        Safe.Set(number);
        game.Run(1);
        string[] saved = [game.Get<RememberPuzzle>("Safe").SaveData(), game.Get<RememberPuzzle>("Watcher").SaveData()];
        game.Restart();
        game.Get<RememberPuzzle>("Safe").LoadData(saved[0]);
        // A record cut short by three characters must leave the state from the full record in
        // place.
        game.Get<RememberPuzzle>("Safe").LoadData(saved[0][..^3]);
        game.Get<RememberPuzzle>("Watcher").LoadData(saved[1]);
        game.Run(1);

        Assert.Equal(
            (number, solved, solved),
            (Safe.puzzleSolutionCurrentState.number, Safe.IsSolved, game.Get<Puzzle_base>("Watcher").IsSolved));
        // With 7 both bundles ran before the restart, so zero on the new tallies means that
        // loading set off neither.
        Assert.Equal((0, 0), (Solutions.Count, game.Get<Tally>("Watcher").Count));
    }

    [Fact]
    public void The_run_action_decides_its_puzzle_and_its_ending_afresh_each_time()
    {
        ActionList story = game.Get<ActionList>("Story");
        string Ending(Component subject, Action play)
        {
            // Parameter 0 names the object whose puzzle is run. The chosen output renames the
            // list, so its name tells the ending.
            story.Start(new ActionParameters { [0] = new() { Object = subject.Owner } });
            play();
            game.Run(0.6f);
            return story.Name;
        }

        Assert.Equal("now", Ending(Dial, () => Dial.Set(3)));
        Assert.Equal("already", Ending(Dial, () => { }));
        Assert.Equal("not", Ending(Safe, Puzzle_base.AbortLastRunningPuzzle));
        // Dial goes back to unsolved, so the next run must wait for a solution again. Neighbouring
        // runs expect different endings, which keeps a stale name from passing.
        Dial.Set(0);
        Assert.Equal("now", Ending(Dial, () => Dial.Set(3)));
        // Story's object has no puzzle, which ends as "not".
        Assert.Equal("not", Ending(story, () => { }));
    }

    /// <summary>
    /// In the first case the puzzle is saved without ever being active and must give its initial 5.
    /// In the second it is played to 2.
    /// </summary>
    [Theory]
    [InlineData(null, 5)]
    [InlineData(2, 2)]
    public void A_puzzle_that_starts_hidden_keeps_its_state_through_a_save(int? played, int expected)
    {
        NumberPuzzle Hidden() => game.Get<NumberPuzzle>("Hidden");
        Assert.False(Hidden().CheckIfSolved());
        game["Hidden"].SetActive(played is not null);
        if (played is { } number)
            Hidden().Set(number);
        string saved = game.Get<RememberPuzzle>("Hidden").SaveData();

        game.Restart();
        game.Get<RememberPuzzle>("Hidden").LoadData(saved);
        // Activation comes after the load and must not put the initial 5 back over a loaded 2.
        game["Hidden"].SetActive(true);

        Assert.Equal((expected, false), (Hidden().puzzleSolutionCurrentState.number, Hidden().IsSolved));
    }
}
