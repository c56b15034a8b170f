using WorldMap;

/// <summary>One world on the map: its nodes, which are its children, and the colours of their territories.</summary>
public sealed class TQMapWorld : Component
{
    public WMCamera.VCType cameraTarget;
    public Color defaultColor;
    public Color defaultEmissionColor;
    public Material defaultMaterial = null!;
    public Material activatedMaterial = null!;

    // Gathered on first use, since a world under a hidden map is asked for its nodes before it is created.
    public WMNode[] Nodes => field ??= GetNodes();

    public WMNode[] GetNodes() => [.. Transform.Children.ToArray().Select(child => child.Get<WMNode>()).OfType<WMNode>()];
}
