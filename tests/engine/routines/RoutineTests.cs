/*
 * Checks in which frame waits, routines and delayed calls go on. Each test has its own game and an
 * Alarm on an object in it; Record notes the frame after each wait, and Alarm notes the frame of
 * each ring. A frame lasts 0.02 s here, so the expected frame numbers follow from the delays.
 */
namespace Grimwick.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestGame game = new();
    /// <summary>
    /// Fields are set in the order they are written, so the game is there before the host is made
    /// in it.
    /// </summary>
    private readonly Alarm host = new SceneObject("Host").Add<Alarm>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_wait_resumes_in_the_frame_it_promises()
    {
        List<int> frames = [];
        // Starting inside OnFrame puts the first wait in the middle of frame 1.
        host.OnNextFrame = () => host.StartRoutine(Record(frames,
            Wait.Until(() => true), Wait.NextFrame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Step, Wait.Seconds(0.1f),
            Wait.Seconds(0), Wait.For(Record([], Wait.NextFrame))));
        game.Step(20);

        // A true condition goes on at once in frame 1. The second EndOfFrame begins at the end of
        // frame 2 and so takes until 3; 0.1 s is five frames, from 4 to 9.
        Assert.Equal([1, 2, 2, 3, 4, 9, 10, 11], frames);
    }

    [Fact]
    public void A_condition_is_tested_at_once_and_then_once_a_frame()
    {
        List<int> tests = [];
        host.OnNextFrame = () => host.StartRoutine(Record([], Wait.Until(() =>
        {
            tests.Add(Clock.Frame);
            return tests.Count == 4;
        })));
        game.Step(10);

        // The condition holds on the fourth test, and after that it is not asked again.
        Assert.Equal([1, 2, 3, 4], tests);
    }

    [Fact]
    public void Routines_outlive_disabling_but_not_deactivation()
    {
        List<int> frames = [];
        host.StartRoutine(Record(frames, Wait.NextFrame, Wait.NextFrame));
        host.Enabled = false;
        game.Step();
        // The second wait is still pending here. Deactivating drops it, and activating again does
        // not bring it back.
        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        game.Step(3);

        Assert.Equal([1], frames);
    }

    [Fact]
    public void Delayed_calls_keep_their_rhythm_in_game_time_until_cancelled()
    {
        Clock.Scale = 0.5f;
        host.CallRepeating(nameof(Alarm.Ring), 0.05f, 0.1f);
        host.Enabled = false;
        game.Step(30);
        host.CancelCalls(nameof(Alarm.Ring));
        game.Step(30);

        // At half speed 0.05 s takes five frames and 0.1 s ten. The disabled host still rings, and
        // the last 30 frames add nothing.
        Assert.Equal([5, 15, 25], host.Rings);
    }

    [Fact]
    public void A_call_of_no_delay_waits_for_the_next_pass()
    {
        host.CallLater(nameof(Alarm.RingAgain), 0);
        game.Step(3);

        // RingAgain orders itself anew with no delay; one ring a frame shows that it does not loop
        // within a single pass.
        Assert.Equal([1, 2, 3], host.Rings);
    }

    private static IEnumerator<Wait> Record(List<int> frames, params Wait[] waits)
    {
        foreach (Wait wait in waits)
        {
            yield return wait;
            frames.Add(Clock.Frame);
        }
    }

    private sealed class Alarm : Component
    {
        public List<int> Rings { get; } = [];

        public Action? OnNextFrame { get; set; }

        public void Ring() => Rings.Add(Clock.Frame);

        public void RingAgain()
        {
            Ring();
            CallLater(nameof(RingAgain), 0);
        }

        protected override void OnFrame()
        {
            OnNextFrame?.Invoke();
            // Cleared after the call, so an action that sets OnNextFrame again would lose the new
            // one.
            OnNextFrame = null;
        }
    }
}
