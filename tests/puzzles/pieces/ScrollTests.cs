/*
 * Checks scroll pieces that are shuffled over a desk and put back, and a vessel whose drawer opens
 * after a delay. The shuffle and reset are called on a single piece but must move all four.
 */
namespace Grimwick.Puzzles.Tests;

public sealed class ScrollTests
{
    [Fact]
    public void Shuffled_pieces_land_within_the_bounds_and_a_reset_puts_them_on_their_sockets()
    {
        using TestGame game = TestGame.With("""
            - name: Desk
              position: [5, 1, 5]
              rotation: [0, 90, 0]
              BoxCollider: { size: [2, 0.2, 2] }
              children:
                - name: Piece
                  position: [3, 0, 0]
                  repeat: { count: 4, step: [1, 0, 0] }
                  VisualObject_Scroll: { itemIndex: 7 }
            """);
        List<VisualObject_Scroll> pieces = [.. Find.All<VisualObject_Scroll>()];
        Collider desk = game.Get<Collider>("Desk");
        // Bounds are in world space, about 4 to 6 in x and z. The pieces start at local x 3 to 6,
        // outside the half width of 1, so an unmoved piece fails.
        void AssertOnDesk() => Assert.All(pieces, piece => Assert.True(desk.Bounds.Contains(piece.Transform.Position)));

        pieces[0].DropInitialLinkedSocketHere();
        pieces[0].ShufflePieces(desk.Owner, new(-1, 0, -1), new(1, 0, 1));
        AssertOnDesk();
        pieces[0].ResetPieces(desk.Owner, null);
        // The pieces must return to their own starting places in order, read in the desk's space
        // and rounded to absorb float error.
        Assert.Equal([3, 4, 5, 6], pieces.Select(piece => MathF.Round(piece.Transform.LocalPosition.X, 3)));
        pieces.ForEach(piece => piece.Shuffle(desk));
        AssertOnDesk();

        Puzzle_Scroll socket = game.Get<Puzzle_Scroll>("Piece1_InitialSocket");
        Assert.False(socket.CheckIfSolved());
        // The shuffle left the socket unsolved; occupying it with the first piece solves it at
        // once.
        socket.Occupy(pieces[0].Transform);
        Assert.True(socket.IsSolved);
    }

    [Theory]
    [InlineData(true, 1.1f)]
    [InlineData(false, 0.1f)]
    public void A_vessel_opens_after_its_delay_and_offers_its_hotspots(bool closeUp, float delay)
    {
        using TestGame game = TestGame.With("""
            - { name: View, tag: MainCamera, Camera: {}, MainView: {} }
            - name: Vessel
              CloseUp: {}
              ScrollVessel:
                drawerTransform: Handle
                openDelta: [0, 0, -1]
                openDuration: 0.5
                cameraDirection: -1
                cameraLeft: Left
                drawerHandleHS: Handle
                contentHS: Content
                scrollHS: Scroll
              children:
                - { name: Left, GameCamera: {} }
                - { name: Handle, Hotspot: {} }
                - { name: Content, Hotspot: {} }
                - { name: Scroll, Hotspot: { isOn: false } }
            """);
        game.Step();
        game.Get<ScrollVessel>("Vessel").DoOpenVessel(closeUp);
        // Stops 0.04 s before the opening is due, when the drawer must not have moved at all. The
        // next 0.6 s cover that rest and the 0.5 s of movement, with 0.06 s to spare.
        game.Run(delay - 0.04f);
        Assert.Equal(0, game["Handle"].Transform.LocalPosition.Z);
        game.Run(0.6f);
        Assert.Equal(-1, game["Handle"].Transform.LocalPosition.Z);
        // Just one hotspot may be available at the end, so the handle must have been withdrawn;
        // which of the other two is offered depends on the close-up.
        Assert.Equal(closeUp ? "Scroll" : "Content", Assert.Single(Find.All<Hotspot>(), hotspot => hotspot.IsAvailable).Name);
    }
}
