namespace Grimwick.Adventure;

/// <summary>Keeps some widgets of a menu in step with the game, from the moment the menu appears.</summary>
public abstract class MenuView : Component
{
    protected abstract void Refresh();

    protected override void OnEnable() => Refresh();

    protected override void OnAfterFrame() => Refresh();
}
