using Grimwick.PuzzleKit;
using static Grimwick.PuzzleKit.PuzzleInteractionType;

namespace Zq_;

// At most one marker is lit. Only a sprite's alpha changes, and only one that is wholly hidden is ever lit.
public sealed partial class DragAndDrop_Vq
{
    private const float LitAlpha = 0.5f;

    /// <summary>The markers.</summary>
    public List<SceneObject> listOfHandsObj = [];

    /// <summary>The markers' sprites.</summary>
    public List<SpriteRenderer> listOfSelectedPuzzlePosition = [];

    /// <summary>The lit marker.</summary>
    public SceneObject? currentSelectedPuzzlePosition;

    public SceneObject? lastSelectedPuzzlePosition;

    public void InitListOfHands(List<SceneObject> listFromThePuzzle) => listOfHandsObj.AddRange(listFromThePuzzle);

    public bool HandInTheList(SceneObject objToTest) => listOfHandsObj.Contains(objToTest);

    /// <summary>Lets go of the lit marker, unless told that it is still pointed at.</summary>
    public void saveTheLastSelectedPuzzlePosition(bool b_PuzzleRefPosition)
    {
        if (!b_PuzzleRefPosition)
            (lastSelectedPuzzlePosition, currentSelectedPuzzlePosition) = (currentSelectedPuzzlePosition, null);
    }

    /// <summary>Hides the markers that are no longer lit.</summary>
    public void initSelectedPuzzlePositionSPriteColor()
    {
        if (!currentSelectedPuzzlePosition.Exists())
            SetAlpha(lastSelectedPuzzlePosition?.Get<SpriteRenderer>(), 0);
        if (dragAndDropMode == HandTrigger && Manager.Hand is { SelectedObjectAxis: null })
            HideSprites();
        else if (currentSelectedPuzzlePosition.Exists())
            HideSprites(except: currentSelectedPuzzlePosition);
    }

    public void initAllSpriteWhenPuzzleIsSolved()
    {
        HideSprites();
        if (dragAndDropMode == Reticule)
            btn_GrabObjectMobile?.SetActive(false);
    }

    public void InitHandsWhenThePlayerLeavesPuzzleFocusMode() =>
        listOfHandsObj.ForEach(marker => SetAlpha(marker.Get<SpriteRenderer>(), 0));

    private static bool IsTaggedAsMarker(SceneObject? candidate) => KitTag.Of(candidate) == KitTag.PuzzleRefPosition;

    private static void SetAlpha(SpriteRenderer? sprite, float alpha) => sprite?.Color = sprite.Color with { A = alpha };

    private void FindMarker(Ray pointing, bool mayLight, bool keepLit)
    {
        SceneObject? candidate = dragAndDropMode switch
        {
            LineRaycast => Manager.Hand is { } hand ? HitBy(hand.Ray, myLayer2) : null,
            HandTrigger => Manager.Hand?.SelectedObjectAxis.OrNull()?.Owner,
            _ => HitBy(pointing, myLayer2),
        };
        saveTheLastSelectedPuzzlePosition(Light(candidate, mayLight) || keepLit);
        initSelectedPuzzlePositionSPriteColor();
    }

    /// <summary>False when the object is no marker of this puzzle. The touching hand takes any marker.</summary>
    private bool Light(SceneObject? marker, bool mayLight)
    {
        if (!IsTaggedAsMarker(marker) || marker!.Get<SpriteRenderer>() is not { } sprite || marker.Children.Count == 0
            || (dragAndDropMode != HandTrigger && !HandInTheList(marker)))
        {
            return false;
        }

        if (mayLight && sprite.Color.A == 0)
        {
            SetAlpha(sprite, LitAlpha);
            currentSelectedPuzzlePosition = marker;
        }

        return true;
    }

    private void HideSprites(SceneObject? except = null)
    {
        foreach (SpriteRenderer sprite in listOfSelectedPuzzlePosition)
        {
            if (sprite.Owner != except)
                SetAlpha(sprite, 0);
        }
    }
}
