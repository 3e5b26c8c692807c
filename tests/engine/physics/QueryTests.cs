/*
 * Casts rays and overlap spheres at single objects and checks what they hit and how far away. Most
 * cases work out by hand from the collider's size, centre, rotation and scale. No test runs a
 * frame, so the queries have to answer from the scene as it stands at the moment of the call.
 */
namespace Grimwick.Engine.Tests;

public class QueryTests
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    /// <summary>
    /// The target's middle is 5 ahead. A box centred at x = 1 under scale 2 and a quarter turn
    /// moves to z = 3 and reaches 1 nearer, which gives 2. A sphere 0.3 off the ray is met at 5 -
    /// sqrt(0.25 - 0.09) = 4.6, and one of scale -4 grows to radius 2. Size 11, radius 6 and scale
    /// 6 enclose the ray's start, so there is no hit.
    /// </summary>
    [Theory]
    [InlineData("BoxCollider: { size: [1, 1, 3], isTrigger: true }", 3.5f)]
    [InlineData("BoxCollider: { center: [1, 0, 0] }, rotation: [0, 90, 0], scale: [2, 1, 1]", 2f)]
    [InlineData("BoxCollider: { center: [0.6, 0, 0] }", null)]
    [InlineData("BoxCollider: { size: 11 }", null)]
    [InlineData("BoxCollider: {}, layer: IgnoreRays", null)]
    [InlineData("SphereCollider: { center: [0.3, 0, 0] }", 4.6f)]
    [InlineData("SphereCollider: {}, scale: [-4, 1, 1]", 3f)]
    [InlineData("SphereCollider: { radius: 6 }", null)]
    [InlineData("CapsuleCollider: { center: [0.3, 0.4, 0] }", 4.6f)]
    [InlineData("CapsuleCollider: { center: [0, 0.8, 0] }", 4.6f)]
    [InlineData("CapsuleCollider: {}, rotation: [90, 0, 0]", 4f)]
    [InlineData("MeshCollider: { mesh: { TestDiamond: {} } }, scale: [1, 1, -2]", 3f)]
    [InlineData("MeshCollider: { isConvex: true }, MeshRenderer: { mesh: { TestDiamond: {} } }, scale: 2", 3f)]
    [InlineData("MeshCollider: { mesh: { TestDiamond: {} } }, scale: 6", null)]
    [InlineData("MeshCollider: { mesh: { TestDiamond: {} }, isConvex: true }, scale: 6", null)]
    public void A_ray_meets_the_surface_unless_it_starts_inside(string target, float? distance)
    {
        using TestGame game = TestGame.With($"- {{ name: Target, position: [0, 0, 5], {target} }}");
        Assert.Equal(distance is not null, Physics.Raycast(Ahead, out RayHit hit));
        Assert.Equal(distance ?? 0, hit.Distance, 1e-4f);
        // The normal has to face back towards the ray, also for the mesh mirrored by a negative
        // scale.
        Assert.True(distance is null || hit.Normal.Z < -0.3f);
    }

    [Fact]
    public void Queries_see_what_changed_a_moment_ago_and_name_the_body()
    {
        using TestGame game = TestGame.With("""
            - { name: Wall, position: [0, 0, 5], BoxCollider: {} }
            - { name: Piece, position: [0, 0, 3], RigidBody: {}, children: [{ name: Tooth, layer: Puzzle, BoxCollider: {} }] }
            """);
        // The hit's Object is the one with the body, Piece, while its Collider is the child Tooth.
        static string? Hit(float reach = 10, LayerMask? layers = null) =>
            Physics.Raycast(Ahead, out RayHit hit, reach, layers) ? hit.Object.Name : null;
        List<RayHit> hits = [];
        Physics.RaycastAll(Ahead, hits);
        Assert.Equal(["Tooth", "Wall"], hits.Select(hit => hit.Collider.Name));
        // Tooth's near face is 2.5 away, just beyond a reach of 2.4. The mask of layer 0 leaves
        // out Tooth on Puzzle, so the wall behind is hit.
        Assert.Equal(("Piece", null, "Wall"), (Hit(), Hit(2.4f), Hit(layers: LayerMask.Of(0))));

        game["Piece"].Transform.Position = new Vector3(1, 0, 3);
        Assert.Equal("Wall", Hit());
        // Size 3 makes the box span x from -0.5 to 2.5, back across the ray.
        game.Get<BoxCollider>("Tooth").Size = new Vector3(3);
        Assert.Equal("Piece", Hit());
        game["Piece"].SetActive(false);
        Assert.Equal("Wall", Hit());
    }

    [Theory]
    [InlineData("BoxCollider: { size: 2 }")]
    [InlineData("SphereCollider: { radius: 1 }")]
    [InlineData("MeshCollider: { mesh: { TestDiamond: {} } }")]
    [InlineData("MeshCollider: { mesh: { TestDiamond: {} }, isConvex: true }")]
    public void Overlaps_hold_to_a_tenth_of_a_millimetre_far_from_the_origin(string collider)
    {
        using TestGame game = TestGame.With(
            $"- {{ name: Piece, position: [30, 1, -30], rotation: [20, 33, 5], scale: 0.01, {collider} }}");
        Transform piece = game["Piece"].Transform;
        List<Collider> found = [];
        // Each shape reaches 0.01 along its right axis, and the probe adds 0.005, so they touch at
        // 0.015. This is 0.0001 inside, the next 0.0001 outside.
        Physics.OverlapSphere(piece.Position + piece.Right * 0.0149f, 0.005f, found);
        Assert.Single(found);
        // The query empties the list itself, or the earlier hit would still be there.
        Physics.OverlapSphere(piece.Position + piece.Right * 0.0151f, 0.005f, found);
        Assert.Empty(found);
    }
}
