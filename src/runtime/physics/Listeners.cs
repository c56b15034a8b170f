namespace Parapet.Runtime;

/// <summary>Delivers the news of a physics step to the running components of an object that listen for it.</summary>
internal static class Listeners
{
    public static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> call)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsRunning: true } and TListener listener))
                continue;

            try
            {
                call(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
