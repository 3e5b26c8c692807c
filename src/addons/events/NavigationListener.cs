namespace Grimwick.Addons;

/// <summary>Makes its calls when the navigation event of its name is sent, while it is enabled.</summary>
public sealed class NavigationListener : Component
{
    public string Event { get; set; } = "";

    public List<MethodCall> Calls { get; set; } = [];

    /// <summary>Lets a button, or any other list of calls, send an event.</summary>
    public void Send(string name) => NavigationEvents.Send(name);
}
