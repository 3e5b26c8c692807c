/*
 * Puts an urn at a given distance from a camera, runs one frame and lists the renderers that the
 * DetailGroup has not set aside.
 */
namespace Grimwick.Engine.Tests;

public sealed class DetailGroupTests
{
    // At 90 degrees the picture is twice as high as the distance.
    [Theory]
    [InlineData(1.9f, "Fine Lid")]
    [InlineData(2.1f, "Plain Lid")]
    [InlineData(10.1f, "")]
    public void The_version_that_suits_the_distance_is_shown(float distance, string shown)
    {
        // For a thing one unit high, 1 / 3.8 = 0.263 is above 0.25, 1 / 4.2 = 0.238 is below it,
        // and 1 / 20.2 = 0.0495 is below 0.05, where no level is left.
        using var game = TestGame.With("""
            - { name: Eye, tag: MainCamera, Camera: { fieldOfView: 90 } }
            - name: Urn
              DetailGroup: { levels: [{ downTo: 0.25, renderers: [Fine, Lid] }, { downTo: 0.05, renderers: [Plain, Lid] }] }
              children: [{ name: Fine, MeshRenderer: {} }, { name: Plain, MeshRenderer: {} }, { name: Lid, MeshRenderer: {} }]
            """);
        game["Urn"].Transform.Position = new Vector3(0, 0, distance);
        game.Step();
        Assert.Equal(shown, Shown());
        // Disabling must give all parts back at once, without another frame.
        game.Get<DetailGroup>("Urn").Enabled = false;
        Assert.Equal("Fine Plain Lid", Shown());

        string Shown() =>
            string.Join(' ', game["Urn"].GetAllInChildren<Renderer>().Where(part => !part.IsSetAside).Select(part => part.Name));
    }
}
