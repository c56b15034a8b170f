namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>Where the promotion square is shown: in pixels, or as fractions of the screen.</summary>
public record struct QuillmarSquareTransform
{
    public Vector3 Position;
    public Vector2 Scale;
    public float Rotation;
    public bool UseNormalized;

    public QuillmarSquareTransform(float x, float y, bool useNormalized)
    {
        Position = new Vector3(x, y, 0);
        UseNormalized = useNormalized;
    }

    public QuillmarSquareTransform(float x, float y, float z, float scaleX, float scaleY, float rotation)
    {
        Position = new Vector3(x, y, z);
        Scale = new Vector2(scaleX, scaleY);
        Rotation = rotation;
    }
}
