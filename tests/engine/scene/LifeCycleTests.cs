/*
 * Follows objects from creation to destruction, along with errors, copying, searching and the cost
 * of a steady frame. The Witness component writes its life-cycle calls into the shared
 * Witness.Diary, which the tests compare as a whole or search for an entry. Destroy only marks an
 * object; it goes when the next frame has run, so tests step before they check that it is gone.
 */
namespace Grimwick.Engine.Tests;

public class LifeCycleTests
{
    [Fact]
    public void A_scene_exists_whole_before_its_calls_run_in_frame_order()
    {
        using var game = TestGame.With("""
            - { name: A, Witness: { peer: B } }
            - { name: B, Witness: { enabled: false } }
            - { name: C, active: false, Witness: {} }
            """);
        game.Step();
        game["A"].Destroy();
        game.Step(2);

        // A sees its peer B in its create call, though B's own create comes later. B is disabled
        // and gets create only; C is inactive and gets nothing. A is marked after the first frame,
        // still runs the second in full and then goes, and first is called once.
        Assert.Equal(
            ["A create beside B", "A enable", "B create", "A first", "A step", "A frame", "A after",
             "A step", "A frame", "A after", "A disable", "A destroy"],
            Witness.Diary);
    }

    [Fact]
    public void An_object_marked_for_destruction_gets_no_first_run_and_then_counts_as_missing()
    {
        using TestGame game = new();
        SceneObject parent = new("Parent");
        Witness witness = new SceneObject("A", parent).Add<Witness>();
        parent.Destroy();
        // The parent is marked and takes its child along, but until the frame has run the child
        // still counts as there.
        Assert.True(witness.Exists());
        game.Step();

        Assert.Equal(["A create", "A enable", "A disable", "A destroy"], Witness.Diary);
        Assert.False(witness.Exists());
        Assert.Null(Find.First<Witness>(includeInactive: true));
        Assert.Empty(Find.Roots);
    }

    [Fact]
    public void A_call_that_throws_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var game = TestGame.With("""
            - { name: Room, children: [{ name: A, Witness: {} }, { name: B, Witness: {} }] }
            """);
        Witness faulty = game.Get<Witness>("A");
        faulty.EachFrame = () =>
        {
            // Switched off before the throw, so the fault cannot come again in a later frame.
            faulty.Enabled = false;
            throw new InvalidOperationException("boom");
        };
        game.Step();

        string shown = Assert.Single(game.Log, entry => entry.Level == LogLevel.Error).ToString();
        // The error text has several lines, and each must carry the prefix so that none looks like
        // a separate message.
        Assert.All(shown.Split('\n'), line => Assert.StartsWith("error: ", line, StringComparison.Ordinal));
        game.ExpectError("Room/A", "boom", "at ");
        Assert.Contains("B frame", Witness.Diary);
    }

    [Fact]
    public void A_copy_refers_into_itself_where_the_original_did()
    {
        using var game = TestGame.With("""
            - { name: Outside }
            - name: Box
              Witness: { friend: Outside, links: [{ to: Lid }], calls: ["Lid:SceneObject.SetActive(false)"], speed: 3 }
              children: [{ name: Lid }]
            """);
        SceneObject copy = game["Box"].Copy();
        Witness twin = copy.Get<Witness>()!;
        // The call was written for Lid, and in the copy it must switch off the copy's Lid and
        // leave the first one active.
        twin.Calls[0].Invoke();

        Assert.Same(game["Outside"], twin.Friend);
        Assert.Same(copy.Child("Lid")!.Transform, twin.Links[0].To);
        Assert.Equal((3f, false, true), (twin.Speed, copy.Child("Lid")!.IsActive, game["Box/Lid"].IsActive));
    }

    [Fact]
    public void Searches_by_type_go_in_creation_order_and_by_name_in_hierarchy_order()
    {
        using var game = TestGame.With(
            "- { name: Root, children: [{ name: Twin, active: false }, { name: Twin, tag: Second }] }");
        // The child gets its Witness before the root does, so creation order and hierarchy order
        // differ.
        Witness older = game["Root"].Children[1].Add<Witness>();
        Witness younger = game["Root"].Add<Witness>();

        Assert.Equal([older, younger], Find.All<Witness>().ToArray());
        // Find.Named passes over the inactive twin, whereas FindNamed on an object also finds
        // inactive children and returns the first, which has no tag.
        Assert.Equal("Second", Find.Named("Twin")!.Tag);
        Assert.Equal("", game["Root"].FindNamed("Twin")!.Tag);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var game = TestGame.With("- { name: A }");
        game["A"].Transform.StartRoutine(Spin(game["A"].Transform));
        // The finger stays down, so touch handling is part of each measured frame as well as the
        // routine.
        game.Devices.FingerDown(new Vector2(5, 5));
        // These frames let buffers and compiled code settle before the count begins.
        game.Step(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // The iterator is made once and then loops for good, so going on with it each frame needs
        // no new object.
        static IEnumerator<Wait> Spin(Transform transform)
        {
            while (true)
            {
                transform.Rotate(Vector3.UnitY);
                yield return Wait.NextFrame;
            }
        }
    }
}
