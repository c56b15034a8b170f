/// <summary>Plays through each clip of its animation controller and bakes the skinned mesh below it into textures.</summary>
public sealed class AnimatorTextureBaker : Component
{
    private const float SecondsPerRow = 0.05f;

    public VertexTextureKernel infoTexGen = new();

    /// <summary>Positions, normals and tangents for each clip baked so far.</summary>
    public List<Texture> Textures { get; } = [];

    protected override void OnFirstFrame() => Run(BakeClips());

    /// <summary>
    /// Never returns less than 1, so even an empty clip gets one frame.
    /// </summary>
    private static int NextPowerOfTwo(float value) =>
        (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Max(1, MathF.Ceiling(value)));

    /// <summary>
    /// The tangent is worked out from the normal alone, as the sideways axis of a rotation facing
    /// along it; the mesh's own tangents are not read.
    /// </summary>
    private static IEnumerable<VertInfo> Sample(Mesh posed) => posed.Vertices.ToArray().Select(vertex =>
        new VertInfo(vertex.Position, vertex.Normal, Quaternion.LookAlong(vertex.Normal) * Vector3.UnitX));

    private IEnumerable<Pause> BakeClips()
    {
        var animator = Get<AnimationController>()!;
        var skin = GetInChildren<SkinnedRenderer>()!;
        // Stops the clips from advancing by themselves, so each pose is the one asked for by Play.
        animator.Speed = 0;
        // One clip finishes before the next starts, since they share the animator and the kernel.
        foreach (var clip in animator.Clips)
            yield return Pause.For(BakeClip(animator, skin, clip));
    }

    private IEnumerable<Pause> BakeClip(AnimationController animator, SkinnedRenderer skin, AnimationClip clip)
    {
        var vertexCount = skin.Mesh!.VertexCount;
        // A clip of 1.2 s needs about 24 rows and gets 32, so its samples lie closer together than
        // SecondsPerRow.
        var frames = NextPowerOfTwo(clip.Length / SecondsPerRow);
        animator.Play(clip.Name);
        yield return Pause.NextFrame;

        var records = new List<VertInfo>(vertexCount * frames);
        for (var frame = 0; frame < frames; frame++)
        {
            // The position runs from 0 up to but not including 1: of 32 frames, frame 8 is at 0.25
            // and the last at 31/32.
            animator.Play(clip.Name, (float)frame / frames);
            // Gives the animator a frame to take up the pose before the mesh is baked.
            yield return Pause.NextFrame;
            records.AddRange(Sample(skin.Bake()));
        }

        var kernel = infoTexGen;
        (kernel.VertCount, kernel.Info) = (vertexCount, [.. records]);
        (kernel.OutPosition, kernel.OutNormal, kernel.OutTangent) = (Target("posTex"), Target("normTex"), Target("tangentTex"));
        // Integer division drops a partial group, so one more is added to cover the last vertices
        // and rows.
        kernel.Dispatch(vertexCount / VertexTextureKernel.GroupWidth + 1, frames / VertexTextureKernel.GroupHeight + 1);
        kernel.Info = [];
        Textures.AddRange(kernel.OutPosition, kernel.OutNormal, kernel.OutTangent);

        // One column per vertex and one row per frame; 1000 vertices make a texture 1024 wide.
        Texture Target(string kind) => new(NextPowerOfTwo(vertexCount), frames) { Name = $"{Name}.{clip.Name}.{kind}" };
    }

    /// <summary>One vertex in one frame.</summary>
    public readonly record struct VertInfo(Vector3 position, Vector3 normal, Vector3 tangent);
}
