/*
 * Tests that a navigation event calls only the listeners that match its name and are active when
 * it is sent.
 */
namespace Grimwick.Addons.Tests;

public sealed class NavigationEventTests
{
    [Fact]
    public void An_event_reaches_the_listeners_of_its_name_that_were_awake_when_it_was_sent()
    {
        using TestGame game = TestGame.With("""
            - name: Title
              NavigationListener:
                - { event: next, calls: "Options:SceneObject.SetActive(true)" }
                - { event: quit, calls: "Credits:SceneObject.SetActive(true)" }
            - { name: Options, active: false, NavigationListener: { event: next, calls: "Credits:SceneObject.SetActive(true)" } }
            - { name: Credits, active: false }
            """);

        // Title activates Options, which listens for "next" too but wakes too late to hear it, so
        // Credits stays inactive.
        NavigationEvents.Send("next");

        Assert.Equal((true, false), (game["Options"].IsActive, game["Credits"].IsActive));
    }
}
