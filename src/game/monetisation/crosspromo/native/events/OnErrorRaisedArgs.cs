namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>An error reported by the native library.</summary>
public sealed record OnErrorRaisedArgs(string Message);
