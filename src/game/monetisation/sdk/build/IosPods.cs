namespace Quillmar.Internal.Configuration;

/// <summary>The iOS packages of a dependency list.</summary>
public sealed class IosPods
{
    public List<IosPod> IosPod = [];
}
