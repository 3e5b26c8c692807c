/*
 * Plays the game at random from one seeded generator. Act draws a gesture, runs it and then steps
 * some frames. An aimed gesture goes through Try, which calls LetGo first to start from released
 * devices, while Twitch sends raw input on top of whatever is still down. Keys, sticks and fingers
 * left down by one gesture can stay so until the next LetGo. Each draw moves the shared generator
 * on, so a draw added, dropped or moved changes what a seed replays.
 */
using Grimwick.Adventure;
using Grimwick.PuzzleKit;
using Xunit.Sdk;

namespace Grimwick.Game.Tests;

/// <summary>A player with no plan and no patience, who aims about half of the time and often leaves things held down.</summary>
internal sealed class Fidget(TestGame game, Random random)
{
    private const int Fingers = 3;

    private static readonly Key[] DeskKeys =
    [
        Key.MouseLeft, Key.MouseLeft, Key.MouseLeft, Key.MouseRight, Key.MouseMiddle, Key.W, Key.A, Key.S, Key.D, Key.E, Key.C,
        Key.I, Key.Tab, Key.Space, Key.Return, Key.Backspace, Key.Escape, Key.LeftShift, Key.UpArrow, Key.DownArrow,
    ];

    private static readonly Key[] PadKeys = [Key.PadSouth, Key.PadSouth, .. Enum.GetValues<Key>().Where(key => key >= Key.PadUp)];

    private ScriptedDevices Devices => game.Devices;

    private InputFamily Family => game.Options.Input;

    private Vector2 AnyPixel => new(random.Next(-20, Screen.Width + 20), random.Next(-20, Screen.Height + 20));

    private Vector2 AnyTilt => random.Next(2) == 0 ? default : new Vector2(EitherWay, EitherWay);

    private float EitherWay => random.NextSingle() * 2 - 1;

    /// <summary>One gesture, of one frame or more.</summary>
    public void Act()
    {
        // Of the 200 numbers, 100 aim, 94 twitch on the run's own devices, 3 on those of a family
        // picked at random, 2 switch windows and 1 closes the game.
        int choice = random.Next(200);
        if (choice < 100)
            Try(AimAndPress);
        else if (choice < 194)
            Twitch(Family);
        else if (choice < 197)
            Twitch(random.Pick(Enum.GetValues<InputFamily>()));
        else if (choice < 199)
            SwitchWindows();
        else
            CloseWindow();
        game.Step(random.Next(8) == 0 ? random.Next(40) : random.Next(1, 4));
    }

    /// <summary>Does something that may turn out to be impossible just now.</summary>
    public void Try(Action intention)
    {
        // Read before LetGo runs a frame, so a scene change from there on excuses any exception of
        // the intention. In an unchanged room only an unreachable target or a failed assertion is
        // forgiven.
        string room = Scenes.ActiveName;
        LetGo();
        try
        {
            intention();
        }
        catch (Exception hindrance) when (hindrance is UnreachableTargetException or XunitException || Scenes.ActiveName != room)
        {
            LetGo();
        }
    }

    /// <summary>Lets go of everything, and takes up the run's own devices again.</summary>
    public void LetGo()
    {
        // Both tables, whatever the family, since Act sometimes twitches with another family's
        // keys.
        foreach (Key key in DeskKeys.Concat(PadKeys))
            Devices.Release(key);
        Devices.SetLeftStick(Vector2.Zero);
        Devices.SetRightStick(Vector2.Zero);
        for (int finger = 0; finger < Fingers; finger++)
            Devices.FingerUp(AnyPixel, finger);
        // The releases need a frame to reach the game before its family is compared.
        game.Step();
        if (Input.Family == Family)
            return;

        if (Family == InputFamily.Touch)
        {
            Devices.FingerDown(Vector2.One);
            Devices.FingerUp(Vector2.One, canceled: true);
        }
        else
        {
            game.Press(Family == InputFamily.Mouse ? Key.Z : Key.PadSelect);
        }

        game.Step(2);
    }

