using Grimwick.Adventure;
using Grimwick.Puzzles;

namespace Grimwick.Presentation;

/// <summary>
/// The moment in which a save spot is used up: a second after it is asked, and only if the story has set "saveGamePending".
/// Saving the game, and clearing that variable, is for <see cref="savegameAction"/> to do.
/// </summary>
public class DelayedSaver : Component
{
    private const string PendingVariable = "saveGamePending";
    private const float DelaySeconds = 1;
    private const float LightDrop = 100;

    /// <summary>Goes from its first use to its second.</summary>
    public Hotspot? hotspotToTweak;

    public Renderer? rendererToHide;
    public Renderer? rendererToShow;

    /// <summary>Its object is also moved far below the floor, with whatever glows on it.</summary>
    public Light? lightToTurnOff;

    public UniversalAction? savegameAction;

    public void DelayedSave() => CallLater(nameof(Do_delayedSave), DelaySeconds);

    public void Do_delayedSave()
    {
        if (!Variables.GetBool(PendingVariable))
            return;

        CloseUp.ResetCloseUpSystem();
        if (hotspotToTweak.OrNull()?.Uses is [var first, var second, ..])
            (first.Enabled, second.Enabled) = (false, true);
        else
            Log.Error("A save spot needs a hotspot with two uses.", this);

        rendererToHide.OrNull()?.Enabled = false;
        rendererToShow.OrNull()?.Enabled = true;
        if (lightToTurnOff.Exists())
        {
            lightToTurnOff.Enabled = false;
            lightToTurnOff.Transform.Position -= Vector3.UnitY * LightDrop;
        }

        savegameAction?.Execute(this);
    }
}
