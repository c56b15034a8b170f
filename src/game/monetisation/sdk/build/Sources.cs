namespace Quillmar.Internal.Configuration;

/// <summary>The places where an iOS package is looked for.</summary>
public sealed class Sources
{
    public List<string> Source = [];
}
