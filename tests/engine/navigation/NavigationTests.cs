/*
 * Checks nearest points, paths and walking agents on a flat floor with obstacles. Most tests share
 * the Room scene and its numbers; path is a buffer that FindPath refills on each call. The
 * expected points follow from the outline and the obstacles' footprints, with the floor's
 * clearance kept from both. The last test uses random clutter instead and checks a rule that must
 * hold for any path.
 */
namespace Grimwick.Engine.Tests;

public class NavigationTests
{
    /// <summary>
    /// With the clearance of 0.5 the walkable floor reaches to 4.5 on each side, and the table
    /// blocks x from -1.5 to 1.5 and z from -2.5 to 2.5. The chandelier hangs well above the floor
    /// and blocks nothing.
    /// </summary>
    private const string Room = """
        - name: Floor
          position: [0, 1, 0]
          NavigationMesh: { outline: [[-5, -5], [5, -5], [5, 5], [-5, 5]], clearance: 0.5 }
        - { name: Table, position: [0, 1.5, 0], BoxCollider: { size: [2, 1, 4] }, NavigationObstacle: {} }
        - { name: Chandelier, position: [-3, 4, 0], BoxCollider: {}, NavigationObstacle: {} }
        - { name: Walker, position: [-3, 1, 1], NavigationAgent: { speed: 2 } }
        """;

    private readonly List<Vector3> path = [];

    /// <summary>
    /// The radius counts in all three dimensions. From (6, 2, 0) the edge at 4.5 is 1.8 away and
    /// within 2; from 0.8 the table's margin at 1.5 is 0.7 away, within 1 but not 0.6; from height
    /// 3 the floor is 2 away, beyond 1.9.
    /// </summary>
    [Theory]
    [InlineData(-3, 1, 0, 0.1f, -3f)]
    [InlineData(0.8f, 1, 0, 1, 1.5f)]
    [InlineData(6, 2, 0, 2, 4.5f)]
    [InlineData(0.8f, 1, 0, 0.6f, null)]
    [InlineData(3, 3, 0, 1.9f, null)]
    public void The_nearest_point_keeps_its_clearance_and_lies_within_the_radius(
        float x, float y, float z, float radius, float? nearestX)
    {
        using TestGame game = TestGame.With(Room);
        Assert.Equal(nearestX is not null, NavigationMesh.FindNearest(new Vector3(x, y, z), radius, out Vector3 nearest));
        if (nearestX is { } expected)
            Assert.Equal(new Vector3(expected, 1, 0), nearest);
    }

    [Fact]
    public void A_path_takes_the_short_way_round_furniture_for_as_long_as_it_stands_there()
    {
        using TestGame game = TestGame.With(Room);
        NavigationMesh.FindPath(new Vector3(-3, 1, 1), new Vector3(3, 1, 1), path);
        // The range leaves out start and goal. The margin's corner is cut off at a slant: 1 + 0.5
        // * tan(22.5°) = 1.207.
        Assert.Equal([new Vector3(-1.207f, 1, 2.5f), new Vector3(1.207f, 1, 2.5f)], path[1..^1]);

        // The blocked part now ends at z = 0.5, so the straight line at z = 1 is free.
        game["Table"].Transform.Position += new Vector3(0, 0, -2);
        NavigationMesh.FindPath(new Vector3(-3, 1, 1), new Vector3(3, 1, 1), path);
        Assert.Equal([new Vector3(-3, 1, 1), new Vector3(3, 1, 1)], path);
    }

