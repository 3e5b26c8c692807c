namespace Grimwick.Adventure;

public static class Menus
{
    internal static bool HoldPlayer
    {
        get
        {
            foreach (Menu menu in All)
            {
                if (menu.IsHolding)
                    return true;
            }

            return false;
        }
    }

    internal static ComponentSearch<Menu> All => Find.All<Menu>(includeInactive: true);

    public static Menu? Named(string name)
    {
        World.Shared<MenuKeeper>();
        foreach (Menu menu in All)
        {
            if (menu.Name == name)
                return menu;
        }

        return null;
    }

    /// <summary>Brings every menu up to date now, instead of at the end of the frame.</summary>
    public static void RefreshAll()
    {
        foreach (Menu menu in All)
            menu.Refresh(0);
    }

    /// <summary>Takes hotspot labels off the screen at once.</summary>
    public static void HideHotspotMenus()
    {
        foreach (Menu menu in All)
        {
            if (menu.When == MenuMoment.Hotspot)
                menu.Blank();
        }
    }
}
