/*
 * Checks which socket takes a gear after a drop, a trip home, a load or a switch-off, and that the
 * socket it left becomes free. Besides the three pegs, each gear has a socket of its own at its
 * starting place, named after it with _InitialSocket. Most tests carry gears with the shared
 * board, then compare places with the occupied flags, because a gear can lie at a socket without
 * holding it.
 */
namespace Grimwick.Puzzles.Tests;

public sealed class SocketTests : IDisposable
{
    private readonly SocketBoard board = new();

    private TestGame Game => board.Game;

    public void Dispose() => board.Dispose();

    [Theory]
    [InlineData("open", 1)]
    [InlineData("taken", 0)]
    [InlineData("locked", 0)]
    [InlineData("other item", 0)]
    [InlineData("other category", 0)]
    [InlineData("blocked", 0)]
    public void An_item_settles_in_the_nearest_socket_that_takes_it(string peg, float x)
    {
        // Each case but the first gives Peg2 one reason to refuse. Gear1, dropped right on it,
        // must then fall back to Peg1 at x = 0.
        Puzzle_Gear wanted = board.Peg(2);
        (wanted.occupied, wanted.locked) = (peg == "taken", peg == "locked");
        (wanted.requireSameItemIndex, wanted.requireSameCategoryIndex) = (peg == "other item", peg == "other category");
        (wanted.checkObstaclesBeforePlacing, wanted.checkObstaclesLayer) = (true, LayerMask.All);
        // The obstacle check is on in all six cases, but the collider on the peg is enabled only
        // in the blocked one.
        wanted.Owner.Add<SphereCollider>().Enabled = peg == "blocked";
        board.Carry(1, "Peg2");
        board.AssertAt(1, x, 0);
        // Peg1 wants item 1 and is solved just when Gear1 fell back to it; Peg2 wants item 2, so
        // Gear1 never solves it.
        Assert.Equal((x == 0, false), (board.Peg(1).IsSolved, wanted.IsSolved));
        Assert.Equal((DraggableState.Idle, true), (board.Gear(1).DragState, Game.Get<Collider>("Gear1").Enabled));
    }

    [Fact]
    public void A_tap_leaves_an_item_where_it_is_and_a_second_finger_changes_nothing()
    {
        // The second finger points at Peg1, so a drag it was allowed to make would carry Gear3
        // away from x = 2.
        PointerEvent finger = new(0), second = new(1) { Over = Game["Board"], WorldPosition = new(10, 0, 10) };
        board.Gear(3).OnPointerDown(finger);
        board.Gear(3).OnPointerDown(second);
        board.Gear(3).OnDrag(second);
        board.Gear(3).OnPointerUp(second);
        // The first finger still holds the gear, so the release of the second must not put out the
        // preview.
        Assert.True(Game.Get<Addons.Highlight>("Gear3_socketTargetPreview").Highlighted);
        board.Gear(3).OnPointerUp(finger);
        Game.Run(0.5f);
        board.AssertAt(3, 2, -1);
        Assert.True(Game.Get<PuzzleSocket>("Gear3_InitialSocket").occupied);
    }

