namespace Grimwick.Adventure;

/// <summary>
/// The story's global variables by name. They go into save games. One that was never declared starts at 0, or false.
/// </summary>
public static class Variables
{
    public static int GetInt(string name) =>
        Playthrough.Current.Variables.TryGetValue(name, out int value) ? value : Assets.Load<Variable>(name)?.Initial ?? 0;

    public static bool GetBool(string name) => GetInt(name) != 0;

    public static void SetInt(string name, int value) => Playthrough.Current.Variables[name] = value;

    public static void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);
}
