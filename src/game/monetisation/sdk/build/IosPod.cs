namespace Quillmar.Internal.Configuration;

/// <summary>An iOS package and where it is found.</summary>
public sealed class IosPod
{
    public Sources Sources = new();
    public string Name = "";
    public string Version = "";
}
