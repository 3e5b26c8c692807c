/*
 * Runs small physics scenes and checks where bodies end up, which contacts they report and what
 * the steps allocate. Two components help from inside the scenes: Pusher drives a body with a
 * steady force, and ContactDiary writes down each contact call in order. Tests with a frame rate
 * run at 15 and 240 frames a second and expect the same outcome. Many tolerances are a centimetre
 * or less, so changing a size in a scene means working out the expected numbers again.
 */
namespace Grimwick.Engine.Tests;

public class BodyTests
{
    /// <summary>
    /// The floor's top is at 0 and the wall's face at z = 5, so a capsule of radius 0.3 stops at
    /// 4.7. Force 10 against damping 5 settles at a speed of 2.
    /// </summary>
    private const string Corridor = """
        - { name: Floor, position: [0, -0.5, 0], BoxCollider: { size: [40, 1, 40] } }
        - { name: Wall, position: [0, 1, 5.05], BoxCollider: { size: [40, 2, 0.1] } }
        - name: Walker
          CapsuleCollider: { radius: 0.3, height: 1.8, center: [0, 0.9, 0] }
          RigidBody: { freeze: Rotation, friction: 0, damping: 5, interpolate: true }
          Pusher: { force: [0, 0, 10] }
          ContactDiary: {}
        """;

    [Theory]
    [InlineData(15)]
    [InlineData(240)]
    public void A_walker_glides_while_it_turns_and_a_wall_stops_it_without_a_tremble(int framesPerSecond)
    {
        using TestGame game = TestGame.With(Corridor, new TestOptions { FramesPerSecond = framesPerSecond });
        RigidBody body = game.Get<RigidBody>("Walker");
        // Long enough for the speed to settle, since damping 5 leaves less than a thousandth of
        // the difference after 1.5 s.
        game.Run(1.5f);
        for (int frame = 0; frame < framesPerSecond * 3; frame++)
        {
            float before = body.Transform.Position.Z;
            body.MoveRotation(body.Rotation * Rotations.Euler(0, 1, 0));
            game.Step();
            Vector3 now = body.Transform.Position;
            // The speed is checked only before the wall. It is taken from the shown position, so
            // uneven motion between frames would fail here.
            if (now.Z < 4.5f)
                Assert.Equal(2, (now.Z - before) * framesPerSecond, 0.02f);
            // The lower bound catches a bounce off the wall, the upper one sinking into it by more
            // than about a centimetre.
            Assert.InRange(now.Z, before - 0.0005f, 4.711f);
            Assert.InRange(now.Y, -0.011f, 0.001f);
        }

        Assert.Equal(4.7f, body.Position.Z, 0.011f);
        Assert.Equal(0, body.Position.X, 0.005f);
        // One bump each and no leave means that neither contact was ever lost, even while pressed
        // against the wall.
        Assert.Equal(["bump Floor", "bump Wall"], game.Get<ContactDiary>("Walker").Entries);
    }

    /// <summary>
    /// Both shelves reach 0.01 above their centre: half of 0.02, and a tip of 1 scaled by 0.01. The
    /// piece adds its half size of 0.03 and so rests at 0.04.
    /// </summary>
    [Theory]
    [InlineData("BoxCollider: { size: [9, 0.02, 9] }")]
    [InlineData("MeshCollider: { mesh: { TestDiamond: {} } }, scale: [9, 0.01, 9]")]
    public void A_small_piece_falls_onto_a_thin_shelf_and_stays(string shelf)
    {
        using TestGame game = TestGame.With($$"""
            - { name: Shelf, {{shelf}} }
            - { name: Piece, position: [0.1, 3, 0.1], RigidBody: {}, BoxCollider: { size: 0.06 } }
            """);
        game.Run(3);
        Assert.Equal(0.04f, game["Piece"].Transform.Position.Y, 0.011f);

        // The piece has come to rest by now and must start to fall again when its support goes.
        // One second of free fall is about 4.9, hence the limit of -4.
        game["Shelf"].Destroy();
        game.Run(1);
        Assert.True(game["Piece"].Transform.Position.Y < -4);
    }

    [Fact]
    public void A_dial_on_a_slanted_mount_turns_about_its_own_axis_and_runs_down()
    {
        using TestGame game = TestGame.With("""
            - name: Mount
              position: [30, 1, 30]
              rotation: [25, 40, 0]
              children:
                - name: Dial
                  BoxCollider: { size: [0.6, 0.6, 0.1] }
                  RigidBody: { freeze: [Position, RotationX, RotationY], angularDamping: 2 }
            """);
        RigidBody dial = game.Get<RigidBody>("Dial");

        // Its inertia is 0.06, so it starts at 2 radians a second and comes to rest after one radian.
        dial.AddTorque(dial.Transform.Forward * 0.12f + dial.Transform.Up, Push.Impulse);
        game.Run(7);
        // One radian is 57.3 degrees. The turn is about the dial's own z axis, so the push about
        // Up was swallowed by the frozen axes.
        Assert.Equal(0, Rotations.Angle(Rotations.Euler(0, 0, 57.3f), dial.Transform.LocalRotation), 0.2f);
        // Damping alone would leave a tiny speed after 7 s; exact zeros need the body to be put to
        // rest and its frozen position to be held without drift.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (dial.Transform.LocalPosition, dial.AngularVelocity));
    }

