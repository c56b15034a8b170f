namespace Quillmar.Internal.Configuration;

/// <summary>A package of the SDK that comes as an archive.</summary>
public sealed class SDKZipVersion : SDKVersion
{
    public string FolderInsideZip = "";
    public string FileName = "";
}
