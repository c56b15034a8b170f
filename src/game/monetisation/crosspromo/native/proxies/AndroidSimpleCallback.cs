using Parapet.Services;

namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>Receives a plain signal from the native library and hands it to the main thread.</summary>
public sealed class AndroidSimpleCallback(Action? action) : NativeProxy("promotion.bridge.SimpleCallback")
{
    public void OnCallback()
    {
        if (action != null)
            MainThreadExecuter.Instance.RunInUpdate(action);
    }
}
