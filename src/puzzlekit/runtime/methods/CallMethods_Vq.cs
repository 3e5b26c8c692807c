using System.Reflection;

namespace Grimwick.PuzzleKit;

/// <summary>
/// Runs method lists. An entry without an object is skipped in silence; one whose component or method is missing, or
/// whose method cannot take the argument, is reported against <paramref name="owner"/> and skipped. What a called method
/// throws is not caught.
/// </summary>
public sealed class CallMethods_Vq(Component? owner = null)
{
    private static readonly Type[] ArgumentTypes =
        [typeof(int), typeof(SceneObject), typeof(string), typeof(float), typeof(AudioClip)];

    /// <summary>An action list: every entry once, in order.</summary>
    public void Call_A_Method(List<MethodsList> methodsList)
    {
        for (int i = 0; i < methodsList.Count; i++)
            Call_A_Specific_Method(methodsList, i);
    }

    public void Call_A_Specific_Method(List<MethodsList> methodsList, int value)
    {
        if (value < 0 || value >= methodsList.Count || Resolve(methodsList[value]) is not { } call)
            return;
        MethodsList entry = methodsList[value];
        if (call.Method.Parameters.Length == 0)
        {
            TryInvoke(call, null, out _);
            return;
        }

        object?[]? arguments = CheckValueType(call.Method.Parameters[0]) switch
        {
            1 => [entry.intValue],
            2 => [entry.objValue],
            3 => [entry.stringValue],
            4 => [entry.floatValue],
            5 => [entry.audioValue],
            _ => null,
        };
        if (arguments is not null)
            TryInvoke(call, arguments, out _);
    }

    /// <summary>A condition list: true unless one of its bool methods returns false, which ends the test.</summary>
    public bool Call_A_Method_Only_Boolean(List<MethodsList> methodsList)
    {
        for (int i = 0; i < methodsList.Count; i++)
        {
            if (Resolve(methodsList[i]) is { } call && call.Method.Returns<bool>() && TryInvoke(call, null, out object? answer)
                && answer is false)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Polls one step. A step that cannot be polled counts as done.</summary>
    public bool Call_One_Bool_Method(List<MethodsList> methodsList, int value)
    {
        if (Resolve(methodsList[value]) is not { } call)
            return true;
        if (call.Method.Returns<bool>())
            return !TryInvoke(call, null, out object? answer) || answer is not false;
        Log.Info($"{call.Name} is not a boolean Method", owner);
        return true;
    }

    /// <summary>A step list: each entry is polled once a frame until it is true, and the next begins in that frame.</summary>
    public IEnumerator<Wait> Steps(List<MethodsList> methodsList)
    {
        for (int i = 0; i < methodsList.Count; i++)
        {
            int step = i;
            yield return Wait.Until(() => Call_One_Bool_Method(methodsList, step));
        }
    }

    /// <summary>A step list as a routine of its own, which ends a frame after its last step.</summary>
    public IEnumerator<Wait> OneByOne(List<MethodsList> methodsList)
    {
        yield return Wait.For(Steps(methodsList));
        yield return Wait.NextFrame;
    }

    /// <summary>A string list: the last text that an entry returns, also when that is none.</summary>
    public string? Call_A_Method_Only_String(List<MethodsList> methodsList, string? defaultResult) =>
        LastText(methodsList, null, defaultResult);

    public string? Call_A_Method_Only_String_SaveData(List<MethodsList> methodsList, string? defaultResult) =>
        LastText(methodsList, nameof(KitPuzzle.ReturnSaveData), defaultResult);

    public void Call_A_Method_ObjectLoadData(List<MethodsList> methodsList, string s_Value) =>
        CallEach(methodsList, nameof(KitPuzzle.saveSystemInitGameObject), [s_Value]);

    public void Call_A_Method_F_ResetPuzzle(List<MethodsList> methodsList) =>
        CallEach(methodsList, nameof(KitPuzzle.F_ResetPuzzle), null);

    public void Call_A_Method_WithSpecificStringArgument(List<MethodsList> methodsList, string s_Value) =>
        CallEach(methodsList, null, [s_Value]);

    /// <summary>1 for a whole number, 2 an object, 3 a text, 4 a fraction, 5 a sound; 0 for what no entry can pass.</summary>
    public int CheckValueType(ParameterInfo param) => Array.IndexOf(ArgumentTypes, param.ParameterType) + 1;

    private string? LastText(List<MethodsList> methodsList, string? fixedName, string? text)
    {
        for (int i = 0; i < methodsList.Count; i++)
        {
            MethodsList entry = methodsList[i];
            if (entry.scriptRef is not null && Resolve(entry, fixedName) is { } call && call.Method.Returns<string>()
                && TryInvoke(call, null, out object? result))
            {
                text = result as string;
            }
        }

        return text;
    }

    private void CallEach(List<MethodsList> methodsList, string? fixedName, object?[]? arguments)
    {
        for (int i = 0; i < methodsList.Count; i++)
        {
            if (Resolve(methodsList[i], fixedName) is { } call)
                TryInvoke(call, arguments, out _);
        }
    }

    private Call? Resolve(MethodsList entry, string? fixedName = null)
    {
        if (!entry.obj.Exists())
            return null;
        string name = fixedName ?? entry.methodInfoName;
        if (entry.scriptRef?.GetType() is not { } type)
            Report(name, $"the entry names no component of {entry.obj.Path}");
        else if (entry.obj.Get(type) is not { } target)
            Report(name, $"{entry.obj.Path} has no {type.Name}");
        else if (NamedMethod.Find(type, name) is not { } method)
            Report(name, $"{type.Name} has no such public method");
        else
            return new Call(target, name, method);
        return null;
    }

    /// <summary>False, with a report, for a call that the method cannot take; it then keeps no result.</summary>
    private bool TryInvoke(Call call, object?[]? arguments, out object? result)
    {
        result = null;
        ParameterInfo[] parameters = call.Method.Parameters;
        if (parameters.Length != (arguments?.Length ?? 0))
        {
            Report(call.Name, $"it takes {parameters.Length} arguments");
            return false;
        }

        for (int i = 0; i < parameters.Length; i++)
        {
            if (!Fits(parameters[i].ParameterType, arguments![i]))
            {
                Report(call.Name, $"it takes a {parameters[i].ParameterType.Name}");
                return false;
            }
        }

        result = call.Method.Call(call.Target, arguments);
        return true;
    }

    private static bool Fits(Type type, object? value) =>
        value is null ? !type.IsValueType || Nullable.GetUnderlyingType(type) is not null : type.IsInstanceOfType(value);

    private void Report(string method, string reason) =>
        Log.Error($"A method list of {owner?.GetType().Name ?? "the kit"} skips '{method}': {reason}.", owner);

    private readonly record struct Call(Component Target, string Name, NamedMethod Method);
}
