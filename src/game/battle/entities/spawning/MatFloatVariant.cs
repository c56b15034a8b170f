namespace EasyECS.EntitySpawner;

/// <summary>A material's number that differs between variations, and its range.</summary>
public sealed class MatFloatVariant
{
    public Vector2 range;
    public string propertyName = "_myFloat";
}