    [Fact]
    public void Small_pieces_on_a_far_board_report_their_overlap_and_are_left_where_they_were_put()
    {
        using TestGame game = TestGame.With("""
            - name: Board
              position: [30, 1.3, -30]
              rotation: [70, 33, 0]
              scale: 0.1
              children:
                - { name: Peg, SphereCollider: { radius: 0.1, isTrigger: true }, ContactDiary: {} }
                - { name: Socket, BoxCollider: { size: 0.01 } }
                - name: Gear
                  position: [0.202, 0, 0]
                  RigidBody: { useGravity: false, interpolate: true }
                  ContactDiary: {}
                  children: [{ name: Rim, SphereCollider: { radius: 0.1 } }]
            """);
        // At scale 0.1 the two spheres have a radius of 0.01 each, and their centres are 0.0202
        // apart, which leaves a gap of 0.0002.
        Transform gear = game["Gear"].Transform;
        int version = gear.Version;
        game.Step(5);
        // An unchanged version shows that the steps wrote nothing back to a body that did not
        // move.
        Assert.Equal(version, gear.Version);

        // Now they overlap by 0.0002. Peg is a trigger and must not push the gear away.
        gear.LocalPosition = new Vector3(0.198f, 0, 0);
        game.Step(2);
        Assert.Equal(new Vector3(0.198f, 0, 0), gear.LocalPosition);
        game["Peg"].Destroy();
        // The destroyed Peg can still be found until the next frame has run, so its diary is
        // fetched now.
        ContactDiary peg = game.Get<ContactDiary>("Peg");
        game.Step(2);
        // The destroyed side hears no exit, but the gear that outlives it does. Peg's diary names
        // the child Rim, which carries the collider, while the calls for Rim also reach the diary
        // on its body.
        Assert.Equal(["enter Rim", "stay Rim", "stay Rim", "stay Rim"], peg.Entries);
        Assert.Equal(["enter Peg", "stay Peg", "stay Peg", "stay Peg", "exit Peg"], game.Get<ContactDiary>("Gear").Entries);
    }

    [Fact]
    public void A_tumble_ends_the_same_in_every_run()
    {
        static Vector3 Tumble()
        {
            using TestGame game = TestGame.With("""
                - { name: Floor, BoxCollider: { size: [20, 1, 20] } }
                - name: Crate
                  position: [0, 2, 0]
                  repeat: { count: 5, step: [0.2, 2, 0], turn: [9, 20, 0] }
                  RigidBody: {}
                  BoxCollider: {}
                """);
            game.Run(3);
            return game["Crate5"].Transform.Position;
        }

        // The comparison is exact, so the smallest difference in the order of the contacts' work
        // would show in the top crate.
        Assert.Equal(Tumble(), Tumble());
    }

    [Fact]
    public void Steps_and_queries_allocate_nothing()
    {
        using TestGame game = TestGame.With(Corridor);
        List<Collider> found = new(8);
        long Measure()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(300);
            Physics.Raycast(new Ray(Vector3.UnitY, Vector3.UnitZ), out _);
            Physics.OverlapSphere(Vector3.Zero, 9, found);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round lets code be compiled and buffers grow; only the second is held to zero.
        Measure();
        Assert.Equal(0, Measure());
    }

    public sealed class Pusher : Component
    {
        public Vector3 Force { get; set; }

        /// <summary>
        /// The force is given anew in each physics step. The object must also have a RigidBody, or
        /// this call throws.
        /// </summary>
        protected override void OnStep() => Get<RigidBody>()!.AddForce(Force);
    }

    /// <summary>
    /// Tests compare the whole list, so the order and number of calls count, not just their kinds.
    /// </summary>
    public sealed class ContactDiary : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Entries { get; } = [];

        public void OnTriggerEntered(Collider other) => Entries.Add($"enter {other.Name}");

        public void OnTriggerStayed(Collider other) => Entries.Add($"stay {other.Name}");

        public void OnTriggerExited(Collider other) => Entries.Add($"exit {other.Name}");

        public void OnCollisionBegan(Collider other) => Entries.Add($"bump {other.Name}");

        public void OnCollisionEnded(Collider other) => Entries.Add($"leave {other.Name}");
    }
}
