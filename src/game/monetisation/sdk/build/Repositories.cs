namespace Quillmar.Internal.Configuration;

/// <summary>The places where an Android package is looked for.</summary>
public sealed class Repositories
{
    public List<string> Repository = [];
}
