/*
 * Checks the figures' meshes and how their animator moves them, without opening a window. Start
 * loads one figure template under the name Figure, through which the tests reach its skin,
 * animator and other components. The movement tests set a speed or a flag, run the game for some
 * seconds and then measure where bones have come to in the world.
 */
using Grimwick.Presentation;

namespace Grimwick.Game.Tests;

public sealed class FigureTests
{
    [Theory]
    [InlineData("grimwick")]
    [InlineData("elvarra")]
    [InlineData("apprentice")]
    public void A_figure_and_its_coarse_form_are_light_and_carved_round_the_bones_that_move_them(string name)
    {
        using TestGame game = Start(name);
        SkinnedMeshRenderer skin = game.Get<SkinnedMeshRenderer>("Figure");
        Mesh mesh = skin.Mesh!;
        Mesh coarse = mesh.Coarser!;
        Assert.InRange(Triangles(mesh), 1, 10_000);
        Assert.InRange(Triangles(coarse), 1, Triangles(mesh) / 2);
        foreach (Mesh form in (Mesh[])[mesh, coarse])
        {
            Assert.Equal(form.Positions.Length, form.BoneWeights.Length);
            foreach ((Vector3 point, BoneWeight weight) in form.Positions.Zip(form.BoneWeights))
            {
                // The bone with the greater share counts: a blend of 0.3 picks the first, 0.7 the
                // second. Its position is brought into the skin's own space, where the mesh's
                // points are given.
                Transform bone = skin.Bones[weight.Blend < 0.5f ? weight.First : weight.Second]!;
                float distance = Vector3.Distance(point, skin.Transform.PointToLocal(bone.Position));
                Assert.True(distance < (bone.Name == "Hips" ? 1 : 0.62f), $"{point} is {distance} m from {bone.Name}");
            }
        }

        static int Triangles(Mesh form) => form.SubMeshes.Sum(corners => corners.Length) / 3;
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    [InlineData(1.6f)]
    public void A_foot_that_is_heard_to_land_stays_where_it_landed(float speed)
    {
        using TestGame game = Start("grimwick");
        game.Get<Animator>("Figure").SetFloat("Speed", speed);
        game.Run(1);
        // Steps heard in the first second are dropped, so the next sound marks a fresh landing.
        // The foot further forward is then the one that landed.
        game.Sounds.Clear();
        game.RunUntil(() => game.Sounds.Count > 0, withinSeconds: 1);
        Transform foot = new[] { game["LeftFoot"].Transform, game["RightFoot"].Transform }.MaxBy(each => each.Position.Z)!;

        Vector3 landed = foot.Position;
        game.Run(0.2f);
        // The figure walks on the spot, so a planted foot glides back at walking speed. At 0.5
        // that is 0.1 m in 0.2 s, and adding it must give the landing place to within 3 cm.
        Assert.InRange(Vector3.Distance(landed, foot.Position + Vector3.UnitZ * speed * 0.2f), 0, 0.03f);
    }

    [Theory]
    [InlineData("HoldTorch", "RightHand")]
    [InlineData("GiveBook", "LeftHand")]
    public void A_flag_brings_Grimwicks_hand_to_its_goal_and_lets_it_sink_again(string pose, string hand)
    {
        using TestGame game = Start("grimwick");
        game.Get<Animator>("Figure").SwitchOn(pose);
        game.Run(2);
        // The flag's name is also the name of the object that marks the hand's goal.
        Assert.InRange(Vector3.Distance(game[hand].Transform.Position, game[pose].Transform.Position), 0, 0.01f);

        game.Get<Animator>("Figure").SwitchOff(pose);
        game.Run(2);
        Assert.InRange(game[hand].Transform.Position.Y, 0.8f, 0.9f);
    }

    [Fact]
    public void Grimwick_recovers_from_a_seizure_and_then_stands_without_allocating()
    {
        using TestGame game = Start("grimwick");
        game.Get<Animator>("Figure").SwitchOn("Seizure");
        game.Run(3);
        Assert.True(game.Get<SeizureBones>("Figure").Enabled && game.Get<AudioSource>("Groans").Volume > 0.5f);
        Assert.InRange(game["Head"].Transform.Position.Y, 1, 1.42f);

        game.Get<Animator>("Figure").SwitchOff("Seizure");
        game.Run(5);
        // The standing range begins above the seizure's upper limit of 1.42, so a figure still
        // bent over fails.
        Assert.InRange(game["Head"].Transform.Position.Y, 1.48f, 1.54f);
        Assert.Equal(0, game.Get<AudioSource>("Groans").Volume);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static TestGame Start(string figure) =>
        TestGame.With($"  - {{ template: figures/{figure}, name: Figure }}", new TestOptions { Content = TestContent.OfGame() });
}
