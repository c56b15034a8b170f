namespace Quillmar.Internal.Configuration;

/// <summary>One package of the SDK and the files that installing it touches.</summary>
public class SDKVersion
{
    public string Version = "";
    public string Name = "";
    public string Extension = "";
    public short ToolVersionId;
    public string Changelog = "";
    public SDKType Type;
    public string PackageType = "";
    public string[] PluginPaths = [];
    public string[] FilesToDelete = [];
    public string EnginePackageRegistryName = "";
    public string EnginePackageRegistryVersion = "";
}
