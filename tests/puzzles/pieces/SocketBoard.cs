/*
 * Sets up the board that the socket tests share, and moves gears on it the way a finger would.
 * Carry plays a whole drag and lets the gear settle, and AssertAt then compares its place relative
 * to the board. Gears and pegs are numbered from 1, as their names are.
 */
namespace Grimwick.Puzzles.Tests;

/// <summary>Three pegs at x = 0, 1 and 2, on a board far from the origin, behind gears of 10, 20 and 40 teeth.</summary>
internal sealed class SocketBoard : IDisposable
{
    public TestGame Game { get; } = TestGame.With("""
        - name: Board
          position: [10, 0, 10]
          children:
            - { name: Peg1, Puzzle_Gear: { canBeUnsolved: true, puzzleSolution: { itemIndex: 1 } } }
            - { name: Peg2, position: [1, 0, 0], Puzzle_Gear: { canBeUnsolved: true, puzzleSolution: { itemIndex: 2 } } }
            - { name: Peg3, position: [2, 0, 0], Puzzle_Gear: { puzzleSolution: { itemIndex: -1 } } }
            - name: Gear1
              position: [0, 0, -1]
              BoxCollider: {}
              VisualObject_Gear: { itemIndex: 1, teethCount: 10, smoothSpeed: 20, dropSocket: true }
            - name: Gear2
              position: [1, 0, -1]
              VisualObject_Gear: { itemIndex: 2, teethCount: 20, smoothSpeed: 20, dropSocket: true }
            - name: Gear3
              position: [2, 0, -1]
              VisualObject_Gear: { itemIndex: 3, teethCount: 40, smoothSpeed: 20, dropSocket: true }
            - { name: Train, GearTrain: { speedMax: 90, accelerationToOn: 90, decelerationToOff: 90 } }
        """);

    public VisualObject_Gear Gear(int number) => Game.Get<VisualObject_Gear>($"Gear{number}");

    public Puzzle_Gear Peg(int number) => Game.Get<Puzzle_Gear>($"Peg{number}");

    /// <summary>
    /// Sends the whole gesture with one pointer, since a gear ignores a finger other than the one
    /// that pressed it. The target is given in world space: Peg2 is at (11, 0, 10). The half second
    /// at the end gives the gear time to glide into its place.
    /// </summary>
    public void Carry(int gear, string to)
    {
        PointerEvent finger = new(0) { Over = Game["Board"], WorldPosition = Game[to].Transform.Position };
        Gear(gear).OnPointerDown(finger);
        Gear(gear).OnBeginDrag(finger);
        Gear(gear).OnDrag(finger);
        Gear(gear).OnPointerUp(finger);
        Gear(gear).OnEndDrag(finger);
        Game.Run(0.5f);
    }

    /// <summary>
    /// Places are local to the board, so Peg1 is (0, 0) and Gear1 starts at (0, -1).
    /// </summary>
    public void AssertAt(int gear, float x, float z) =>
        Assert.True(Gear(gear).Transform.LocalPosition.IsSameAs(new(x, 0, z)), $"It is at {Gear(gear).Transform.LocalPosition}.");

    public void Dispose() => Game.Dispose();
}
