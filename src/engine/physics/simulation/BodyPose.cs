namespace Grimwick.Engine;

/// <summary>
/// A body's simulated pose, and what its transform shows of it. Whatever else moves the transform wins; position and rotation
/// are judged apart, so that turning a walker each frame does not break up its walk.
/// </summary>
internal sealed class BodyPose(Transform transform)
{
    private Track<Vector3> position = new(transform.Position);
    private Track<Quaternion> rotation = new(transform.Rotation);

    public Vector3 Position => position.Notice(transform.Position).Current;

    public Quaternion Rotation => rotation.Notice(transform.Rotation).Current;

    /// <summary>Takes the result of a step.</summary>
    public void Advance(Vector3 newPosition, Quaternion newRotation)
    {
        (position.Previous, position.Current) = (position.Current, newPosition);
        (rotation.Previous, rotation.Current) = (rotation.Current, newRotation);
        Write(newPosition, newRotation);
    }

    /// <summary>Shows the pose that lies so far, 0 to 1, from the last step but one to the last.</summary>
    public void Show(float fraction)
    {
        (Vector3 toPosition, Quaternion toRotation) = (Position, Rotation);
        Write(
            position.Previous == toPosition ? toPosition : Vector3.Lerp(position.Previous, toPosition, fraction),
            rotation.Previous == toRotation ? toRotation : Quaternion.Slerp(rotation.Previous, toRotation, fraction));
    }

    private void Write(Vector3 shownPosition, Quaternion shownRotation)
    {
        if (shownPosition != position.Written)
            transform.Position = position.Written = shownPosition;
        if (shownRotation != rotation.Written)
            transform.Rotation = rotation.Written = shownRotation;
        (position.ReadBack, rotation.ReadBack) = (transform.Position, transform.Rotation);
    }

    private struct Track<T>(T start) where T : IEquatable<T>
    {
        public T Previous = start;
        public T Current = start;
        public T Written = start;
        public T ReadBack = start;

        public Track<T> Notice(T actual) => this = actual.Equals(ReadBack) ? this : new Track<T>(actual);
    }
}