    [Fact]
    public void A_walk_to_a_place_that_is_cut_off_ends_as_near_as_it_can()
    {
        using TestGame game = TestGame.With(Room);
        // The table is now 12 long and cuts the floor of 10 in two. The path ends at the table's
        // margin on the near side.
        game["Table"].Transform.LocalScale = new Vector3(1, 1, 3);
        NavigationMesh.FindPath(new Vector3(-3, 1, 1), new Vector3(3, 1, 1), path);
        Assert.Equal(new Vector3(-1.5f, 1, 1), path[^1]);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(240)]
    public void An_agent_walks_round_the_table_at_its_speed_and_stops(int framesPerSecond)
    {
        using TestGame game = TestGame.With(Room, new TestOptions { FramesPerSecond = framesPerSecond });
        NavigationAgent agent = game.Get<NavigationAgent>("Walker");
        Assert.True(agent.SetDestination(new Vector3(3, 1, 1)));
        // The first leg is about 2.34 long and takes 1.17 s, so at 1.9 s the agent is on the
        // stretch along the table's end, heading along x.
        game.Run(1.9f);
        Assert.Equal(2, agent.Velocity.X, 0.01f);
        Assert.Equal(2.5f, agent.Transform.Position.Z, 0.01f);
        Assert.Equal(90, agent.Transform.EulerAngles.Y, 1f);

        game.Run(2.5f);
        // The whole way of about 7.1 takes some 3.5 s. The agent halts 0.05 short of the goal and
        // counts that as arrived.
        Assert.Equal(0.05f, Vector3.Distance(agent.Transform.Position, new Vector3(3, 1, 1)), 0.001f);
        Assert.Equal((0, Vector3.Zero), (agent.RemainingDistance, agent.Velocity));
    }

    /// <summary>
    /// Other in the way stops the walker at -0.7 and ends its path. Standing 0.8 to the side or
    /// behind the start, Other is ignored, and the walker gets to 2.95, which is 0.05 short of the
    /// goal.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -0.7f)]
    [InlineData(0, -0.8f, 2.95f)]
    [InlineData(-3.2f, 0, 2.95f)]
    public void An_agent_stops_short_of_someone_who_stands_in_its_way_and_of_nobody_else(float x, float z, float endX)
    {
        using TestGame game = TestGame.With("""
            - { name: Floor, NavigationMesh: { outline: [[-5, -5], [5, -5], [5, 5], [-5, 5]] } }
            - { name: Other }
            - { name: Walker, position: [-3, 0, 0], NavigationAgent: { givesWayTo: Other } }
            """);
        game["Other"].Transform.Position = new Vector3(x, 0, z);
        NavigationAgent agent = game.Get<NavigationAgent>("Walker");
        agent.SetDestination(new Vector3(3, 0, 0));
        game.RunUntil(() => !agent.HasPath);
        Assert.Equal(endX, agent.Transform.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(0.3f, 90)]
    [InlineData(0.3f, 1)]
    [InlineData(0, 90)]
    public void No_path_through_a_cluttered_room_leaves_the_floor(float clearance, int turnStep)
    {
        using TestGame game = TestGame.With("""
            - name: Floor
              position: [30, 0, 0]
              NavigationMesh: { outline: [[-6, 6], [0, 6], [0, 2], [6, 2], [6, -6], [-6, -6]] }
            """);
        game.Get<NavigationMesh>("Floor").Clearance = clearance;
        // The fixed seed gives the same room and walks in each run, so a failure can be repeated.
        Random random = new(7);
        // Gives half units from -6 to 6 around the floor's centre. The point may lie in the
        // missing corner or inside a crate, and FindPath must still succeed.
        Vector3 Anywhere() => new(30 + random.Next(-12, 13) / 2f, 0, random.Next(-12, 13) / 2f);
        for (int crates = 0; crates < 16; crates++)
        {
            SceneObject crate = new("Crate");
            crate.Transform.Position = Anywhere();
            crate.Transform.EulerAngles = new Vector3(0, random.Next(360) * turnStep, 0);
            crate.Add<NavigationObstacle>().Size = new Vector3(1, 1, 2);
            // The crates stay, so each round of walks meets one more than the last.
            for (int walk = 0; walk < 20; walk++)
            {
                Assert.True(NavigationMesh.FindPath(Anywhere(), Anywhere(), path));
                foreach ((Vector3 from, Vector3 to) in path.Zip(path.Skip(1)))
                {
                    // A step of 1/16 is exact in binary, so share reaches 1 and the end point is
                    // tested too. The tiny radius makes FindNearest say whether the sample itself
                    // is walkable.
                    for (float share = 0; share <= 1; share += 0.0625f)
                        Assert.True(NavigationMesh.FindNearest(Vector3.Lerp(from, to, share), 0.001f, out _), $"{from} to {to}");
                }
            }
        }
    }
}
