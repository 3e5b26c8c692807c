/*
 * Queues each scripted input as an action and replays the queue into the game's input state when
 * the engine polls, so a call has no effect on the game until a frame runs. Calls made between two
 * polls arrive together, in the order in which they were made. Rumble goes the other way: it is
 * recorded for the test to read.
 */
namespace Grimwick.Testing;

/// <summary>Devices that report, at the start of the next frame, what a test did with them.</summary>
public sealed class ScriptedDevices : IDevices
{
    private readonly Queue<Action<InputState>> events = new();
    private Vector2 mouse;

    public List<(float Low, float High, float Seconds)> Rumbles { get; } = [];

    public void Hold(Key key) => events.Enqueue(input => input.SetKey(key, true));

    public void Release(Key key) => events.Enqueue(input => input.SetKey(key, false));

    public void MoveMouseTo(Vector2 position)
    {
        // Worked out at the call, not at the poll, so that several moves in one frame add up: X
        // from 0 to 10 to 25 reports motions of 10 and 15.
        Vector2 motion = position - mouse;
        mouse = position;
        events.Enqueue(input => input.MoveMouse(position, motion));
    }

    /// <summary>Motion alone, as under a locked cursor.</summary>
    public void MoveMouseBy(Vector2 motion) => events.Enqueue(input => input.MoveMouse(mouse, motion));

    public void TurnWheel(float notches) => events.Enqueue(input => input.TurnWheel(notches));

    public void SetLeftStick(Vector2 position) => SetStick(DeviceAxis.LeftStickX, DeviceAxis.LeftStickY, position);

    public void SetRightStick(Vector2 position) => SetStick(DeviceAxis.RightStickX, DeviceAxis.RightStickY, position);

    public void FingerDown(Vector2 position, int finger = 0) => events.Enqueue(input => input.FingerDown(finger, position));

    public void FingerMove(Vector2 position, int finger = 0) => events.Enqueue(input => input.FingerMove(finger, position));

    public void FingerUp(Vector2 position, int finger = 0, bool canceled = false) =>
        events.Enqueue(input => input.FingerUp(finger, position, canceled));

    void IDevices.Poll(InputState input)
    {
        // Emptied in order, so a stick tilted and then centred before one poll ends up centred.
        while (events.TryDequeue(out Action<InputState>? report))
            report(input);
    }

    void IDevices.Rumble(float lowStrength, float highStrength, float seconds) =>
        Rumbles.Add((lowStrength, highStrength, seconds));

    private void SetStick(DeviceAxis x, DeviceAxis y, Vector2 position) => events.Enqueue(input =>
    {
        input.SetStick(x, position.X);
        input.SetStick(y, position.Y);
    });
}
