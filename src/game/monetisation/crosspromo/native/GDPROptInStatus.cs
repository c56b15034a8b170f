namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>The consent answer that the native library has stored.</summary>
public enum GDPROptInStatus
{
    GDPR_ACCEPTED,
    GDPR_REFUSED,
    GDPR_FIRST_LAUNCH,
}
