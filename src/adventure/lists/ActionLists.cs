namespace Grimwick.Adventure;

public static class ActionLists
{
    private static ActionRunner Runner => World.Shared<ActionRunner>();

    /// <summary>
    /// Runs the list up to its first wait before returning. Its actions keep their own state, so a run of the same list that
    /// is still under way is stopped first.
    /// </summary>
    public static ActionRun Start(this IActionList list, ActionParameters? parameters = null) => Runner.Start(list, parameters);

    public static void StopAll() => Runner.StopAll();
}
