/*
 * Sets IsOn of the hotspot that AssignValues resolved, and does nothing when there is none.
 */
namespace Grimwick.Adventure;

/// <summary><c>SwitchHotspot: { hotspot: Door, on: false }</c></summary>
public sealed class SwitchHotspot : ActionOn<Hotspot>
{
    public Hotspot? Hotspot { get; set; }

    public bool On { get; set; } = true;

    protected override Hotspot? Written => Hotspot;

    public override float Run()
    {
        Subject?.IsOn = On;
        return Done;
    }
}
