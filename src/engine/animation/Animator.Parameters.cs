namespace Grimwick.Engine;

// Parameters need no declaring: one that was never set is 0, or off.
public sealed partial class Animator
{
    private readonly Dictionary<int, float> parameters = [];
    private readonly HashSet<int> triggers = [];

    /// <summary>The number that stands for a parameter's name, the same in every run.</summary>
    public static int Hash(string name) => StableHash.Of(name);

    public float GetFloat(int parameter) => parameters.GetValueOrDefault(parameter);

    public float GetFloat(string parameter) => GetFloat(Hash(parameter));

    public void SetFloat(int parameter, float value) => parameters[parameter] = value;

    public void SetFloat(string parameter, float value) => SetFloat(Hash(parameter), value);

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>For calls from content, which take one argument.</summary>
    public void SwitchOn(string parameter) => SetBool(parameter, true);

    public void SwitchOff(string parameter) => SetBool(parameter, false);

    /// <summary>Switches a parameter on until a transition that tests it is taken.</summary>
    public void Trigger(string parameter)
    {
        SwitchOn(parameter);
        triggers.Add(Hash(parameter));
    }

    internal void SpendTrigger(int parameter)
    {
        if (triggers.Remove(parameter))
            SetFloat(parameter, 0);
    }
}
