namespace Grimwick.Addons;

/// <summary>Events by name, with which one screen of the interface leads to the next without knowing it.</summary>
public static class NavigationEvents
{
    public static void Send(string name)
    {
        // Gathered first: a screen that this event opens must not hear it too.
        List<NavigationListener> listeners = [];
        foreach (NavigationListener listener in Find.Live<NavigationListener>())
        {
            if (listener.Event == name)
                listeners.Add(listener);
        }

        foreach (MethodCall call in listeners.SelectMany(listener => listener.Calls))
            call.Invoke(name);
    }
}
