/*
 * Tests tweens, sequences and AuthoredTween on a single object, Box, while Run and Step move the
 * game's time on. xUnit makes a new instance of the class for each case, so each has its own game,
 * which Dispose ends. Where a value is read midway the ease is linear, so the expected number
 * follows from the elapsed time.
 */
namespace Grimwick.Addons.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame game = TestGame.With("  - { name: Box }");

    private Transform Box => game["Box"].Transform;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// CubicIn at 0.5 is 0.5 cubed, 0.125, and SineInOut at 0.25 is (1 - cos 45°) / 2, 0.14645.
    /// BackIn dips below 0, so an eased value must not be clamped to 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Default, 0.5f, 0.75f)]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.CubicIn, 0.5f, 0.125f)]
    [InlineData(Ease.SineInOut, 0.25f, 0.14645f)]
    [InlineData(Ease.BackIn, 0.5f, -0.0877f)]
    [InlineData(Ease.ElasticIn, 0.7f, 0.125f)]
    [InlineData(Ease.BounceOut, 0.5f, 0.765625f)]
    public void Eases_follow_their_curves(Ease ease, float time, float expected) => Assert.Equal(expected, ease.At(time), 1e-4f);

    [Fact]
    public void A_delayed_tween_starts_from_where_the_object_then_stands()
    {
        List<string> calls = [];
        Tween tween = Box.TweenLocalPosition(new(4, 0, 0), 1).WithEase(Ease.Linear).WithDelay(0.5f)
            .OnStart(() => calls.Add("start")).OnComplete(() => calls.Add("end"));
        game.Run(0.4f);
        Assert.Empty(calls);

        // Moved during the delay. At 1 second the tween is half done, midway from 2 to 4, which is
        // 3; a start taken at creation would give 2.
        Box.LocalPosition = new(2, 0, 0);
        game.Run(0.6f);
        Assert.Equal(3, Box.LocalPosition.X, 1e-4f);

        game.Run(0.5f);
        Assert.Equal(new(4, 0, 0), Box.LocalPosition);
        Assert.Equal(["start", "end"], calls);
        Assert.True(tween is { IsComplete: true, IsAlive: false });
    }

    [Fact]
    public void Overlapping_additive_tweens_all_count()
    {
        Box.TweenLocalPositionBy(new(1, 0, 0), 0.1f);
        Box.TweenLocalRotationBy(new(70, 0, 0), 0.1f);
        game.Step(2);
        Box.TweenLocalPositionBy(new(1, 2, 0), 0.1f);
        Box.TweenLocalRotationBy(new(70, 0, 0), 0.1f);
        game.Run(0.1f);
        // Complete applies the whole turn at once, without waiting for a frame.
        Box.TweenLocalRotationBy(new(20, 0, 0), 0.1f).Complete();

        // The moves add up to (2, 2, 0) and the turns to 70 + 70 + 20 = 160 degrees. A tween that
        // wrote absolute values would wipe out the share of the other.
        Assert.True(Box.LocalPosition.IsSameAs(new(2, 2, 0)));
        AssertTurned(new(160, 0, 0));
    }

    /// <summary>
    /// From 10 degrees, Shortest goes back 20 to reach 350 and is at 0 halfway. Full goes forward
    /// 340 and is at 10 + 170 = 180. The additive mode turns by 400, so it is at 10 + 200 = 210.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Shortest, 350, 0)]
    [InlineData(RotateMode.Full, 350, 180)]
    [InlineData(RotateMode.AddAboutLocalAxes, 400, 210)]
    public void The_rotate_mode_chooses_the_way_round(RotateMode mode, float angle, float halfWay)
    {
        Box.LocalEulerAngles = new(0, 10, 0);
        Box.TweenLocalRotation(new(0, angle, 0), 1, mode).WithEase(Ease.Linear);
        game.Run(0.5f);
        AssertTurned(new(0, halfWay, 0));
    }

    /// <summary>
    /// At 1.2 seconds the second loop is 0.2 in: Repeat starts again from 0, BackAndForth is on its
    /// way back from 1, and Incremental adds to the 1 it has reached.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Repeat, 0.2f, 1)]
    [InlineData(LoopMode.BackAndForth, 0.8f, 0)]
    [InlineData(LoopMode.Incremental, 1.2f, 2)]
    public void Loops_follow_one_another_by_their_mode(LoopMode mode, float earlyInSecondLoop, float atEnd)
    {
        Box.TweenPosition(Vector3.UnitX, 1).WithEase(Ease.Linear).WithLoops(2, mode);
        game.Run(1.2f);
        Assert.Equal(earlyInSecondLoop, Box.Position.X, 1e-4f);
        game.Run(2);
        Assert.Equal(atEnd, Box.Position.X);
    }

    [Fact]
    public void An_endless_sequence_ticks_a_hand_round_without_allocating_and_ends_with_it()
    {
        Tween ticks = Tweens.Sequence().Then(Box.TweenLocalRotationBy(new(6, 0, 0), 0.2f)).ThenWait(0.8f)
            .WithLoops(Tween.Endless, LoopMode.Incremental);
        // Run before the count is taken, so that what the first loop allocates is left out.
        game.Run(1.5f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(43);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A loop lasts 0.2 + 0.8 = 1 second. After 44.5 seconds the 45th turn is done, and 45
        // times 6 is 270.
        AssertTurned(new(270, 0, 0));

        game["Box"].Destroy();
        game.Step(2);
        Assert.False(ticks.IsAlive);
    }

    [Fact]
    public void A_sequence_hands_a_value_from_step_to_step_and_rewinds_to_the_first()
    {
        float power = 1;
        Tween pulse = Tweens.Sequence().Then(To(5)).ThenWait(1).Then(To(3));
        game.Run(1.5f);
        Assert.Equal(5, power);
        // At 2.5 seconds the last step is halfway from 5 to 3. Had it read its start when it was
        // built, it would run from 1 and give 2.
        game.Run(1);
        Assert.Equal(4, power, 1e-3f);

        // Rewinding puts the first value back and leaves the sequence stopped, as another second
        // changes nothing.
        pulse.Rewind();
        game.Run(1);
        Assert.Equal(1, power);

        Tween To(float end) => Box.TweenValue(() => power, value => power = value, end, 1).WithEase(Ease.Linear);
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_ends_quietly()
    {
        Tween tween = Box.TweenPosition(Vector3.One, 1).Kept().OnComplete(() => Assert.Fail("completed"));
        game.Step();
        game["Box"].Destroy();
        game.Run(2);
        // Even an explicit Complete must not run the callback once the target is gone, though the
        // tween counts as complete.
        tween.Complete();
        Assert.True(tween is { IsComplete: true, IsAlive: false, IsPlaying: false });
    }

    [Fact]
    public void A_recycled_tween_keeps_nothing_of_its_last_use()
    {
        int completions = 0;
        Tween first = Box.TweenLocalPositionBy(Vector3.One, 0.1f).WithDelay(1).Recyclable().OnComplete(() => completions++);
        game.Run(2);
        // The second use sets neither delay nor callback. A delay left over would keep Box at (1,
        // 1, 1), and a callback left over would make completions 2.
        Assert.Same(first, Box.TweenLocalPosition(Vector3.UnitY, 0.1f));
        game.Run(0.1f);
        Assert.Equal((Vector3.UnitY, 1), (Box.LocalPosition, completions));
    }

    [Fact]
    public void An_authored_tween_is_enabled_while_it_plays_and_can_play_again()
    {
        AuthoredTween slide = game["Box"].Add<AuthoredTween>();
        (slide.Kind, slide.Value) = (TweenKind.LocalMoveBy, Vector3.UnitZ);
        slide.Play();
        game.Run(0.5f);
        Assert.True(slide.Enabled);
        game.Run(0.5f);
        Assert.False(slide.Enabled);

        slide.Play();
        slide.Complete();
        // Each play adds 1 to Z, and Complete finishes the second at once.
        Assert.Equal((false, 2f), (slide.Enabled, Box.LocalPosition.Z));
    }

    /// <summary>
    /// Compares by the angle between the rotations, because different Euler angles can describe the
    /// same one.
    /// </summary>
    private void AssertTurned(Vector3 euler) =>
        Assert.InRange(Rotations.Angle(Rotations.Euler(euler), Box.LocalRotation), 0, 0.01f);
}
