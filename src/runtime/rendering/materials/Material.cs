namespace Parapet.Runtime;

/// <summary>
/// How a surface is drawn: a style, and named values that may differ between copies without costing a draw call.
/// </summary>
public sealed class Material : DataAsset
{
    public const int OpaqueQueue = 2000;

    /// <summary>Shadows and marks on the ground are drawn just before this queue; use it for flat, see-through scenery.</summary>
    public const int GroundQueue = 2500;

    public const int TransparentQueue = 3000;

    private Vector4[] values = new Vector4[ShaderProperty.PannerSpeed.Id + 1];
    private List<ShaderProperty> properties = [];
    private HashSet<string>? keywords;
    private int? renderQueue;

    public Material() => Color = Color.White;

    /// <summary>Names the shader of a full-screen pass or an interface image; meshes all share one.</summary>
    public string Shader { get; set; } = "";

    public Blending Blending { get; set; }
    public bool IsLit { get; set; } = true;
    public bool IsFogged { get; set; } = true;
    public Texture? Texture { get; set; }

    /// <summary>How strongly facets glint in the sun, from 0 to 1.</summary>
    public float Shine { get; set; }

    /// <summary>How many times a second the mesh's joints go through their cycle.</summary>
    public float CyclesPerSecond { get; set; } = 1;

    /// <summary>Scales how far the mesh's joints swing: 0 holds the figure still.</summary>
    public float SwingAmount { get; set; } = 1;

    /// <summary>How high the whole figure hops at each step, of which there are two to a cycle.</summary>
    public float Hop { get; set; }

    public Fling? Fling { get; set; }

    /// <summary>Lower queues are drawn first.</summary>
    public int RenderQueue
    {
        get => renderQueue ?? (Blending == Blending.Opaque ? OpaqueQueue : TransparentQueue);
        set => renderQueue = value;
    }

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    /// <summary>Light added to every vertex, whatever the sun does.</summary>
    public Color Emission
    {
        get => GetColor(ShaderProperty.Emission);
        set => SetColor(ShaderProperty.Emission, value);
    }

    public MaterialStyle Style => new(Blending, RenderQueue, IsLit, IsFogged, Texture);

    /// <summary>The properties that have been given a value.</summary>
    public IReadOnlyList<ShaderProperty> Properties => properties;

    /// <summary>The renderer whose private copy this is.</summary>
    internal Renderer? Owner { get; set; }

    public static Material Lit() => new();

    public static Material Lit(Color color) => new() { Color = color };

    public static Material Unlit(Color color) => new() { Color = color, IsLit = false };

    public static Material Transparent(Color color) => new() { Color = color, IsLit = false, Blending = Blending.Transparent };

    public static Material Additive(Color color) => new() { Color = color, IsLit = false, Blending = Blending.Additive };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.values = [.. values];
        copy.properties = [.. properties];
        copy.keywords = keywords is null ? null : [.. keywords];
        copy.Owner = null;
        return copy;
    }

    /// <summary>Answers zero for a property that was never set.</summary>
    public Vector4 GetVector(ShaderProperty property) => property.Id < values.Length ? values[property.Id] : default;

    public void SetVector(ShaderProperty property, Vector4 value)
    {
        if (property.Id >= values.Length)
            Array.Resize(ref values, property.Id + 1);
        if (!properties.Contains(property))
            properties.Add(property);
        values[property.Id] = value;
    }

    public float GetFloat(ShaderProperty property) => GetVector(property).X;

    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public Color GetColor(ShaderProperty property) => Color.FromVector(GetVector(property));

    public void SetColor(ShaderProperty property, Color value) => SetVector(property, value.ToVector());

    public Vector2 GetTextureOffset(ShaderProperty texture) => GetVector(texture).AsVector2();

    public void SetTextureOffset(ShaderProperty texture, Vector2 offset) => SetVector(texture, new Vector4(offset, 0, 0));

    public bool HasKeyword(string keyword) => keywords?.Contains(keyword) ?? false;

    /// <summary>Switches an optional stage of the material's shader on or off.</summary>
    public void SetKeyword(string keyword, bool on)
    {
        if (on)
            (keywords ??= []).Add(keyword);
        else
            keywords?.Remove(keyword);
    }
}
