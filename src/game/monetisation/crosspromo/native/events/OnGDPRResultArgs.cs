namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>The player's answer to the consent window.</summary>
public sealed record OnGDPRResultArgs(bool HasBeenAccepted);
