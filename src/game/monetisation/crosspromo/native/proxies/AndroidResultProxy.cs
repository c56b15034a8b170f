using Parapet.Services;

namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>Receives a value on one of the native library's threads and hands it to the main thread.</summary>
public abstract class AndroidResultProxy<T>(string interfaceName, Action<T>? action) : NativeProxy(interfaceName)
{
    public void OnResult(T result)
    {
        if (action != null)
            MainThreadExecuter.Instance.RunInUpdate(() => action(result));
    }
}