    private static bool IsInSight(Component thing)
    {
        try
        {
            ScriptedPlayer.Locate(thing);
            return true;
        }
        catch (UnreachableTargetException)
        {
            return false;
        }
    }

    private void AimAndPress()
    {
        if (AnyTarget() is not { } target)
            return;
        bool hasKitCursor = Zq_GlobalPuzzleManager_Vq.instance?.currentPuzzleWithNoFocus.OrNull() is { b_FocusActivated: true };
        ScriptedPlayer hand = new(game)
        {
            PatienceSeconds = 2,
            PadCursor = hasKitCursor ? () => Zq_GlobalPuzzleManager_Vq.Required._joystickReticule!.Point : null,
        };
        hand.Aim(target);
        hand.Press();
        // One time in three the thing is dragged: half of those times towards another collider, if
        // one is found, and otherwise to a spot near its own place.
        if (random.Next(3) == 0 && target is not Control)
            hand.CarryTo(Near(random.Next(2) == 0 && AnyTarget() is Collider other ? other : target), random.NextSingle() / 3);
        if (random.Next(6) == 0)
            Twitch(Family);
        if (random.Next(10) > 0)
            hand.Release();
    }

    /// <summary>A control now and then, and otherwise something in sight, the nearer the likelier.</summary>
    private Component? AnyTarget()
    {
        Vector3 eye = Find.Live<Camera>().MaxBy(camera => camera.Depth)?.Transform.Position ?? default;
        // Next(1) can only give 0, so a paused game offers controls alone; otherwise they come up
        // once in seven. Distances are scaled by 0.4 to 2.4: a collider 2 away sorts as 0.8 to 4.8
        // and one 6 away as 2.4 to 14.4, so the farther one can still come first.
        Component[] things = random.Next(GameFlow.IsPaused ? 1 : 7) == 0
            ? [.. Find.Live<Control>().Where(control => control.IsUsable).OrderBy(_ => random.Next())]
            : [.. Find.Live<Collider>().OrderBy(part => Vector3.Distance(part.Bounds.Center, eye) * (1.4f + EitherWay))];
        // Tries 25 candidates at most, and gives null if none of them is in sight.
        return things.Take(25).FirstOrDefault(IsInSight);
    }

    private Vector3 Near(Component thing) => thing.Transform.Position + new Vector3(EitherWay, EitherWay, EitherWay) / 4;

    private void Twitch(InputFamily family)
    {
        int finger = random.Next(Fingers);
        Key key = random.Pick(family == InputFamily.Gamepad ? PadKeys : DeskKeys);
        // The first matching arm wins, so the touch arms must stay above those for any family.
        // Without touch, 0 holds a key until something releases it, and 1 to 3 press one.
        Action twitch = (family, random.Next(8)) switch
        {
            (InputFamily.Touch, < 3) => () => Devices.FingerDown(AnyPixel, finger),
            (InputFamily.Touch, < 5) => () => Devices.FingerMove(AnyPixel, finger),
            (InputFamily.Touch, var kind) => () => Devices.FingerUp(AnyPixel, finger, canceled: kind == 5),
            (_, 0) => () => Devices.Hold(key),
            (_, < 4) => () => game.Press(key),
            (InputFamily.Mouse, 4) => () => Devices.TurnWheel(random.Next(-3, 4)),
            (InputFamily.Mouse, _) => () => Devices.MoveMouseTo(AnyPixel),
            (_, < 6) => () => Devices.SetLeftStick(AnyTilt),
            _ => () => Devices.SetRightStick(AnyTilt),
        };
        twitch();
    }

    /// <summary>Half of the time after a save at the first moment that allows one.</summary>
    private void CloseWindow()
    {
        if (random.Next(2) == 0)
            SaveGames.SaveSoon(Adventure.SaveSlot.Manual);
        // The quit follows 0 to 59 frames after the request, so it can also come before the save
        // is made.
        game.Step(random.Next(60));
        Application.Quit();
    }

    private void SwitchWindows()
    {
        Application.SetPaused(true);
        game.Step();
        Application.SetPaused(false);
    }
}
