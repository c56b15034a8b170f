namespace Parapet.Runtime;

/// <summary>What one camera sees in one frame: draw sources fill it, and the window draws it.</summary>
public sealed class CameraView
{
    /// <summary>Marks lie this far above the ground, which would otherwise show through them.</summary>
    internal const float GroundLift = 0.06f;

    private const int LargeCrowd = 6000;
    private const float ShadowFadeHeight = 30;
    private const int FramesBeforeForgettingBatch = 3600;

    private readonly Dictionary<(Mesh, MaterialStyle), Batch> known = [];
    private readonly List<Batch> batches = [];
    private readonly InstanceList instances = new(LargeCrowd);
    private readonly Plane[] sides = new Plane[6];
    private int cullingMask;
    private Vector4 shadowColor;
    private Vector3 shadowLean;

    public Vector3 Position { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>From the world to clip space, with depth running from 0 to 1.</summary>
    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>Half the width and height of the picture one unit in front of the eye.</summary>
    public Vector2 Spread { get; private set; }

    public CameraClear Clear { get; private set; }
    public Color Background { get; private set; }
    public Material Sky { get; private set; } = null!;
    public Lighting Lighting { get; private set; } = Lighting.Day;
    public Fog Fog { get; private set; }
    public float Time { get; private set; }

    /// <summary>In drawing order, once the view is finished.</summary>
    public IReadOnlyList<Batch> Batches => batches;

    /// <summary>Shadows and scorches, drawn after what is solid and before what is see-through.</summary>
    public QuadList GroundMarks { get; } = new(LargeCrowd);

    /// <summary>Particles, trails and lines, drawn last.</summary>
    public QuadList Sprites { get; } = new(LargeCrowd / 2);

    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    public bool Shows(int layer) => (cullingMask >> layer & 1) != 0;

    /// <summary>Whether any of a sphere may be in the picture.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, center) < -radius)
                return false;
        }

