using QuillmarTools.Core.Attributes;

namespace QuillmarTools.Core.DesignPatterns;

/// <summary>A <see cref="SingletonAutoInitialize"/> that is reached through <see cref="Instance"/>.</summary>
[ScriptExecutionOrder(-1100)]
public abstract class SingletonAutoInitialize<T> : SingletonAutoInitialize where T : SingletonAutoInitialize<T>
{
    private static T? _instance;

    public static T Instance => instance;

    protected static T instance => _instance!;

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate() => _instance = (T)this;
}
