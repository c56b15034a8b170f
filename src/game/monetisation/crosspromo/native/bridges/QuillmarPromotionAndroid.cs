/*
 * Forwards each request to a static method of the native helper class, opened for that one call
 * and disposed after it. Plain answers come back as return values; later ones arrive through proxy
 * objects, which pass them to MainThreadExecuter so that game code runs in its update. Initialize
 * comes first: it opens the wrapper class and then loads the initial data, whose callback signals
 * that start-up is done.
 */
using Parapet.Services;

namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>Reaches the native library by static calls on its helper class, and is answered through proxies.</summary>
public sealed class QuillmarPromotionAndroid : QuillmarPromotionInterface
{
    private const string WrapperClass = "promotion.bridge.BridgeWrapper";
    private const string HelperClass = "promotion.bridge.BridgeHelper";

    private INativeClass? bridgeWrapperClass;

    private static INativeBridge Native => OutsideServices.Native;

    public void Initialize(Action? onInitialized)
    {
        Log.Debug("Android SDK native initialized.");
        // A second Initialize keeps the class already open, but still requests the initial data
        // again.
        bridgeWrapperClass ??= Native.OpenClass(WrapperClass);
        LoadInitialData(onInitialized);
    }

    public void LoadInitialData(Action? onLoaded)
    {
        Log.Debug("Android requesting quillmar crosspromo.");
        Call("LoadInitialData", new AndroidSimpleCallback(onLoaded));
    }

    public void RegisterErrorCallback(Action<string>? onError)
    {
        using var helper = Native.OpenClass(HelperClass);
        // The callback sits in one static field of the helper, so a later registration replaces
        // the earlier one. Disposing the helper handle afterwards does not undo the assignment.
        helper.SetStatic("errorCallback", new AndroidOnErrorProxy(onError));
    }

    public int IsGDPROptIn()
    {
        // The cast unboxes, so the native method must return exactly an int; null or another
        // number type throws here.
        var status = (int)Call("IsQuillmarGdprOptin")!;
        Log.Debug("Android IsGDPR Optin : " + (GDPROptInStatus)status);
        return status;
    }

    public void ShowQuillmarPromo(Action? onClosed, Action<int>? onResult, Action<int>? onTracking)
    {
        Log.Debug("Android requesting quillmar crosspromo.");
        // Arguments go by position: the result proxy comes first and the closing signal second,
        // the reverse of this method's own parameter order.
        Call("ShowPromotion", new AndroidIntResultProxy(onResult), new AndroidSimpleCallback(onClosed));
    }

    public void ShowSquare(QuillmarSquareTransform transform)
    {
        Log.Debug("Android requesting quillmar ShowSquare.");
        var (position, scale) = (transform.Position, transform.Scale);
        // The transform is flattened into six positional values, as the native side does not get
        // the C# type.
        Call("ShowSquare", position.X, position.Y, scale.X, scale.Y, transform.Rotation, transform.UseNormalized);
    }

    public void FetchSquare(Action? onReady)
    {
        Log.Debug("Android requesting quillmar FetchSquare.");
        Call("FetchSquare", new AndroidSimpleCallback(onReady));
    }

    public void RemoveSquare()
    {
        Log.Debug("Android removing quillmar ShowSquare.");
        Call("RemoveSquare");
    }

    public bool IsInGDPRCountry()
    {
        var applies = (bool)Call("isPolicyWindowEnabled")!;
        Log.Debug("Android isInGDPRCountry : " + applies);
        return applies;
    }

    public void ShowGDPR(Action<bool>? onResult, Action<int>? onTracking)
    {
        Log.Debug("Android showing GDPR.");
        Call("OpenQuillmarGdprWindow", new AndroidBoolResultProxy(onResult));
    }

    public int GetGDPRAge() => (int)Call("ReturnGDPRAge")!;

    public string GetMenuName() => "GDPR WINDOW";

    public void SetEnableForLowerVersion(bool enabled) => Log.Debug("Not implemented in Android version");

    private static object? Call(string method, params object[] arguments)
    {
        using var helper = Native.OpenClass(HelperClass);
        return helper.CallStatic(method, arguments);
    }
}
