namespace Parapet.Content;

/// <summary>A two-legged giant: one mesh to a bone, each modelled about its joint on a skeleton 10 high that faces +z.</summary>
/// <param name="Torso">About the hips.</param>
/// <param name="Head">About the neck.</param>
/// <param name="Arm">The right one, about the shoulder; the left is its mirror image.</param>
/// <param name="Leg">Either one, about the hip.</param>
internal sealed record Figure(Mesh Torso, Mesh Head, Mesh Arm, Mesh Leg)
{
    public const float SkeletonHeight = 10;
    public const float HipHeight = 3;

    /// <summary>Where the right hand is, seen from its shoulder.</summary>
    public static readonly Vector3 Fist = new(0.8f, -2.6f, 1.6f);

    /// <summary>Held upright in the right hand, about its grip.</summary>
    public Mesh? Weapon { get; init; }

    public required float Height { get; init; }

    /// <summary>From the spine to each shoulder, on the skeleton.</summary>
    public float Shoulders { get; init; } = 2.7f;

    public float Scale => Height / SkeletonHeight;

    private Mesh Skin => field ??= Mesh.Skinned(
        [Torso, Head, Mirror(Arm), Arm, Leg, Leg, .. Weapon is null ? (Mesh[])[] : [Weapon]]);

    /// <summary>The skeleton at rest with its skin on, its bones named as <see cref="Bones"/> lists them.</summary>
    public SkinnedRenderer Assemble(string name)
    {
        var model = new SceneObject(name, new Transform { LocalScale = new Vector3(Scale) });
        var hips = model.AddChild(Bones.Hips, new(0, HipHeight, 0));
        var body = hips.AddChild(Bones.Body);
        var rightArm = body.AddChild(Bones.RightArm, new(Shoulders, 3.5f, 0));
        var hand = rightArm.AddChild(Bones.Hand, Fist);
        hand.Transform.LocalAngles = new Vector3(22, 0, -14);
        SceneObject[] bones =
        [
            body,
            body.AddChild(Bones.Head, new(0, 4.1f, 0.5f)),
            body.AddChild(Bones.LeftArm, new(-Shoulders, 3.5f, 0)),
            rightArm,
            hips.AddChild(Bones.LeftLeg, new(-1.15f, 0, 0)),
            hips.AddChild(Bones.RightLeg, new(1.15f, 0, 0)),
            hand,
        ];
        return model.Add(new SkinnedRenderer
        {
            Mesh = Skin, Material = EnemyMaterials.Giant, Bones = [.. bones.Select(bone => bone.Transform)], ShadowRadius = 4.2f,
        });
    }

    private static Mesh Mirror(Mesh mesh) =>
        new MeshBuilder().Under(Matrix4x4.CreateScale(-1, 1, 1), left => left.Add(mesh)).Build();
}
