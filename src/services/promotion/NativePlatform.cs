namespace Parapet.Services;

/// <summary>The platform whose libraries a bridge leads to.</summary>
public enum NativePlatform
{
    Android,
    Ios,
    MacPlayer,
    Editor,
    Other,
}
