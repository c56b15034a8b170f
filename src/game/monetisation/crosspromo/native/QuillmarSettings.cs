namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>The settings of the native bridge.</summary>
public sealed class QuillmarSettings : DataAsset
{
    public LogLevel logLevel = LogLevel.DEBUG;
}
