namespace WorldMap;

/// <summary>One level on the map, with the territory that winning it conquers.</summary>
public sealed class TQMapNode : WMNode
{
    public TQMapTerritory territory = null!;
    public Renderer mainRenderer = null!;
    public Material nodeDefaultMaterial = null!;
    public Material nodeActivatedMaterial = null!;
    public Material nodeFinalBossMaterial = null!;
    public ParticleEffect? activationFx;
    public bool isFinalBossNode;

    // Read through rather than copied at the first frame, which a node under a hidden map has not had when the map opens.
    public Color defaultColor => World.defaultColor;
    public Color defaultEmissionColor => World.defaultEmissionColor;
    public Material activatedMaterial => World.activatedMaterial;
    public Material defaultMaterial => World.defaultMaterial;

    private TQMapWorld World => GetInParents<TQMapWorld>()!;

    public void SetActivated(bool value)
    {
        territory.SetPropsMaterials(value ? activatedMaterial : defaultMaterial);
        if (!value)
            territory.SetPropsColor(defaultColor, defaultEmissionColor);
        SetActiveNode(value);
    }

    public void SetActiveNode(bool value) =>
        mainRenderer.Material = value ? nodeActivatedMaterial : isFinalBossNode ? nodeFinalBossMaterial : nodeDefaultMaterial;

    public void PlayActivationFx() => activationFx?.Play();
}