    [Fact]
    public void An_item_sent_home_frees_its_socket_and_takes_its_own_again()
    {
        board.Carry(1, "Peg1");
        board.Gear(1).PopToStartPosition();
        Game.Run(0.5f);
        board.AssertAt(1, 0, -1);
        Assert.Equal((false, false), (board.Peg(1).occupied, board.Peg(1).IsSolved));

        // Home again, it holds its own socket, and a second item goes elsewhere.
        Assert.Same(board.Gear(1).Transform, Game.Get<PuzzleSocket>("Gear1_InitialSocket").occupiedBy);
        // The gear is dropped on a taken socket and falls back to Peg1, which it can take only if
        // the trip home really freed it.
        board.Carry(2, "Gear1_InitialSocket");
        board.AssertAt(1, 0, -1);
        Assert.Same(board.Gear(2).Transform, board.Peg(1).occupiedBy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_item_sent_home_from_where_it_began_keeps_its_socket_from_a_second_item(bool putBackFirst)
    {
        // Putting the gear back by hand makes it leave its socket and take it again, a different
        // way to the same starting point.
        if (putBackFirst)
            board.Carry(1, "Gear1_InitialSocket");
        // The socket the gear leaves and the one it goes to are the same here, so freeing the old
        // one must not leave it empty.
        board.Gear(1).PopToStartPosition();
        Game.Run(0.5f);

        // Peg1 and Gear2's own socket are as near as the taken socket; Peg1 comes first.
        board.Carry(2, "Gear1_InitialSocket");
        board.AssertAt(1, 0, -1);
        board.AssertAt(2, 0, 0);
        Assert.Same(board.Gear(1).Transform, Game.Get<PuzzleSocket>("Gear1_InitialSocket").occupiedBy);
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("locked")]
    [InlineData("for another item")]
    [InlineData("blocked")]
    public void An_item_sent_home_leaves_the_socket_there_empty_when_that_socket_refuses_it(string refusal)
    {
        // The gear has to be away first, so that its own socket is empty when it is made to
        // refuse.
        board.Carry(1, "Peg1");
        PuzzleSocket home = Game.Get<PuzzleSocket>("Gear1_InitialSocket");
        home.locked = refusal == "locked";
        (home.requireSameItemIndex, home.itemIndex) = (refusal == "for another item", 2);
        (home.checkObstaclesBeforePlacing, home.checkObstaclesRadius, home.checkObstaclesLayer) = (true, 0.1f, LayerMask.All);
        home.Owner.Add<SphereCollider>().Enabled = refusal == "blocked";
        home.Owner.SetActive(refusal != "switched off");
        board.Gear(1).PopToStartPosition();
        Game.Run(0.5f);
        board.AssertAt(1, 0, -1);
        // The gear lies at its starting place again, yet no socket claims it: Peg1 was let go and
        // its own socket refused it.
        Assert.Equal((false, false, null), (board.Peg(1).occupied, home.occupied, home.occupiedBy));
    }

    [Fact]
    public void An_item_switched_off_and_on_makes_no_second_socket_and_is_let_go()
    {
        board.Carry(1, "Peg1");
        // This press is never released, so Gear2 is still held when the board is switched off.
        board.Gear(2).OnPointerDown(new PointerEvent(0));
        Game["Board"].SetActive(false);
        Game["Board"].SetActive(true);
        // Three pegs and one own socket for each of the three gears; a second set made on
        // switching on would raise the count.
        Assert.Equal(6, Find.All<PuzzleSocket>().Count());
        board.Carry(1, "Peg3");
        // A fresh finger can move Gear2 only if the old press was forgotten.
        board.Carry(2, "Peg2");
        Assert.Equal((false, true), (board.Peg(1).occupied, board.Peg(2).IsSolved));
    }

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(3, 2, 1)]
    [InlineData(2, 1, 3)]
    public void A_load_seats_the_named_items_in_whatever_order(params int[] order)
    {
        // The peg number is the index, so entry 0 is padding. Pegs 1 and 2 are to hold items 1 and
        // 2, and the 0 for Peg3 means that it is to be empty.
        int[] saved = [0, 1, 2, 0];
        // Both gears begin on the wrong pegs, so loading Peg1 must turn out Gear2 and loading Peg3
        // must turn out Gear3, whichever comes first.
        board.Carry(2, "Peg1");
        board.Carry(3, "Peg3");
        foreach (int peg in order)
            board.Peg(peg).LoadData(ScriptData.Write(new PuzzleSocketData { itemIndex = saved[peg] }), 0);
        board.AssertAt(1, 0, 0);
        board.AssertAt(2, 1, 0);
        board.AssertAt(3, 2, -1);
        Assert.Equal(["Peg1", "Peg2"], Find.All<PuzzleSocket>().Where(socket => socket.occupied).Select(socket => socket.Name));
        // Carrying a loaded gear away must free its peg, as it does for a gear seated by hand.
        board.Carry(1, "Peg3");
        Assert.False(board.Peg(1).occupied);
    }

    [Fact]
    public void A_load_gives_each_socket_its_own_of_two_like_items_and_refuses_an_unknown_one()
    {
        // Gears 1 and 2 now share an index, so the load of Peg2 must pass over the one that Peg1
        // already holds.
        board.Gear(2).itemIndex = 1;
        board.Peg(1).LoadData(ScriptData.Write(new PuzzleSocketData { itemIndex = 1 }), 0);
        board.Peg(2).LoadData(ScriptData.Write(new PuzzleSocketData { itemIndex = 1 }), 0);
        // No gear has index 9; the load reports it and leaves Gear2 seated in Peg2.
        board.Peg(2).LoadData(ScriptData.Write(new PuzzleSocketData { itemIndex = 9 }), 0);
        Game.ExpectError("Board/Peg2", "item 9");
        board.AssertAt(1, 0, 0);
        board.AssertAt(2, 1, 0);
    }
}
