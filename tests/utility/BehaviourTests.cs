/*
 * Runs a camera effect, a stretched backdrop and a store link inside a TestGame. Each test builds
 * its own game, sets up one component and compares what it produces with values worked out by
 * hand.
 */
using ZentheEngine;

namespace Grimwick.Utility.Tests;

public class BehaviourTests
{
    /// <summary>
    /// The blend is 0.15 + 0.85 * amount, with the amount held to 0..1: 0.5 gives 0.575, 7 gives 1
    /// and -1 gives 0.15.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.575f)]
    [InlineData(7, 1)]
    [InlineData(-1, 0.15f)]
    public void The_blend_lies_between_its_limits_and_a_missing_texture_lets_the_picture_through(float amount, float blend)
    {
        using var game = new TestGame();
        BlendingEffect effect = new SceneObject("Camera").Add<BlendingEffect>();
        var frost = Texture.From(1, 1, _ => Color.White);
        (effect.Amount, effect.mainTexture, effect.normalTexture, effect.shader) = (amount, frost, frost, new Shader());
        Assert.Equal(blend, effect.Prepare()!.Properties.GetFloat("_BlendAmount"), 1e-6f);

        effect.normalTexture = null;
        Assert.Null(effect.Prepare());
    }

    [Fact]
    public void A_sprite_is_stretched_over_the_view_and_follows_the_camera_size()
    {
        using var game = TestGame.With("""
            - { name: Camera, tag: MainCamera, Camera: { orthographic: true, orthographicSize: 5 } }
            - { name: Backdrop, scale: 3, SpriteRenderer: { sprite: { size: [2, 1] } }, AutoStretchSprite: {} }
            """, new() { Size = (1920, 1080) });
        game.Step();
        // Size 5 makes the view 10 high and 10 * 16 / 9 = 17.78 wide. The sprite is 2 by 1, hence
        // 8.8889 and 10; the scale of 3 is replaced, not multiplied.
        Assert.Equal(0, Vector3.Distance(new Vector3(8.8889f, 10, 1), game["Backdrop"].Transform.LocalScale), 0.001f);
        Camera.Main!.OrthographicSize = 1;
        game.Step();
        Assert.Equal(2, game["Backdrop"].Transform.LocalScale.Y);
    }

    [Fact]
    public void A_package_name_cannot_add_to_the_store_link()
    {
        using var game = new TestGame();
        Helper helper = new SceneObject("Helper").Add<Helper>();
        helper.OpenAndroidMarketUrl("a.b.c");
        // Escaping keeps the ampersand and the hash inside the id value.
        helper.OpenAndroidMarketUrl("a&url=b; c#");
        Assert.Equal(["market://details?id=a.b.c", "market://details?id=a%26url%3Db%3B%20c%23"], game.OpenedLinks);
    }
}
