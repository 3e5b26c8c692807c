namespace Grimwick.PuzzleKit;

/// <summary>
/// The hand pointer: an object in the world that points along its z axis or touches things, and carries pieces. The scene
/// moves it. Its first child is a beam along z.
/// </summary>
public sealed partial class Zq_DragAndDropParent_Vq : KitComponent, IMarked
{
    private const float BeamScalePerUnit = 40;

    /// <summary>The reach of the ray that sizes the beam. The beam shows a tenth of it.</summary>
    public float raycastDistance = 5;

    // The action lists of pointing with the ray.
    public List<MethodsList> methodsListCanGrabLogicOrGearModeRaycast = [];
    public List<MethodsList> methodsListLogicOrGearSelectedModeRaycast = [];
    public List<MethodsList> methodsListLogicOrGearNoSelectionModeRaycast = [];

    /// <summary>Runs in every frame in which the ray points into a puzzle.</summary>
    public List<MethodsList> methodsLineModeRaycast = [];

    /// <summary>Runs when a puzzle is left or solved.</summary>
    public List<MethodsList> methodsLineModeRaycastReset = [];

    private int beamFrame = -1;

    public Ray Ray => new(Transform.Position, Transform.Forward);

    private Transform? Beam => Owner.Children is [var first, ..] ? first.Transform : null;

    private float BeamReach => raycastDistance * 0.1f;

    public void Zq_CanGrabLogicOrGearMethods() => callMethods.Call_A_Method(methodsListCanGrabLogicOrGearModeRaycast);

    public void Zq_LogicOrGearSelectedMethods() => callMethods.Call_A_Method(methodsListLogicOrGearSelectedModeRaycast);

    public void Zq_LogicOrGearNoSelectionMethods() => callMethods.Call_A_Method(methodsListLogicOrGearNoSelectionModeRaycast);

    public void Zq_methodsLineModeRaycast() => callMethods.Call_A_Method(methodsLineModeRaycast);

    public void Zq_methodsLineModeRaycastReset() => callMethods.Call_A_Method(methodsLineModeRaycastReset);

    public void Zq_CanGrabLogicOrGear() => Tint(Color.Red);

    public void Zq_LogicOrGearSelected() => Tint(Color.White);

    public void Zq_LogicOrGearNoSelection() => Tint(Color.White);

    /// <summary>Shortens the beam to what it meets.</summary>
    public void Zq_LineRaycast()
    {
        Beam?.LocalScale = Physics.Raycast(Ray, out RayHit hit, raycastDistance, LayerMask.All)
            ? new Vector3(BeamReach, BeamReach, MathF.Min(hit.Distance, BeamReach) * BeamScalePerUnit)
            : new Vector3(0.5f, 0.5f, BeamReach * BeamScalePerUnit);
        beamFrame = Clock.Frame;
    }

    public void Zq_InitFakeRay()
    {
        Beam?.LocalScale = Vector3.Zero;
        Zq_LogicOrGearNoSelection();
    }

    void IMarked.DrawMarkers(MarkerPen pen)
    {
        if (beamFrame == Clock.Frame)
            pen.Line(Ray.Origin, Ray.At(BeamReach));
        pen.Color = new Color(1, 1, 0);
        pen.Sphere(Transform.Position, sphereRaySize);
    }

    private void Tint(Color color) => Get<Renderer>()?.OwnMaterial().Color = color;

    // Scenes may set these; nothing reads them.
    public Color color_01 = InspectorColors.PaleAmber;
    public Color color_02 = InspectorColors.PaleCyan;
    public Color color_03 = InspectorColors.PaleCoral;
}
