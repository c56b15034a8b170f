namespace Quillmar.Internal.Configuration;

/// <summary>The Android packages of a dependency list.</summary>
public sealed class AndroidPackages
{
    public List<AndroidPackage> AndroidPackage = [];
}
