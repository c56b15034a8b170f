namespace Quillmar.Internal.Configuration;

/// <summary>A module of a package, with its version.</summary>
public sealed class PackageModule
{
    public string ModuleName = "";
    public string ModuleVersion = "";
}
