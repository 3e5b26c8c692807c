namespace Grimwick.PuzzleKit;

/// <summary>A puzzle's lamp, on an object with a mesh renderer.</summary>
public sealed class Zq_PuzzleLight_Vq : Component
{
    public Texture? texOn;
    public Color colorOn = Color.Green;
    public Texture? texOff;
    public Color colorOff = Color.Red;

    /// <summary>The look that the lamp starts with.</summary>
    public bool b_On;

    private bool hasLook;

    public MeshRenderer? meshRender => Get<MeshRenderer>();

    public void Zq_Btn_On() => Show(texOn, colorOn);

    public void Zq_Btn_Off() => Show(texOff, colorOff);

    protected override void OnFirstRun()
    {
        // A solved puzzle may have been restored before this.
        if (!hasLook)
            Show(b_On ? texOn : texOff, b_On ? colorOn : colorOff);
    }

    private void Show(Texture? glow, Color color)
    {
        hasLook = true;
        if (meshRender?.OwnMaterial() is { } material)
            (material.EmissionMap, material.Color, material.Emission) = (glow, color, color);
    }
}
