using Grimwick.Adventure;

namespace Grimwick.Presentation;

/// <summary>For a button whose work has to wait for the cutscene's end: it ends the cutscene, then clicks the button.</summary>
public class EndCutsceneAndClickAgain : Component, IPressListener, IContentChecked
{
    private bool isClicking;

    /// <summary>Where it is among its own button's calls, the second click passes it by.</summary>
    public virtual void Clicked()
    {
        if (isClicking)
            return;
        isClicking = true;
        try
        {
            GameFlow.EndCutscene();
            Get<Button>()?.RaiseClick();
        }
        finally
        {
            isClicking = false;
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
    }

    string? IContentChecked.FindMistake() => Get<Button>() is null ? "expected a Button on the same object" : null;
}
