using System.Runtime.InteropServices;

namespace Parapet.Runtime;

/// <summary>Throws out particles, in a burst, a stream or both: flat pictures, or small meshes when it has a mesh.</summary>
/// <remarks>
/// An effect of several layers is an object with one on each child; playing, stopping and clearing reach them all.
/// Sizes, speeds and gravity all grow with the object's scale.
/// </remarks>
public sealed class ParticleEffect : Drawable
{
    private static int drawCount;

    [NotCopied] private readonly List<Particle> particles = [];
    private float elapsed;
    private float owed;
    private bool burstIsDue;
    private Vector3? lastPlace;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles thrown out at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for as long as <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public bool Looping { get; set; }

    /// <summary>Whether a stream starts as if it had long been running, as weather should.</summary>
    public bool Prewarm { get; set; }

    public int MaxParticles { get; set; } = 400;

    /// <summary>The middle of the cone that particles fly into, in the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitZ;

    /// <summary>Degrees away from <see cref="Direction"/>: (0, 180) is every way, 90 a flat ring.</summary>
    public Between Spread { get; set; } = (0, 180);

    /// <summary>How far along its own direction a particle starts.</summary>
    public Between Radius { get; set; }

    /// <summary>The size of a box anywhere in which a particle starts.</summary>
    public Vector3 Area { get; set; }

    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; set; }

    /// <summary>The width of a flat particle, or the scale of a mesh.</summary>
    public Between Size { get; set; } = 1;

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles lose their speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>
    /// The share of its speed that a particle keeps on hitting the ground (y = 0); without one it falls through.
    /// </summary>
    public float? Bounce { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Each particle takes one of these, when there are any, in place of <see cref="Color"/>.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Multiplies the colour. Without one, a flat particle fades out in the second half of its life.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies the size. Without one, a mesh shrinks away at the end of its life.</summary>
    public Curve? SizeOverLife { get; set; }

    public ParticleShape Shape { get; set; }
    public ParticleFacing Facing { get; set; }

    /// <summary>With <see cref="ParticleFacing.Motion"/>, the seconds of travel that are added to a particle's length.</summary>
    public float Stretch { get; set; } = 0.05f;

    /// <summary>From 0, which covers what is behind like smoke, to 1, which adds to it like light.</summary>
    public float Additive { get; set; }

    public Mesh? Mesh { get; set; }

    /// <summary>The mesh's material, whose colour each particle's replaces; lit and solid unless set.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether particles in flight move along with the object, as a muzzle flash should.</summary>
    public bool FollowsObject { get; set; }

    /// <summary>Whether it is drawn over the interface, flat, with positions in screen pixels.</summary>
    public bool OverInterface { get; set; }

    public bool UsesRealTime { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || particles.Count > 0;
    public int Count => particles.Count;

    private static Material Plain => field ??= new Material();

    private Matrix4x4 ParticlesToWorld => FollowsObject ? Transform.LocalToWorld : Matrix4x4.Identity;

    /// <summary>Starts this effect and those below it afresh; a loop that is already running just goes on.</summary>
    public void Play() => ForAll(Transform, static effect => effect.Start());

    /// <summary>Stops this effect and those below it emitting; their particles live out their time.</summary>
    public void Stop() => ForAll(Transform, static effect => effect.IsEmitting = false);

    /// <summary>Removes the particles of this effect and of those below it.</summary>
    public void Clear() => ForAll(Transform, static effect => effect.particles.Clear());

    /// <summary>Throws out particles now, whether or not the effect is playing.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            EmitOne(Transform.Position);
    }

    internal void DrawSprites(QuadList list, Vector3 right, Vector3 up, Vector3 forward)
    {
        var toWorld = ParticlesToWorld;
        var scale = toWorld.X.Length();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            var half = SizeOf(particle) * scale / 2;
            var (sin, cos) = MathF.SinCos(particle.Angle);
            var (across, along) = ((right * cos + up * sin) * half, (up * cos - right * sin) * half);
            if (Facing == ParticleFacing.Motion)
            {
                var travel = Vector3.TransformNormal(particle.Velocity, toWorld) * (Stretch / 2);
                var seen = travel - forward * Vector3.Dot(travel, forward);
                if (seen.Length() is > 1e-5f and var length)
                    (across, along) = (Vector3.Cross(seen, forward) * (half / length), travel + seen * (half / length));
            }
            else if (Facing == ParticleFacing.Ground && !OverInterface)
            {
                center.Y = MathF.Max(center.Y, CameraView.GroundLift);
            }

            var color = ColorOf(particle);
            if (ColorOverLife is null)
                color = color with { A = color.A * MathF.Min(1, 2 * (1 - particle.Age)) };
            list.Add(Shape, center, across, along, QuadList.Premultiplied(color, Additive));
        }
    }

    protected override void OnEnable()
    {
        if (OverInterface)
            DrawList.Current.InterfaceEffects.Add(this);
        else
            base.OnEnable();

        if (PlayOnEnable)
            Start();
    }

    protected override void OnDisable()
    {
        if (!DrawList.Current.InterfaceEffects.Remove(this))
            base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnAfterFrame()
    {
        const float prewarmStep = 0.25f;
        if (!IsPlaying)
            return;

        if (Prewarm && lastPlace is null)
        {
            for (var time = 0f; time < Lifetime.Max; time += prewarmStep)
                Advance(prewarmStep);
        }

        Advance(UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime);
    }

    protected override void Draw(CameraView view)
    {
        if (particles.Count == 0)
            return;

        if (Mesh is not null)
            DrawMeshes(view, Mesh, Material ?? Plain);
        else if (Facing == ParticleFacing.Ground)
            DrawSprites(view.GroundMarks, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY);
        else
            DrawSprites(view.Sprites, view.Right, view.Up, view.Forward);
    }

    private static void ForAll(Transform root, Action<ParticleEffect> action)
    {
        var components = root.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleEffect effect)
                action(effect);
        }

        foreach (var child in root.Children)
            ForAll(child, action);
    }

    /// <summary>Effects draw their own chances, so that changing how something looks never changes how a run goes.</summary>
    private static float Chance() => Noise.Hash(drawCount++);

    private void Start()
    {
        if (Looping && IsEmitting)
            return;

        // The burst waits for the end of the frame, because a pooled effect is placed only after it has been enabled.
        (IsEmitting, burstIsDue, elapsed, owed, lastPlace) = (true, true, -Delay, 0, null);
    }

    private void Advance(float deltaTime)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var slowing = MathF.Exp(-Drag * deltaTime);
        var alive = 0;
        foreach (ref var particle in all)
        {
            particle.Age += particle.Ageing * deltaTime;
            if (particle.Age >= 1)
                continue;

            particle.Velocity = (particle.Velocity + particle.Pull * deltaTime) * slowing;
            particle.Position += particle.Velocity * deltaTime;
            particle.Angle += particle.Spin * deltaTime;
            if (Bounce is { } bounce && particle.Position.Y < 0 && particle.Velocity.Y < 0)
            {
                particle.Position.Y = 0;
                particle.Velocity *= new Vector3(bounce, -bounce, bounce);
                particle.Spin *= bounce;
            }

            all[alive++] = particle;
        }

        CollectionsMarshal.SetCount(particles, alive);
        if (IsEmitting)
            EmitDue(deltaTime);
    }

    private void EmitDue(float deltaTime)
    {
        var place = Transform.Position;
        var from = lastPlace ?? place;
        lastPlace = place;
        elapsed += deltaTime;
        if (elapsed < 0)
            return;

        if (burstIsDue)
            Emit(Burst);
        burstIsDue = false;

        // A stream is spread along the way that the object came, or a fast shot would leave its smoke in clumps.
        owed += Rate * deltaTime;
        var due = (int)owed;
        owed -= due;
        for (var i = 1; i <= due; i++)
            EmitOne(Vector3.Lerp(from, place, (float)i / due));

        if (!Looping)
            IsEmitting = Rate > 0 && elapsed < Duration;
        else if (elapsed >= Duration)
            (elapsed, burstIsDue) = (0, true);
    }

    private void EmitOne(Vector3 place)
    {
        if (particles.Count >= MaxParticles)
            return;
        if (particles.Capacity == 0)
            particles.Capacity = Math.Min(MaxParticles, Burst + (int)MathF.Ceiling(Rate * Lifetime.Max));

        var frame = FollowsObject ? Matrix4x4.Identity : Transform.LocalToWorld with { Translation = place };
        var scale = frame.X.Length();
        var down = FollowsObject ? Vector3.Transform(-Vector3.UnitY, Quaternion.Conjugate(Transform.Rotation)) : -Vector3.UnitY;
        var direction = OverInterface ? FlatDirection() : ConeDirection();
        var start = direction * Radius.At(Chance()) + Area * (new Vector3(Chance(), Chance(), Chance()) - new Vector3(0.5f));
        particles.Add(new Particle
        {
            Position = Vector3.Transform(start, frame),
            Velocity = Vector3.TransformNormal(direction, frame) * Speed.At(Chance()),
            Pull = down * (Gravity * scale),
            Ageing = 1 / MathF.Max(Lifetime.At(Chance()), 1e-3f),
            Size = Size.At(Chance()) * scale,
            Angle = Facing == ParticleFacing.Upright ? 0 : Chance() * MathF.Tau,
            Spin = float.DegreesToRadians(Spin.At(Chance())),
            Axis = Vector3.Normalize(new Vector3(Chance() - 0.5f, Chance() - 0.5f, Chance() + 0.01f)),
            Color = Palette.Length > 0 ? Palette[(int)(Chance() * Palette.Length)] : Color,
        });
    }

    private Vector3 ConeDirection()
    {
        var axis = Vector3.Normalize(Direction);
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var along = float.Lerp(float.CosPi(Spread.Min / 180), float.CosPi(Spread.Max / 180), Chance());
        var (sin, cos) = MathF.SinCos(Chance() * MathF.Tau);
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }

    private Vector3 FlatDirection()
    {
        var away = float.DegreesToRadians(Spread.At(Chance())) * (Chance() < 0.5f ? -1 : 1);
        var (sin, cos) = MathF.SinCos(MathF.Atan2(Direction.X, Direction.Y) + away);
        return new Vector3(sin, cos, 0);
    }

    private void DrawMeshes(CameraView view, Mesh mesh, Material material)
    {
        var batch = view.Batch(mesh, material);
        var toWorld = ParticlesToWorld;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var size = SizeOf(particle) * (SizeOverLife is null ? MathF.Min(1, 4 * (1 - particle.Age)) : 1);
            var pose = Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle) * size;
            pose.W = new Vector4(particle.Position, 1);
            view.Add(batch, material, pose * toWorld, particle.Axis.X).Color = ColorOf(particle).ToVector();
        }
    }

    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Age) ?? 1);

    private Color ColorOf(in Particle particle) => particle.Color * (ColorOverLife?.Evaluate(particle.Age) ?? Color.White);

    private struct Particle
    {
        public Vector3 Position, Velocity, Pull, Axis;
        public Color Color;
        public float Size, Angle, Spin;

        /// <summary>The share of its life that has passed, and that passes in a second.</summary>
        public float Age, Ageing;
    }
}
