using SmarterKit;

/// <summary>A wave drawn as a picture: one enemy for each pixel that is red and opaque enough.</summary>
[AssetMenu("Enemy Wave/Texture Wave", "TextureWave")]
public sealed class TextureWave : EnemyWave
{
    public Texture inputTexture = null!;
    public float xTreshold;
    public Vector3 spawnBoxSize = new(50, 0, 10);
    public bool addNoise;
    public bool randomNoise;
    public Texture? inputNoiseTexture;
    public float noiseAmplitude;
    public int estimatedCount;

    /// <remarks>The grid is shifted by half its size in pixels, so it is centred only while a cell is one unit wide.</remarks>
    public override Vector3[] CreateSpawnPositions(Vector3 center, out int count)
    {
        var (width, height) = (inputTexture.Width, inputTexture.Height);
        var cell = new Vector3(MathF.Round(spawnBoxSize.X / width), 0, MathF.Round(spawnBoxSize.Z / height));
        var corner = center - new Vector3(width, 0, height) / 2;
        var positions = new List<Vector3>();
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var pixel = inputTexture.GetPixel(column, row);
                if (pixel.R > xTreshold && pixel.A > xTreshold)
                    positions.Add(corner + new Vector3(column + 0.5f, 0, row + 0.5f) * cell + NoiseAt(column, row));
            }
        }

        count = positions.Count;
        return [.. positions];
    }

    public void GetCount() => CreateSpawnPositions(Vector3.Zero, out estimatedCount);

    private Vector3 NoiseAt(int column, int row)
    {
        if (!addNoise)
            return Vector3.Zero;
        if (randomNoise)
            return MathExtension.RandomVector3(new Vector3(1, 0, 1)) * noiseAmplitude;

        var noise = inputNoiseTexture!.GetPixel(column, row);
        return new Vector3(Centred(noise.R), 0, Centred(noise.G)) * noiseAmplitude;
    }

    private static float Centred(float channel) => MathExtension.Remap(channel, 0, 1, -0.5f, 0.5f);
}
