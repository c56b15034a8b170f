using System.Reflection;

namespace Parapet.Runtime;

/// <summary>Files a kind of data asset under a menu path and gives new ones their default name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AssetMenuAttribute(string path, string? defaultName = null) : Attribute
{
    public string Path { get; } = path;
    public string? DefaultName { get; } = defaultName;

    internal static string DefaultNameOf(Type asset) => asset.GetCustomAttribute<AssetMenuAttribute>()?.DefaultName ?? asset.Name;
}
