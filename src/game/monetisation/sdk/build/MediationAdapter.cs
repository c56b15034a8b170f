namespace Quillmar.Internal.Configuration;

/// <summary>The native packages that one ad network's adapter needs.</summary>
public sealed class MediationAdapter
{
    public List<IosPods> PodInfo = [];
    public List<AndroidPackages> AndroidPackagesInfos = [];
}
