namespace Grimwick.Presentation;

/// <summary>What the game asks of the machine for as long as it runs.</summary>
public sealed class GameInit : Component
{
    public int targetFrameRate = 999;

    protected override void OnCreate()
    {
        Application.TargetFrameRate = targetFrameRate;
        Scenes.BackgroundPriority = LoadPriority.High;
        Application.KeepScreenAwake = true;
    }
}
