/*
 * Hides a big enemy's model when it dies and puts a ragdoll from the Flockwise pool in its place,
 * thrown at random and painted in the enemy's colour where both sides support it. The copy goes
 * back on whichever comes first: the lifeTime delay, a contact reported to this component, or its
 * destruction. ragdollBody holds the borrowed copy until then.
 */
using QuillmarTools.Flockwise;
using SmarterKit;

/// <summary>Swaps a dead big enemy's model for a pooled ragdoll, and throws it.</summary>
public sealed class RagdollDeathCreator : DeathBehaviour, IContactListener
{
    public Transform baseEnemyModel = null!;
    public SceneObject ragdoll = null!;
    public float deadRagdollForce = 100;
    public float deadRagdollTorque = 100;
    public float lifeTime = 3;

    public Transform? ragdollBody { get; private set; }

    public void CreateRagdoll(SingleEnemy dead)
    {
        baseEnemyModel.SceneObject.SetActive(false);
        // A pooled copy may keep the physics state of its last use, so gravity, the kinematic flag
        // and velocity are set before the throw.
        var body = Flockwise.Instantiate(ragdoll.Get<RigidBody>()!, baseEnemyModel.Position, baseEnemyModel.Rotation);
        ragdollBody = body.Transform;
        (body.UseGravity, body.IsKinematic, body.Velocity) = (true, false, Vector3.Zero);
        body.AddForce(deadRagdollForce * MathExtension.RandomVector3(new Vector3(1, 0, 1)));
        body.AddTorque(deadRagdollTorque * MathExtension.RandomVector3(Vector3.One));

        if (dead.Get<SetColorAtStart>() is { } paint && body.Get<RagdollControl>() is { } control)
            control.rnd.OwnMaterial.SetColor("_Color", paint.color);
        Run(ReturnRagdollLater());
    }

    public void OnContactBegin(Collision collision) => ReturnRagdoll();

    protected override void OnEnemyDeath(SingleEnemy dead) => CreateRagdoll(dead);

    protected override void OnDestroy() => ReturnRagdoll();

    private IEnumerable<Pause> ReturnRagdollLater()
    {
        yield return Pause.Seconds(lifeTime);
        ReturnRagdoll();
    }

    private void ReturnRagdoll()
    {
        // An inactive copy has already gone back with everything else at the level's end.
        if (ragdollBody.IsAlive() && ragdollBody.SceneObject.IsActive)
            Flockwise.Destroy(ragdollBody);
        // Cleared so that a later call cannot return a copy the pool has since lent out again.
        ragdollBody = null;
    }
}
