namespace QuillmarTools.Core.BuildHelpers;

/// <summary>The build settings in the shape that build tools exchange them.</summary>
public sealed class BuildSettingJSON
{
    public string BuildType = "Development";
}
