namespace Grimwick.Game.Tests;

/// <summary>Breaks off scripted play at a chosen frame, so that random input can take over in mid-move.</summary>
internal sealed class Interrupter : IDevices
{
    private IDevices? devices;
    private int? framesLeft;

    public WorldSetup On(WorldSetup setup)
    {
        devices = setup.Devices;
        return setup with { Devices = this };
    }

    public void Run(Action play, int frames)
    {
        framesLeft = frames;
        try
        {
            play();
        }
        catch (OperationCanceledException)
        {
            // Its time is up.
        }
        finally
        {
            framesLeft = null;
        }
    }

    void IDevices.Poll(InputState input)
    {
        if (--framesLeft < 0)
            throw new OperationCanceledException();
        devices!.Poll(input);
    }

    void IDevices.Rumble(float lowStrength, float highStrength, float seconds)
    {
    }
}
