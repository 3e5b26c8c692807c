namespace Grimwick.Game.Tests;

/// <summary>Walks and turns the first-person character with keys and mouse, two sticks, or the on-screen controls.</summary>
public sealed class FirstPersonPlayer(TestGame game)
{
    public Vector3 Position => game["Character"].Transform.Position;

    public Transform Head => game["Character/Head"].Transform;

    private InputFamily Family => game.Player.Family;

    private ScriptedDevices Devices => game.Devices;

    /// <summary>Turns toward a place on the floor and walks straight there.</summary>
    public void WalkTo(Vector3 place)
    {
        Vector3 way = (place - Position) with { Y = 0 };
        if (way.Length() < 0.3f)
            return;
        Face(place with { Y = Head.Position.Y });

        // The character glides a little after the player lets go.
        Push(Vector2.UnitY, () => game.RunUntil(
            () => Vector3.Dot(place - Position, way.Normalized()) < 0.15f, withinSeconds: 10, what: $"walking to {place}"));
        game.Run(0.3f);
    }

    /// <summary>Holds the walk controls in one of four directions: x is to the right and y ahead.</summary>
    public void Push(Vector2 direction, Action meanwhile)
    {
        (Key key, string button) = direction switch
        {
            { X: > 0 } => (Key.D, "WalkRight"),
            { X: < 0 } => (Key.A, "WalkLeft"),
            { Y: > 0 } => (Key.W, "WalkForward"),
            _ => (Key.S, "WalkBackward"),
        };
        switch (Family)
        {
            case InputFamily.Mouse:
                Devices.Hold(key);
                meanwhile();
                Devices.Release(key);
                break;
            case InputFamily.Gamepad:
                Devices.SetLeftStick(direction);
                meanwhile();
                Devices.SetLeftStick(Vector2.Zero);
                break;
            default:
                Vector2 pixel = game["MoveStick"].IsActive ? On("MoveStick", direction * 0.98f) : ScriptedPlayer.Locate(button);
                Devices.FingerDown(pixel);
                meanwhile();
                Devices.FingerUp(pixel);
                break;
        }

        game.Step();
    }

    public void Face(Vector3 point)
    {
        if (Family != InputFamily.Touch)
        {
            // Mouse look wakes with the first movement of the mouse.
            if (Family == InputFamily.Mouse)
                Devices.MoveMouseBy(Vector2.UnitY);
            game.Step(2);
            game.Player.LookAt(point);
            return;
        }

        Devices.FingerDown(On("LookStick", Vector2.Zero));
        game.Step();
        game.RunUntil(() =>
        {
            Vector3 wanted = Rotations.LookAlong(point - Head.Position).ToEuler(), now = Head.EulerAngles;
            Vector2 off = new(Scalars.DeltaAngle(now.Y, wanted.Y), Scalars.DeltaAngle(wanted.X, now.X));
            Devices.FingerMove(On("LookStick", Vector2.Clamp(off / 10, -Vector2.One, Vector2.One)));
            return off.Length() < 1;
        }, what: $"turning to {point}");
        Devices.FingerUp(On("LookStick", Vector2.Zero));
        game.Step();
    }

    /// <summary>Works the lock in the middle of the view.</summary>
    public void Use()
    {
        game.Step(2);
        if (Family == InputFamily.Touch)
            game.Player.Click("btn_PuzzleMobile");
        else
            game.Press(Family == InputFamily.Mouse ? Key.MouseLeft : Key.PadSouth);
    }

    private Vector2 On(string stick, Vector2 tilt)
    {
        Rect area = game.Get<WidgetRect>(stick).ScreenBounds;
        return area.Center + tilt * area.Size / 2;
    }
}
