namespace Grimwick.PuzzleKit;

/// <summary>The home of the method-list entry. As a component it does nothing.</summary>
public sealed class EditorMethodsList_Vq : Component
{
    /// <summary>One call of a method list. Content writes it in one line: <c>Path:Type.Method(argument)</c>.</summary>
    public sealed class MethodsList : IShorthand<MethodsList>
    {
        /// <summary>The object whose component is called. Without one the entry is skipped.</summary>
        public SceneObject? obj;

        /// <summary>Only its class counts: the call goes to <see cref="obj"/>'s component of that class.</summary>
        public Component? scriptRef;

        public string methodInfoName = "";

        // The method's parameter type chooses which of these it gets.
        public int intValue;
        public float floatValue;
        public string stringValue = "";
        public SceneObject? objValue;
        public AudioClip? audioValue;

        // Scenes may set these; nothing reads them.
        public int indexScript;
        public int indexMethod;

        static MethodsList IShorthand<MethodsList>.Read(IContentValue value)
        {
            MethodCall call = value.As<MethodCall>();
            if (call.Target is not Component target || NamedMethod.Find(target.GetType(), call.Method) is null)
                throw value.Mistake("a method list can only call a method of a component");
            if (call.Argument is not (null or int or float or string or SceneObject or AudioClip))
                throw value.Mistake("a method list can only pass a number, a text, an object or a sound");
            return new MethodsList
            {
                obj = target.Owner,
                scriptRef = target,
                methodInfoName = call.Method,
                intValue = call.Argument as int? ?? 0,
                floatValue = call.Argument as float? ?? 0,
                stringValue = call.Argument as string ?? "",
                objValue = call.Argument as SceneObject,
                audioValue = call.Argument as AudioClip,
            };
        }
    }
}
