namespace Quillmar.Internal.Configuration;

/// <summary>An Android package and where it is found.</summary>
public sealed class AndroidPackage
{
    public Repositories Repositories = new();
    public string Spec = "";
}
