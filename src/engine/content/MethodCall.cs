using System.Reflection;
using System.Text.RegularExpressions;

namespace Grimwick.Engine;

/// <summary>
/// A call that content wires up: <c>Path:Type.Method(argument)</c>. Without a path it goes to the object it is written
/// on. A property counts as a method that sets it, and the type "SceneObject" means the object itself.
/// </summary>
public sealed partial class MethodCall : IShorthand<MethodCall>
{
    public EngineObject? Target { get; set; }

    public string Method { get; set; } = "";

    public object? Argument { get; set; }

    static MethodCall IShorthand<MethodCall>.Read(IContentValue value)
    {
        if (Form().Match(value.Text ?? "") is not { Success: true, Groups: var parts })
            throw value.Mistake("expected a call such as Path:Type.Method(argument)");
        string path = parts["path"].Success ? parts["path"].Value : ".";
        string type = parts["type"].Value;
        MethodCall call = new()
        {
            Target = type == nameof(SceneObject)
                ? value.With(path).As<SceneObject>()
                : value.With($"{path}:{type}").As<Component>(),
            Method = parts["method"].Value,
        };

        bool hasArgument = parts["argument"].Length > 0;
        MethodInfo method = call.Candidates().FirstOrDefault(candidate => !hasArgument || candidate.GetParameters().Length == 1)
            ?? throw value.Mistake(
                $"{type} has no public method '{call.Method}' that takes {(hasArgument ? "one" : "no")} argument");
        if (hasArgument)
            call.Argument = value.With(parts["argument"].Value).As(method.GetParameters()[0].ParameterType);
        return call;
    }

    /// <summary>
    /// Makes the call, unless its target is gone. A method that wants an argument and was given none in content gets the
    /// event's own value, such as a slider's position. A failure is logged.
    /// </summary>
    public void Invoke(object? eventValue = null)
    {
        if (!Target.Exists())
            return;
        object? argument = Argument ?? eventValue;
        MethodInfo? method = Candidates().FirstOrDefault(candidate =>
            candidate.GetParameters() is [var only] ? only.ParameterType.IsInstanceOfType(argument) : Argument is null);
        if (method is null)
            Log.Error($"{Target.GetType().Name} has no method '{Method}' that takes {argument ?? "no argument"}.", Target);
        else
            Messages.Call(Target, method, method.GetParameters().Length == 0 ? null : [argument]);
    }

    [GeneratedRegex(@"^(?:(?<path>[^:(]+):)?(?<type>[\w.#]+)\.(?<method>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex Form();

    private IEnumerable<MethodInfo> Candidates() => Target!.GetType().GetMethods()
        .Where(method => (method.Name == Method || method.Name == $"set_{Method}") && !method.IsGenericMethod)
        .Where(method => method.GetParameters().Length <= 1)
        .OrderBy(method => method.GetParameters().Length);
}
