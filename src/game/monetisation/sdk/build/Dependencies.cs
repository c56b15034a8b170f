namespace Quillmar.Internal.Configuration;

/// <summary>The native packages that a package of the SDK depends on.</summary>
public sealed class Dependencies
{
    public string Engineversion = "";
    public AndroidPackages AndroidPackages = new();
    public IosPods IosPods = new();
}
