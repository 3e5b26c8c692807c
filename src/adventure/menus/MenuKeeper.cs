/*
 * Settles the pause from the menus in each Layout phase, then fades them.
 */
namespace Grimwick.Adventure;

/// <summary>Runs the menus, which cannot run themselves while their objects are inactive.</summary>
internal sealed class MenuKeeper
{
    private bool pausing;

    public MenuKeeper()
    {
        World.Schedule(FramePhase.Layout, Advance);
        Scenes.Leaving += _ => Menus.All.Where(menu => menu.Owner.IsKeptAcrossScenes).ToList().ForEach(menu => menu.Reset());
    }

    private void Advance()
    {
        bool pauses = false;
        foreach (Menu menu in Menus.All)
            pauses |= menu.Pauses && menu.IsOn;
        // Only a change is written, so a steady menu state leaves IsPaused alone.
        if (pauses != pausing)
            GameFlow.IsPaused = pausing = pauses;
        // Comes after the pause, which IsOn reads, so Running menus react this frame.
        foreach (Menu menu in Menus.All)
            menu.Refresh(Clock.RealDelta);
    }
}
