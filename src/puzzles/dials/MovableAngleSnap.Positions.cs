namespace Quelt;

public partial class MovableAngleSnap
{
    /// <summary>How many positions there are; at least 1.</summary>
    public int snapPositions;

    /// <summary>Positions are laid out along it, but only their y angles are compared.</summary>
    public Vector3 rotationAxis;

    /// <summary>The number of the position that the dial starts in.</summary>
    public int snapValueOffset;

    /// <summary>Local Euler angles.</summary>
    protected readonly List<Vector3> cachedPositions = [];

    /// <summary>Writing it lays the positions out afresh.</summary>
    [RunTime]
    public int SnapPositions
    {
        get => snapPositions;
        set
        {
            if (!CheckCount(value))
                return;
            snapPositions = value;
            Log.Info("SETTING SNAP POSITIONS FROM SNAPPOSITIONS");
            UpdateSnapPositions();
        }
    }

    public virtual void MaybeUpdateSnapPositions()
    {
        if (cachedPositions.Count != snapPositions && snapPositions > 0)
            UpdateSnapPositions();
    }

    /// <summary>The first position is wherever the dial now stands.</summary>
    public virtual void UpdateSnapPositions()
    {
        if (!CheckCount(snapPositions))
            return;
        Vector3 start = Transform.LocalEulerAngles, step = rotationAxis.Normalized() * (360f / snapPositions);
        cachedPositions.Clear();
        cachedPositions.AddRange(Enumerable.Range(0, snapPositions).Select(i => start + i * step));
    }

    /// <summary>The nearest position's number; of two as near, the first. With no positions the index is -1.</summary>
    public virtual int CalcNearestSnapValue(
        Vector3 referenceLocalEulerAngles, out int _nearestAngleIndex, out float _nearestAngle)
    {
        (_nearestAngleIndex, _nearestAngle) = (-1, 999);
        if (!CheckCount(snapPositions))
            return currentSnapValue;
        MaybeUpdateSnapPositions();
        Vector3 reference = referenceLocalEulerAngles * rotationAxis;
        foreach ((int index, Vector3 position) in cachedPositions.Index())
        {
            float distance = MathF.Abs(reference.Y % 360 - position.Y % 360) % 360;
            distance = MathF.Min(distance, 360 - distance);
            Log.Info(FormattableString.Invariant($"({distance}:angle is between {reference} and {position} )"));
            if (distance < _nearestAngle)
                (_nearestAngleIndex, _nearestAngle) = (index, distance);
        }

        return NumberOf(_nearestAngleIndex);
    }

    /// <summary>Null when no position has that number.</summary>
    internal int? IndexOf(int value)
    {
        for (int index = 0; index < snapPositions; index++)
        {
            if (NumberOf(index) == value)
                return index;
        }

        return null;
    }

    /// <summary>A negative offset gives negative numbers.</summary>
    private int NumberOf(int index) => (index + snapValueOffset) % snapPositions;

    private bool CheckCount(int count)
    {
        if (count < 1)
            Log.Error($"The number of snap positions is {count}, and must be at least 1.", this);
        return count >= 1;
    }
}
