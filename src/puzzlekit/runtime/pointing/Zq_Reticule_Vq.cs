namespace Grimwick.PuzzleKit;

/// <summary>
/// The image at the screen's centre. Its three lists are expected to call its three looks, which keep the flags; otherwise
/// a list runs again in every frame.
/// </summary>
public sealed class Zq_Reticule_Vq : GrabFeedback
{
    public List<MethodsList> methodsListCanGrabReticule = [];
    public List<MethodsList> methodsListReticuleSelected = [];
    public List<MethodsList> methodsListReticuleNoSelection = [];

    public void callMethodsListCanGrabReticule() => callMethods.Call_A_Method(methodsListCanGrabReticule);

    public void callMethodsListReticuleSelected() => callMethods.Call_A_Method(methodsListReticuleSelected);

    public void callMethodsReticuleNoSelection() => callMethods.Call_A_Method(methodsListReticuleNoSelection);

    public void Zq_CanGrabReticule() => Look(Color.Red, canGrab: true, b_Selected);

    public void Zq_ReticuleSelected() => Look(Color.White, b_CanGrab, selected: true);

    public void Zq_ReticuleNoSelection() => Look(Color.White, canGrab: false, selected: false);

    protected override void ShowCanGrab() => callMethodsListCanGrabReticule();

    protected override void ShowSelected() => callMethodsListReticuleSelected();

    protected override void ShowNoSelection() => callMethodsReticuleNoSelection();

    private void Look(Color color, bool canGrab, bool selected)
    {
        Get<Image>()?.Color = color;
        (b_CanGrab, b_Selected) = (canGrab, selected);
    }

    // Scenes may set these; nothing reads them.
    public Color color_01 = InspectorColors.PaleAmber;
    public Color color_02 = InspectorColors.PaleCyan;
    public Color color_03 = InspectorColors.PaleCoral;
}
