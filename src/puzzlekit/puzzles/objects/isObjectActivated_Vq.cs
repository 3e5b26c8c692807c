namespace Grimwick.PuzzleKit;

/// <summary>
/// Gives an object that comes and goes in play a record like a puzzle's: "T" when shown or "F" when hidden, then "_" and
/// the fields of a save extension. An object with a renderer is hidden by its renderers, any other by its active flag.
/// </summary>
public sealed class isObjectActivated_Vq : KitComponent
{
    private const int ByRenderers = 0, ByActiveFlag = 1;

    /// <summary>Whether the object is shown while nothing has been saved.</summary>
    public bool firstTimeEnabledObject;

    /// <summary>Steps that run before the object is restored as shown.</summary>
    public List<MethodsList> methodsList = [];

    /// <summary>Steps that run before the object is restored as hidden.</summary>
    public List<MethodsList> methodsListObjDeactivated = [];

    /// <summary>A string list that gives the extension's fields.</summary>
    public List<MethodsList> methodsListSaveExtend = [];

    /// <summary>The extension's loaders. Each gets the whole record.</summary>
    public List<MethodsList> methodsListSaveExtendLoadProcess = [];

    public string ReturnSaveData()
    {
        string shown = RecordWriter.Letter(Get<Renderer>()?.Enabled ?? Owner.IsActive);
        return methodsListSaveExtend.Count == 0
            ? shown
            : $"{shown}_{callMethods.Call_A_Method_Only_String(methodsListSaveExtend, "")}";
    }

    public void saveSystemInitGameObject(string s_ObjectDatas)
    {
        bool? wanted = s_ObjectDatas == "" ? firstTimeEnabledObject
            : s_ObjectDatas.Split('_')[0] switch { "T" => true, "F" => false, _ => null };
        if (wanted is { } shown && Owner.IsActiveInHierarchy)
        {
            int mode = Get<Renderer>() is null ? ByActiveFlag : ByRenderers;
            StartRoutine(CallAllTheMethodsOneByOne(shown ? methodsList : methodsListObjDeactivated, mode, shown));
        }

        callMethods.Call_A_Method_WithSpecificStringArgument(methodsListSaveExtendLoadProcess, s_ObjectDatas);
    }

    /// <summary>Runs the steps, then sets the renderers (<paramref name="value"/> 0) or the active flag (1).</summary>
    public IEnumerator<Wait> CallAllTheMethodsOneByOne(List<MethodsList> listOfMethods, int value, bool TorF)
    {
        yield return Wait.For(callMethods.Steps(listOfMethods));
        yield return Wait.EndOfFrame;
        if (value == ByActiveFlag)
            Owner.SetActive(TorF);
        else if (value == ByRenderers)
            SwitchRenderers(TorF);
        yield return Wait.NextFrame;
    }

    public bool Bool_returnIfObjectIsActivated() => Get<Renderer>()?.Enabled ?? Owner.IsActiveInHierarchy;

    public void ActivateObject() => Owner.SetActive(true);

    public void DeactivateObject() => Owner.SetActive(false);

    public bool B_Zq_ActivateObject() => SetActiveAsStep(true);

    public bool B_Zq_DeactivateObject() => SetActiveAsStep(false);

    public bool SwitchObjectEnabledState() => SetActiveAsStep(!Bool_returnIfObjectIsActivated());

    public void ActivateRenderer() => SwitchRenderers(true);

    public void DeactivateRenderer() => SwitchRenderers(false);

    private bool SetActiveAsStep(bool active)
    {
        Owner.SetActive(active);
        return true;
    }

    private void SwitchRenderers(bool on)
    {
        foreach (SceneObject part in Owner.SelfAndDescendants(includeInactive: true))
        {
            if (part.Get<Renderer>() is { } renderer)
                renderer.Enabled = on;
            else
                part.SetActive(on);
        }
    }

    // Scenes may set this; nothing reads it.
    public bool SaveVoiceOverProperties = true;
}
