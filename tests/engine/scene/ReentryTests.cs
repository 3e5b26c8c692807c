/*
 * Checks that the scene stays consistent when a component's own life-cycle call changes it. Each
 * test hands a callback to Meddler, which runs it from OnCreate or OnDestroy, and then looks at
 * the shared diary or at the objects that are left. The game starts with Shelf, the place that a
 * dying object's child tries to flee to.
 */
namespace Grimwick.Engine.Tests;

/// <summary>Life-cycle calls that themselves change the scene.</summary>
public sealed class ReentryTests : IDisposable
{
    private readonly TestGame game = TestGame.With("- { name: Shelf }");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Switching_a_component_on_while_it_is_prepared_or_created_keeps_its_calls_in_order()
    {
        // Enabled goes false here and true again inside OnCreate, yet OnEnable has to wait until
        // OnCreate returns, so "created" is written before "enabled".
        game["Shelf"].Add<Meddler>(meddler =>
        {
            meddler.Enabled = false;
            meddler.Creating = () =>
            {
                meddler.Enabled = true;
                Witness.Diary.Add("created");
            };
        });

        Assert.Equal(["created", "enabled"], Witness.Diary);
    }

    [Fact]
    public void What_a_dying_object_takes_on_goes_with_it_and_it_cannot_move_away()
    {
        SceneObject dying = new("Dying"), child = new("Child", dying);
        dying.Add<Meddler>().Ending = () =>
        {
            dying.Add<Witness>();
            new SceneObject("Newborn", dying).Add<Witness>();
            child.SetParent(game["Shelf"]);
        };
        dying.Destroy();
        game.Step();
        // The callback adds to the object in the middle of its destruction, this line after it;
        // neither way may leave a Witness to be found.
        dying.Add<Witness>();

        Assert.Empty(Find.All<Witness>(includeInactive: true));
        Assert.Empty(game["Shelf"].Children);
    }

    [Fact]
    public void What_a_scene_makes_as_it_ends_stays_out_of_the_next()
    {
        // The stowaway has no parent, so if it outlived its scene it would be a second root beside
        // Shelf.
        game["Shelf"].Add<Meddler>().Ending = () => _ = new SceneObject("Stowaway");
        Scenes.LoadNow("test");

        Assert.Equal("Shelf", Assert.Single(Find.Roots).Name);
    }

    private sealed class Meddler : Component
    {
        public Action? Creating { get; set; }

        public Action? Ending { get; set; }

        protected override void OnCreate() => Creating?.Invoke();

        protected override void OnEnable() => Witness.Diary.Add("enabled");

        protected override void OnDestroy() => Ending?.Invoke();
    }
}
