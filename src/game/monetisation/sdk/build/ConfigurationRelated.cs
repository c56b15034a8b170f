namespace Quillmar.Internal.Configuration;

/// <summary>A named value that the build writes into a manifest or a build script.</summary>
public sealed class ConfigurationRelated
{
    public int ManifestType;
    public string Name = "";
    public string Value = "";
}
