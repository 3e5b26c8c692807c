namespace Quelt.Puzzles;

/// <summary>A piece of a torn scroll. Laid out whole, the pieces can make their own sockets and then scatter.</summary>
public class VisualObject_Scroll : VisualObject_SocketItem_base
{
    public static Vector3 RandomPointInBounds(Bounds bounds)
    {
        Vector3 point = RandomBetween(bounds.Min, bounds.Max);

        // Bounds that are inside out hold no point, and drawing again would never end.
        while (bounds.Contains(bounds.Center) && !bounds.ClosestPoint(point).IsSameAs(point))
        {
            Log.Info("Out of the collider! Looking for other point...");
            point = RandomBetween(bounds.Min, bounds.Max);
        }

        return point;
    }

    /// <summary>The socket is solved by dropping this piece into it, and starts unsolved although the piece lies there.</summary>
    public virtual void DropInitialLinkedSocketHere()
    {
        Puzzle_Scroll socket = DropLinkedSocket();
        socket.puzzleSolution = new PuzzleSocketData { itemIndex = itemIndex };
        socket.puzzleInitialState = new PuzzleSocketData { categoryIndex = -1, itemIndex = -1 };
        socket.puzzleSolutionCurrentState.CopyFieldValuesFrom(socket.puzzleInitialState);
    }

    public virtual void DropLinkedSocketHere() => DropLinkedSocket();

    /// <summary>Scatters the pieces under the root. The two points are offsets from it, along the world's axes.</summary>
    public virtual void ShufflePieces(SceneObject root, Vector3 boundsPointMin, Vector3 boundsPointMax)
    {
        MaybeInitialize();
        SharedRandom.Reseed(Clock.Frame);
        foreach (VisualObject_Scroll piece in root.GetAllInChildren<VisualObject_Scroll>())
        {
            piece.Transform.Position = root.Transform.Position + RandomBetween(boundsPointMin, boundsPointMax);
            piece.Transform.LocalEulerAngles = new Vector3(0, SharedRandom.Range(0f, 360f), 0);
        }
    }

    /// <summary>Puts each piece under the root on its linked socket, or else where it began. No socket is told.</summary>
    public virtual void ResetPieces(SceneObject root, Collider? c)
    {
        MaybeInitialize();
        root.GetAllInChildren<VisualObject_Scroll>().ForEach(piece => piece.ResetPosition());
    }

    public virtual void Shuffle(Collider c)
    {
        MaybeInitialize();
        Transform.Position = RandomPointInBounds(c.Bounds);
    }

    private static Vector3 RandomBetween(Vector3 min, Vector3 max) =>
        new(SharedRandom.Range(min.X, max.X), SharedRandom.Range(min.Y, max.Y), SharedRandom.Range(min.Z, max.Z));

    private Puzzle_Scroll DropLinkedSocket()
    {
        Puzzle_Scroll socket = GenerateDefaultSocket<Puzzle_Scroll>(Transform, socketLocked: false);
        linkedPuzzle = socket;
        return socket;
    }

    private void ResetPosition()
    {
        MaybeInitialize();
        if (linkedPuzzle.OrNull()?.Transform is { } socket)
            (Transform.Position, Transform.Rotation) = (socket.Position, socket.Rotation);
        else
            (Transform.LocalPosition, Transform.LocalEulerAngles) = (initialLocalPosition, initialLocalRotation);
    }
}
