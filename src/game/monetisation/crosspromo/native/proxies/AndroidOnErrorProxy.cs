using Parapet.Services;

namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>Receives an error text from the native library and hands it to the main thread.</summary>
public sealed class AndroidOnErrorProxy(Action<string>? action) : NativeProxy("promotion.bridge.BridgeHelper.OnErrorCallback")
{
    public void OnError(string message)
    {
        if (action != null)
            MainThreadExecuter.Instance.RunInUpdate(() => action(message));
    }
}
