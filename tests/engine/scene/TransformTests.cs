/*
 * Pins down the rotation convention and the link between local and world positions. The first two
 * tests need no game: they turn angles into a rotation and compare a turned axis or the angles
 * read back. The last one moves a piece between two randomly placed parents in a running game.
 */
namespace Grimwick.Engine.Tests;

public class TransformTests
{
    /// <summary>
    /// The order of turns is roll, pitch, yaw: for (-90, 90, 0) the pitch lifts forward to +Y and
    /// the yaw leaves it there, while yaw first would end at +X.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-90, 90, 0, 0, 1, 0)]
    [InlineData(0, 90, 90, 1, 0, 0)]
    public void Angles_turn_the_forward_axis_the_left_handed_way(float x, float y, float z, float fx, float fy, float fz) =>
        Assert.True(Rotations.Euler(x, y, z).Rotate(Vector3.UnitZ).IsSameAs(new Vector3(fx, fy, fz)));

    /// <summary>
    /// Readings wrap by whole turns, so -90 becomes 270, 400 becomes 40 and 360 becomes 0. At a
    /// pitch of 90, where yaw and roll share an axis, the turn is read as yaw.
    /// </summary>
    [Theory]
    [InlineData(-50, 0, 0, 310, 0, 0)]
    [InlineData(20, -90, 400, 20, 270, 40)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(0, 360, 180, 0, 0, 180)]
    public void Angles_read_back_from_0_to_360(float x, float y, float z, float rx, float ry, float rz) =>
        Assert.Equal(new Vector3(rx, ry, rz), Rotations.Euler(x, y, z).ToEuler());

    [Fact]
    public void A_world_position_reads_back_equal_far_away_and_under_any_parent()
    {
        using TestGame game = new();
        SceneObject[] boards = [new("One"), new("Two")];
        SceneObject piece = new("Piece", boards[0]);
        for (int i = 0; i < 2000; i++)
        {
            foreach (SceneObject board in boards)
            {
                board.Transform.LocalPosition = SharedRandom.InsideUnitSphere * 30;
                board.Transform.LocalEulerAngles = SharedRandom.InsideUnitSphere * 180;
                // Each factor stays between 0.1 and 1.9, so no axis collapses to zero and a world
                // position can be turned back into a local one.
                board.Transform.LocalScale = Vector3.One + SharedRandom.InsideUnitSphere * 0.9f;
            }

            Vector3 position = SharedRandom.InsideUnitSphere * 30;
            piece.Transform.Position = position;
            // The piece starts under the first board and pass 0 picks the second, so each pass is
            // a real change of parent, which must keep the world position.
            piece.SetParent(boards[(i + 1) % 2]);
            Assert.True(piece.Transform.Position.IsSameAs(position));
        }
    }
}
