using System.Collections;
using ZentheEngine.Utils;

namespace ZentheEngine;

// The editor tool is reached by name, so that the library does not depend on it.
public sealed partial class Zenthe
{
    /// <summary>Raised once an editor update, also with play mode off. Never raised outside the editor.</summary>
    public static event Action editorUpdate
    {
        add => World.Shared<EditorUpdates>().Listeners += value;
        remove => World.Shared<EditorUpdates>().Listeners -= value;
    }

    /// <exception cref="InvalidOperationException">The game does not run in the editor.</exception>
    public static float EditorTimeSinceStartup => ReadEditorSeconds("timeSinceStartup");

    /// <exception cref="InvalidOperationException">The game does not run in the editor.</exception>
    public static float EditorDeltaTime => ReadEditorSeconds("deltaTime");

    public static EditorCoroutine DOEditorCoroutine(IEnumerator arg) => EditorCoroutine.Start(arg);

    private static float ReadEditorSeconds(string property) =>
        Application.IsEditor && ReflectionUtils.FindType("ZentheEditor.ZentheEditor") is { } tool
            ? (float)ReflectionUtils.GetCachedProperty(tool, property)!.GetValue(null)!
            : throw new InvalidOperationException("The editor's clock exists only in the editor.");

    private sealed class EditorUpdates
    {
        public Action? Listeners;

        public EditorUpdates() => World.Schedule(FramePhase.EditorUpdate, () => Listeners?.Invoke());
    }
}
