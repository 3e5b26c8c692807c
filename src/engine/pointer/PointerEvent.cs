namespace Grimwick.Engine;

/// <summary>The state of one pointer. All its events hand out the same object, so one that is kept stays up to date.</summary>
public sealed class PointerEvent(int id)
{
    public const int Mouse = -1;
    public const int Pad = -2;

    /// <summary>A finger's number, <see cref="Mouse"/> or <see cref="Pad"/>.</summary>
    public int Id { get; } = id;

    /// <summary>Pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The object of the widget or collider under the pointer.</summary>
    public SceneObject? Over { get; set; }

    /// <summary>What the pointer was over when it last went down.</summary>
    public SceneObject? Pressed { get; set; }

    public bool IsOverWidget { get; set; }

    /// <summary>Where the pointer's ray meets a collider; zero when it meets none.</summary>
    public Vector3 WorldPosition { get; set; }
}
