namespace QuillmarTools.Core.DesignPatterns;

/// <summary>The resource name under which a <see cref="SingletonAsset"/> is stored.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAssetAttribute(string filename) : Attribute
{
    public string Filename { get; } = filename;
}
