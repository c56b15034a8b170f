using Parapet.Runtime.Entities;

namespace Parapet.Content;

/// <summary>Who touches whom in the entity world, and the colliders and contact buffers that each kind of thing needs.</summary>
/// <remarks>Sizes are local to the object. Figures and trees stand on its origin; boxes are centred on it.</remarks>
public static class CollisionLayers
{
    // Ray weapons count on the first three bits.
    private const int SceneryBit = 1 << 0;
    private const int ProjectileBit = 1 << 1;
    private const int EnemyBit = 1 << 2;
    private const int ZoneBit = 1 << 3;

    public static CollisionFilter Scenery => new(SceneryBit, meets: ProjectileBit);
    public static CollisionFilter Projectiles => new(ProjectileBit, meets: SceneryBit | EnemyBit);
    public static CollisionFilter Enemies => new(EnemyBit, meets: ProjectileBit | ZoneBit);
    public static CollisionFilter Shields => new(EnemyBit, meets: ProjectileBit);
    public static CollisionFilter Feelers => new(EnemyBit, meets: ZoneBit);
    public static CollisionFilter Zones => new(ZoneBit, meets: EnemyBit);

    extension(SceneObject target)
    {
        /// <summary>A figure that shots pass through and hurt on their way.</summary>
        public SceneObject AsCrowdMember(float radius = 0.6f, float height = 2.1f) => target.With(
            new CrowdCollider { Radius = radius, Height = height, Filter = Enemies },
            new TriggerEventsReceiverAuthoring());

        /// <summary>A figure that stops the shots that hurt it.</summary>
        public SceneObject AsBigEnemy(float radius, float height) => target.With(
            new EntityCollider { Shape = Standing(radius, height), Filter = Enemies },
            new EntityCollider { Shape = Standing(radius, height), Filter = Enemies, IsTrigger = true },
            new TriggerEventsReceiverAuthoring());

        /// <summary>A box that ends the shots that hit it; it must be held clear of its bearer's radius.</summary>
        public SceneObject AsShield(Vector3 size) => target.With(
            new EntityCollider { Shape = BodyShape.Box(size), Filter = Shields },
            new ShieldTagAuthoring(),
            new ProjectileStopperTagAuthoring(),
            new CollisionEventsReceiverAuthoring());

        /// <summary>A swept ball; add an <see cref="EntityBody"/> to make it fall. A ray's visible shot has neither.</summary>
        public SceneObject AsProjectile(float radius) => target.With(
            new ShotCollider { Radius = radius, Filter = Projectiles },
            new CollisionEventsReceiverAuthoring { UseCollisionDetails = true });

        /// <summary>A tree that can be felled; draw it with an <see cref="EntityMesh"/>, which goes when it falls.</summary>
        public SceneObject AsTree(int treeIndex, float radius, float height) => target.With(
            new EntityCollider { Shape = Standing(radius, height), Filter = Scenery, IsTrigger = true },
            new TreeAuthoring { treeIndex = treeIndex },
            new PhysicBendAuthoring(),
            new ForceDestroyAuthoring(),
            new TriggerEventsReceiverAuthoring(),
            new PlacedEntity());

        /// <summary>The one box that is not centred: its top is level with the object's origin.</summary>
        public SceneObject AsGround(Vector3 size) =>
            Obstacle(target, BodyShape.Box(size, Vector3.Down * size.Y / 2), EnvironmentObstacle.Ground);

        public SceneObject AsMountain(Vector3 size) => Obstacle(target, BodyShape.Box(size), EnvironmentObstacle.Mountains);

        /// <summary>Make it tall enough for flyers, and deep enough that a rider cannot cross it in one long frame.</summary>
        public SceneObject AsZone(Vector3 size) => Volume(target, size).With(new ProtectedZoneAuthoring());

        public SceneObject AsPreZone(Vector3 size) => Volume(target, size).With(new ProtectedPreZoneAuthoring());
    }

    private static BodyShape Standing(float radius, float height) => BodyShape.Capsule(radius, height, Vector3.Up * height / 2);

    private static SceneObject Obstacle(SceneObject target, BodyShape shape, EnvironmentObstacle type) => target.With(
        new EntityCollider { Shape = shape, Filter = Scenery }, new EnvironmentTagAuthoring { type = type }, new PlacedEntity());

    private static SceneObject Volume(SceneObject target, Vector3 size) =>
        target.With(new EntityCollider { Shape = BodyShape.Box(size), Filter = Zones, IsTrigger = true }, new PlacedEntity());
}
