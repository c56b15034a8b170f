namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>Receives a yes or no from the native library.</summary>
public sealed class AndroidBoolResultProxy(Action<bool>? action)
    : AndroidResultProxy<bool>("promotion.bridge.BoolResultCallback", action);
