namespace Parapet.Services;

/// <summary>A handle to a class of a native library, to be released after use.</summary>
public interface INativeClass : IDisposable
{
    /// <summary>Throws when the class has no such method for these arguments.</summary>
    object? CallStatic(string method, params object[] arguments);

    void SetStatic(string field, object value);
}