        return true;
    }

    /// <summary>The batch for a mesh and for every material of this one's style; good until the end of the frame.</summary>
    public Batch Batch(Mesh mesh, Material material)
    {
        var style = material.Style;
        if (!known.TryGetValue((mesh, style), out var batch))
            known.Add((mesh, style), batch = new Batch(mesh, style));
        return batch;
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 pose, float phase = 0) =>
        Add(Batch(mesh, material), material, pose, phase);

    public void Add(Mesh mesh, Material material, Vector3 position, Quaternion rotation, float scale = 1, float phase = 0) =>
        Add(Batch(mesh, material), material, position, rotation, scale, phase);

    public void Add(Batch batch, Material material, Vector3 position, Quaternion rotation, float scale = 1, float phase = 0)
    {
        var pose = Matrix4x4.CreateFromQuaternion(rotation) * scale;
        pose.W = new Vector4(position, 1);
        Add(batch, material, pose, phase);
    }

    /// <summary>Adds one instance with its shadow. Nothing is culled here: ask <see cref="Sees"/> first.</summary>
    /// <param name="phase">The share of a cycle by which this instance's joints lead the others'.</param>
    /// <returns>The instance, whose values may still be changed.</returns>
    public ref Instance Add(Batch batch, Material material, Matrix4x4 pose, float phase = 0)
    {
        ref var instance = ref instances.Append(batch);
        var cycle = Time * material.CyclesPerSecond + phase + material.GetFloat(ShaderProperty.Phase);
        instance.Cycle = (cycle - MathF.Floor(cycle)) * MathF.Tau;
        instance.SwingAmount = material.SwingAmount;
        instance.Color = material.GetVector(ShaderProperty.Color);
        instance.Emission = material.GetVector(ShaderProperty.Emission).AsVector3();
        instance.Shine = material.Shine;
        instance.TextureOffset = material.GetTextureOffset(ShaderProperty.MainTexture)
            + material.GetVector(ShaderProperty.PannerSpeed).AsVector2() * Time;

        var foot = pose.Translation;
        if (material.Fling is { } fling)
        {
            var progress = material.GetFloat(ShaderProperty.AnimProgress);
            pose = fling.Pose(batch.Mesh, progress, Noise.Hash(foot)) * pose;
            foot = Vector3.Transform(batch.Mesh.Center, pose);
            instance.SwingAmount *= fling.Flail(progress);
        }

        if (batch.Mesh.ShadowRadius > 0)
            AddShadow(foot, batch.Mesh.ShadowRadius * pose.X.Length());
        if (material.Hop != 0)
            pose.M42 += material.Hop * MathF.Abs(MathF.Cos(instance.Cycle));

        var columns = Matrix4x4.Transpose(pose);
        (instance.X, instance.Y, instance.Z) = (columns.X, columns.Y, columns.Z);
        return ref instance;
    }

    /// <summary>Adds a soft shadow on the ground (y = 0) under a point; it fades as the point rises or sinks.</summary>
    public void AddShadow(Vector3 under, float radius)
    {
        var strength = under.Y < 0 ? 1 + under.Y * 2 : 1 - under.Y / ShadowFadeHeight;
        if (strength <= 0)
            return;

        var center = under with { Y = GroundLift } + shadowLean * radius;
        GroundMarks.Add(
            ParticleShape.Shadow, center, new Vector3(radius, 0, 0), new Vector3(0, 0, radius), shadowColor * strength);
    }

    /// <summary>Adds a line, a few pixels wide at any distance, for this frame only.</summary>
    public void AddLine(Vector3 from, Vector3 to, Color color)
    {
        const float widthAtOneUnit = 0.004f;
        var line = new Ribbon(this, soft: false);
        line.To(from, widthAtOneUnit * Vector3.Distance(from, Position), QuadList.Premultiplied(color));
        line.To(to, widthAtOneUnit * Vector3.Distance(to, Position), QuadList.Premultiplied(color));
    }

    internal void Begin(Camera camera)
    {
        var eye = camera.Transform;
        (Position, Right, Up, Forward) = (eye.Position, eye.Right, eye.Up, eye.Forward);
        (WorldToClip, Spread, cullingMask) = (camera.WorldToClip, camera.Spread, camera.CullingMask);
        (Clear, Background, Sky) = (camera.Clear, camera.Background, camera.Sky ?? Atmosphere.Sky);
        Lighting = camera.Lighting ?? Atmosphere.Lighting;
        Fog = camera.UsesFog ? Fog.Current : default;
        Time = Clock.Time;
        shadowColor = QuadList.Premultiplied(Lighting.Shadow);
        shadowLean = -0.55f * Lighting.ToSun with { Y = 0 };

        var clip = Matrix4x4.Transpose(WorldToClip);
        ReadOnlySpan<Vector4> bounds =
            [clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.Z, clip.W - clip.Z];
        for (var i = 0; i < sides.Length; i++)
            sides[i] = Plane.Normalize(new Plane(bounds[i]));

        GroundMarks.Clear();
        Sprites.Clear();
        instances.Clear();
        foreach (var (key, batch) in known)
        {
            batch.Clear();
            if (batch.IdleFrames > FramesBeforeForgettingBatch)
                known.Remove(key);
        }

        if (Clear == CameraClear.Sky && camera.Sky is null && Atmosphere.SkyDecor is { } decor)
        {
            var turn = float.DegreesToRadians(Sky.GetFloat(ShaderProperty.SkyRotation));
            Add(decor, Sky, Position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn));
        }
    }

    internal void Finish()
    {
        Sprites.SortFarthestFirst(Position);
        var skies = Clear == CameraClear.Sky ? 1 : 0;
        Triangles = 2 * (skies + GroundMarks.Count + Sprites.Count);
        batches.Clear();
        foreach (var batch in known.Values)
        {
            if (batch.Count > 0)
                batches.Add(batch);
        }

        instances.Group(batches);
        foreach (var batch in batches)
        {
            // Solid things go from near to far, so that hidden pixels are never shaded; see-through things must go the other way.
            var first = batch.Instances[0];
            var center = new Vector4(batch.Mesh.Center, 1);
            var place = new Vector3(Vector4.Dot(first.X, center), Vector4.Dot(first.Y, center), Vector4.Dot(first.Z, center));
            batch.SortKey = Vector3.Distance(place, Position) * (batch.Style.Blending == Blending.Opaque ? 1 : -1);
            Triangles += batch.Count * batch.Mesh.TriangleCount;
        }

        batches.Sort(static (a, b) => (a.Style.RenderQueue, a.SortKey).CompareTo((b.Style.RenderQueue, b.SortKey)));
        DrawCalls = skies + batches.Count + Math.Sign(GroundMarks.Count) + Math.Sign(Sprites.Count);
    }
}
