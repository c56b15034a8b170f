namespace Parapet.Runtime;

/// <summary>The name of a material property, turned into a small number so that it need be looked up only once.</summary>
public readonly record struct ShaderProperty
{
    private static readonly List<string> Names = [];
    private static readonly Dictionary<string, int> Ids = [];

    public static readonly ShaderProperty Color = "_Color";
    public static readonly ShaderProperty Emission = "_EmissionColor";
    public static readonly ShaderProperty MainTexture = "_MainTex";

    /// <summary>How far a body is through its material's <see cref="Fling"/>.</summary>
    public static readonly ShaderProperty AnimProgress = "_AnimProgress";

    /// <summary>The share of a cycle by which a material's joints lead the clock.</summary>
    public static readonly ShaderProperty Phase = "_Phase";

    /// <summary>How fast a texture, or the dashes of a line, slide along.</summary>
    public static readonly ShaderProperty PannerSpeed = "_PannerSpeed";

    public static readonly ShaderProperty SkyTop = "_SkyColor1";
    public static readonly ShaderProperty SkyHorizon = "_SkyColor2";

    /// <summary>The degrees by which the sky has turned about the upright.</summary>
    public static readonly ShaderProperty SkyRotation = "_Rotation";

    /// <summary>How far an image's outline reaches to either side, as a share of the image's width.</summary>
    public static readonly ShaderProperty OutlineHorizontal = "_Horizontal";

    /// <summary>How far an image's outline reaches up and down, as a share of the image's height.</summary>
    public static readonly ShaderProperty OutlineVertical = "_Vertical";

    private ShaderProperty(int id) => Id = id;

    public int Id { get; }

    public string Name
    {
        get
        {
            lock (Ids)
                return Names[Id];
        }
    }

    public static implicit operator ShaderProperty(string name)
    {
        // A material has one main colour, which goes by two names.
        if (name == "_BaseColor")
            return Color;

        lock (Ids)
        {
            if (Ids.TryAdd(name, Names.Count))
                Names.Add(name);
            return new ShaderProperty(Ids[name]);
        }
    }

    public override string ToString() => Name;
}
