namespace Quelt;

/// <summary>A lamp that shows a puzzle's state: a light, and one number of one material.</summary>
public class PuzzleState_LightOnOff : Component
{
    public bool initialState;
    public Light? light;
    public Renderer? materialRenderer;
    public int rendererMaterialIndex;
    public string materialPropertyName = "";
    public float materialPropertyValueOn;
    public float materialPropertyValueOff;

    protected bool isOn;
    protected Material? cachedMaterial;

    /// <summary>Follows only what is written here and the initial state, not the switch methods.</summary>
    [RunTime]
    public virtual bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
                isOn = ChangeState(value, silent: false);
        }
    }

    /// <param name="silent">Changes nothing.</param>
    public virtual bool ChangeState(bool newValue, bool silent)
    {
        if (newValue)
            SwitchOn();
        else
            SwitchOff();
        return newValue;
    }

    public virtual void SwitchOn()
    {
        Log.Info("Switch On", this);
        SwitchOn(true);
    }

    public virtual void SwitchOn(bool setOn)
    {
        light.OrNull()?.Enabled = setOn;
        cachedMaterial?.Properties.SetFloat(materialPropertyName, setOn ? materialPropertyValueOn : materialPropertyValueOff);
    }

    public virtual void SwitchOff()
    {
        Log.Info("Switch off", this);
        SwitchOn(false);
    }

    public virtual void SwitchOff(bool setOff) => SwitchOn(!setOff);

    protected override void OnEnable()
    {
        cachedMaterial = materialRenderer.OrNull()?.OwnMaterials().ElementAtOrDefault(rendererMaterialIndex);
        if (cachedMaterial is null)
            Log.Error($"The lamp has no material number {rendererMaterialIndex} to switch.", this);
        ChangeState(initialState, silent: true);
        isOn = initialState;
    }

    // Scenes may set these, but nothing reads them.
    public Light? lightReferenceOn, lightReferenceOff;
}
