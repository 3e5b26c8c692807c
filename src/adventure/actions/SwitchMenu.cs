namespace Grimwick.Adventure;

/// <summary><c>SwitchMenu: { menu: CloseUpMode, locked: false }</c>. What is left out stays as it is.</summary>
public sealed class SwitchMenu : StoryAction
{
    public string Menu { get; set; } = "";

    public bool? On { get; set; }

    public bool? Locked { get; set; }

    public override float Run()
    {
        Menu menu = Menus.Named(Menu) ?? throw new ContentException($"there is no menu '{Menu}'");
        menu.IsLocked = Locked ?? menu.IsLocked;
        if (On is { } on)
            menu.Turn(on, fade: true);
        return Done;
    }
}
