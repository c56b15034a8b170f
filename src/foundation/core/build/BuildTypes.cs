namespace QuillmarTools.Core.BuildHelpers;

/// <summary>The audience that a build is made for.</summary>
public enum BuildTypes
{
    Development,
    UA,
    SoftLaunch,
    Launch,
}
