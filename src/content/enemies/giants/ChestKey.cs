/*
 * Builds one golden key mesh and dresses it for two uses. Shining makes the turning, sparkling key
 * at a given height, and Dropped hangs a larger one under a root that carries the KeyDrop.
 */
namespace Parapet.Content;

/// <summary>The golden key that turns over a carrier's head, and leaps out when the carrier dies.</summary>
internal static class ChestKey
{
    /// <summary>
    /// The shaft reaches from -2.15 to 0.55, just into the foot of the ring, and both teeth start
    /// inside the shaft, so no gap shows.
    /// </summary>
    private static readonly Mesh Shape = new MeshBuilder()
        .Paint(Theme.Gold).Glowing(0.55f)
        .Ring(new(0, 1.3f, 0), Vector3.UnitZ, 0.85f, 0.34f, sides: 8)
        .Box(new(0, -0.8f, 0), new(0.55f, 2.7f, 0.55f))
        .Box(new(0.6f, -1.85f, 0), new(0.9f, 0.5f, 0.45f))
        .Box(new(0.5f, -1, 0), new(0.7f, 0.5f, 0.45f))
        .Build();

    public static KeyDrop Dropped()
    {
        // The key is a child 4 up, so its own offset and spin stay separate from the root.
        var root = new SceneObject("Dropped key").With(Shining(height: 4, size: 1.3f));
        return root.Add(new KeyDrop { jumpHeight = 13, jumpRange = 3, jumpDuration = 0.9f });
    }

    public static SceneObject Shining(float height, float size = 1)
    {
        var key = new SceneObject("Key", new Transform { LocalPosition = Vector3.Up * height, LocalScale = new Vector3(size) });
        return key.With(
            new Renderer { Mesh = Shape, Material = new Material { Shine = 0.6f } },
            new Rotator { speed = 160 },
            new ParticleEffect
            {
                Looping = true, Rate = 7, Shape = ParticleShape.Sparkle, Radius = (1.4f, 2.6f), Size = (1.2f, 2.2f),
                Lifetime = 0.55f, SizeOverLife = EffectKit.Billow, Color = Theme.PaleGold, Additive = 0.4f, FollowsObject = true,
            });
    }
}
