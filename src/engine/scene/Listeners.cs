namespace Grimwick.Engine;

/// <summary>Calls from the engine's systems to components. A failure is logged with its path, and the frame goes on.</summary>
internal static class Listeners
{
    /// <summary>Makes the call on each live component of the object that is a <typeparamref name="T"/>.</summary>
    public static void TellAllOn<T, TNews>(SceneObject? target, TNews news, Action<T, TNews> call) where T : class
    {
        for (int i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsLive: true } and T listener)
                Tell(listener, news, call);
        }
    }

    public static void Tell<T, TNews>(T listener, TNews news, Action<T, TNews> call) where T : class
    {
        try
        {
            call(listener, news);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, listener as Component);
        }
    }
}
