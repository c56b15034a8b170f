namespace EasyECS.EntitySpawner;

/// <summary>A material's colour that differs between variations, and the gradient it is taken from.</summary>
public sealed class MatColorVariant
{
    public Gradient gradient = Gradient.Of(Color.White, Color.White);
    public string propertyName = "_myColor";
}
