namespace Grimwick.Adventure;

/// <summary>Shows the widget on its object only to players of some input families, as for the name of a gamepad button.</summary>
public sealed class ForFamily : MenuView
{
    public List<InputFamily> Families { get; set; } = [];

    protected override void Refresh() => Get<Widget>()?.Enabled = Families.Contains(Input.Family);
}
