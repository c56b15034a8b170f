namespace Quillmar.Internal.Configuration;

/// <summary>A range of engine versions that the SDK advises against.</summary>
public sealed class UnRecommendedVersions
{
    public string Min = "";
    public string Max = "";
}
