namespace QuillmarTools.Core.DesignPatterns;

/// <summary>How a <see cref="Singleton{T}"/> class treats scene loads, second copies and a missing instance.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute(
    SingletonAttribute.DontDestroyOnLoadMode dontDestroyOnLoad = SingletonAttribute.DontDestroyOnLoadMode.Enable,
    SingletonAttribute.MultipleInstanceMode multipleInstance = SingletonAttribute.MultipleInstanceMode.Ignore,
    SingletonAttribute.AutoCreateMode autoCreate = SingletonAttribute.AutoCreateMode.Enable,
    SingletonAttribute.DestroyMode destroy = SingletonAttribute.DestroyMode.Component) : Attribute
{
    /// <summary>Whether the instance's object survives scene loads.</summary>
    public enum DontDestroyOnLoadMode { Enable, Disable }

    /// <summary>Which copy gives way: the existing one is replaced, or the newcomer is ignored.</summary>
    public enum MultipleInstanceMode { Replace, Ignore }

    /// <summary>Whether a lookup that finds no instance creates one.</summary>
    public enum AutoCreateMode { Enable, Disable }

    /// <summary>What a copy that gives way loses.</summary>
    public enum DestroyMode { Component, WholeObject }

    public DontDestroyOnLoadMode DontDestroyOnLoad { get; } = dontDestroyOnLoad;
    public MultipleInstanceMode MultipleInstance { get; } = multipleInstance;
    public AutoCreateMode AutoCreate { get; } = autoCreate;
    public DestroyMode Destroy { get; } = destroy;
}
