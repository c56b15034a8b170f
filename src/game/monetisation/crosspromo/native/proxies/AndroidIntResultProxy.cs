namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>Receives a result code from the native library.</summary>
public sealed class AndroidIntResultProxy(Action<int>? action)
    : AndroidResultProxy<int>("promotion.bridge.IntResultCallback", action);
