/*
 * Reaches the promotion library by class and method names given as text. OpenClass hands out
 * handles, and CallStatic matches a method name together with its arguments, then wraps the
 * callback proxies in delegates for the library. Handles of one bridge share one library, so work
 * begun through a handle goes on after its release. A name or an argument list that matches
 * nothing throws.
 */
namespace Parapet.Services;

/// <summary>Finds the methods of the local promotion library by their native names, and checks what is passed to them.</summary>
internal sealed class LocalNativeBridge : INativeBridge
{
    private const string Package = "promotion.bridge.";
    private const string Signal = Package + "SimpleCallback";
    private const string BoolResult = Package + "BoolResultCallback";
    private const string IntResult = Package + "IntResultCallback";
    private const string Error = Package + "BridgeHelper.OnErrorCallback";

    private readonly LocalPromotionLibrary library = new();

    public NativePlatform Platform => ServiceConditions.Current.Platform;

    public INativeClass OpenClass(string name) => name switch
    {
        Package + "BridgeHelper" => new Handle(name, library),
        Package + "BridgeWrapper" => new Handle(name, library: null),
        _ => throw new TypeLoadException($"There is no native class {name}."),
    };

    /// <summary>A class of the library; the wrapper class has no members.</summary>
    private sealed class Handle(string name, LocalPromotionLibrary? library) : INativeClass
    {
        private bool isReleased;

        public void Dispose() => isReleased = true;

        public object? CallStatic(string method, params object[] arguments)
        {
            // Looked up before the match, so a released handle or the wrapper class throws even
            // for the queries that make no use of the library.
            var helper = Helper(method);
            // The count, the types and the interface names of the arguments all have to fit.
            // Patterns do not convert, so ShowSquare called with an int in place of a float ends
            // in the default case.
            switch (method, arguments)
            {
                case ("IsQuillmarGdprOptin", []):
                    // Goes out as the enum's number: 0 for accepted, 1 for refused, 2 for not
                    // asked.
                    return (int)LocalPromotionLibrary.Consent;
                case ("isPolicyWindowEnabled", []):
                    return ServiceConditions.Current.ConsentApplies;
                case ("ReturnGDPRAge", []):
                    return LocalPromotionLibrary.AgeOfConsent;
                case ("LoadInitialData", [NativeProxy { InterfaceName: Signal } loaded]):
                    helper.Start(() => loaded.Invoke("OnCallback"));
                    return null;
                case ("OpenQuillmarGdprWindow", [NativeProxy { InterfaceName: BoolResult } answer]):
                    helper.AskForConsent(accepted => answer.Invoke("OnResult", accepted));
                    return null;
                // The result reaches the proxy as a number too, from 0 for Loaded to 5 for
                // AlreadyInProgress, and the second proxy hears of the closing.
                case ("ShowPromotion",
                    [NativeProxy { InterfaceName: IntResult } result, NativeProxy { InterfaceName: Signal } closed]):
                    helper.ShowPromotion(code => result.Invoke("OnResult", (int)code), () => closed.Invoke("OnCallback"));
                    return null;
                case ("FetchSquare", [NativeProxy { InterfaceName: Signal } ready]):
                    helper.FetchSquare(() => ready.Invoke("OnCallback"));
                    return null;
                case ("ShowSquare", [float x, float y, float scaleX, float scaleY, float rotation, bool isNormalised]):
                    helper.ShowSquare(new Vector2(x, y), new Vector2(scaleX, scaleY), rotation, isNormalised);
                    return null;
                case ("RemoveSquare", []):
                    helper.RemoveSquare();
                    return null;
                default:
                    throw new MissingMethodException(name, method);
            }
        }

        /// <summary>
        /// Replaces the receiver set before, for the other handles of this bridge as well, since
        /// the library holds just one.
        /// </summary>
        public void SetStatic(string field, object value)
        {
            if (field != "errorCallback" || value is not NativeProxy { InterfaceName: Error } receiver)
                throw new MissingFieldException(name, field);
            Helper(field).OnError = message => receiver.Invoke("OnError", message);
        }

        /// <summary>
        /// The library is null only for the wrapper class, which can therefore be opened and
        /// released, while using a member of it throws.
        /// </summary>
        private LocalPromotionLibrary Helper(string member)
        {
            ObjectDisposedException.ThrowIf(isReleased, this);
            return library ?? throw new MissingMemberException(name, member);
        }
    }
}
