using QuillmarTools.Core.DesignPatterns;

namespace QuillmarTools.Core.BuildHelpers;

/// <summary>Says what kind of build this is.</summary>
[SingletonAsset("BuildHelpersSetting")]
public sealed class BuildSetting : SingletonAsset<BuildSetting>
{
    public string SymbolPrefix = "";
    public BuildTypes buildType;

    public BuildTypes BuildType => buildType;
}
