namespace Parapet.Services;

/// <summary>The way into the libraries of the phone platform, whose classes are reached by name.</summary>
public interface INativeBridge
{
    NativePlatform Platform { get; }

    /// <summary>Throws when no library has a class of that name.</summary>
    INativeClass OpenClass(string name);
}
