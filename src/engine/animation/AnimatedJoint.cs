namespace Grimwick.Engine;

/// <summary>One object that an animator poses, with the blend that is being worked out for it.</summary>
internal sealed class AnimatedJoint(Transform transform)
{
    private Channel position = new(transform.LocalPosition.AsVector4());
    private Channel rotation = new(transform.LocalRotation.AsVector4());
    private Channel scale = new(transform.LocalScale.AsVector4());

    /// <summary>From now on the animator sets these channels every frame, to their rest values where no clip speaks.</summary>
    public void Claim(bool moves, bool turns, bool scales)
    {
        position.IsClaimed |= moves;
        rotation.IsClaimed |= turns;
        scale.IsClaimed |= scales;
    }

    public void Add(AnimationTrack track, float time, float weight)
    {
        if (track.Position is not null)
            position.Add(track.Position.At(time).AsVector4(), weight);
        if (track.Scale is not null)
            scale.Add(track.Scale.At(time).AsVector4(), weight);
        if (track.Rotation is null)
            return;

        // A quaternion and its negative are one rotation, but would cancel in a sum.
        Vector4 turn = Rotations.Euler(track.Rotation.At(time)).AsVector4();
        rotation.Add(Vector4.Dot(turn, rotation.Value + rotation.Sum * 4) < 0 ? -turn : turn, weight);
    }

    public void FinishLayer()
    {
        position.FinishLayer();
        rotation.FinishLayer();
        scale.FinishLayer();
    }

    public void Write()
    {
        if (!transform.Exists())
            return;
        if (position.IsClaimed)
            transform.LocalPosition = position.Take().AsVector3();
        if (rotation.IsClaimed)
            transform.LocalRotation = rotation.Take().AsQuaternion();
        if (scale.IsClaimed)
            transform.LocalScale = scale.Take().AsVector3();
    }

    private struct Channel(Vector4 rest)
    {
        private readonly Vector4 rest = rest;
        private float weights;

        public bool IsClaimed { get; set; }

        /// <summary>What the finished layers have made of it.</summary>
        public Vector4 Value { get; private set; } = rest;

        public Vector4 Sum { get; private set; }

        public void Add(Vector4 value, float weight) => (Sum, weights) = (Sum + value * weight, weights + weight);

        public void FinishLayer() => (Value, Sum, weights) = (Value * (1 - weights) + Sum, default, 0);

        public Vector4 Take()
        {
            Vector4 taken = Value;
            Value = rest;
            return taken;
        }
    }
}
