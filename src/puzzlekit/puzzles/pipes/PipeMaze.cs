namespace Grimwick.PuzzleKit;

/// <summary>
/// A grid of pipe tiles seen as a maze. Each tile is 3 by 3 cells: its centre is open, and so is the middle of each side
/// that has an exit. A wall one cell thick runs round the whole, so the first tile's centre is (2, 2). y runs downwards.
/// </summary>
/// <param name="types">Of each tile, row by row.</param>
/// <param name="turns">Clockwise quarter turns of each tile, 0 to 3.</param>
public sealed class PipeMaze(int columns, int rows, IReadOnlyList<int> types, IReadOnlyList<int> turns)
{
    public const int Straight = 1, Tee = 2, Corner = 3, Cross = 4;

    private const int Up = 0, Right = 1, Down = 2, Left = 3;

    private int Width => 3 * columns + 2;

    private int Height => 3 * rows + 2;

    public bool Contains((int X, int Y) cell) => cell.X >= 0 && cell.X < Width && cell.Y >= 0 && cell.Y < Height;

    /// <summary>Whether open cells lead from one cell to the other. The end cell itself may be a wall.</summary>
    public bool Joins((int X, int Y) start, (int X, int Y) end)
    {
        bool[,] visited = new bool[Width, Height];
        Stack<(int X, int Y)> ahead = new([start]);
        while (ahead.TryPop(out (int X, int Y) cell))
        {
            if (cell == end)
                return true;
            (int x, int y) = cell;
            if (!IsOpen(x, y) || visited[x, y])
                continue;
            visited[x, y] = true;
            ahead.Push((x + 1, y));
            ahead.Push((x - 1, y));
            ahead.Push((x, y + 1));
            ahead.Push((x, y - 1));
        }

        return false;
    }

    private bool IsOpen(int x, int y)
    {
        if (x <= 0 || y <= 0 || x >= Width - 1 || y >= Height - 1)
            return false;
        int tile = (y - 1) / 3 * columns + (x - 1) / 3;
        return ((x - 1) % 3, (y - 1) % 3) switch
        {
            (1, 1) => true,
            (1, 0) => HasExit(tile, Up),
            (2, 1) => HasExit(tile, Right),
            (1, 2) => HasExit(tile, Down),
            (0, 1) => HasExit(tile, Left),
            _ => false,
        };
    }

    private bool HasExit(int tile, int side) => (types[tile], (side - turns[tile] + 4) % 4)
        is (Straight, Up or Down) or (Tee, not Left) or (Corner, Up or Right) or (Cross, _);
}
