namespace Quillmar.Internal.Configuration;

/// <summary>What a package of the SDK is for.</summary>
public enum SDKType
{
    Main,
    Mediation,
    Analytics,
    Misc,
}
