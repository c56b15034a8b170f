using SmarterKit;

/// <summary>Throws a handful of tumbling coins into the air.</summary>
public sealed class MoneyBlast : Component
{
    public ParticleEffect moneyBlast = null!;
    public RigidBody moneyModel = null!;
    public float blastForce = 200;
    public float blastTorque = 200;
    public Vector3 offset;
    public float angleSpread;
    public float lifetime = 1;
    public int bucksValue = 1;

    /// <summary>Throws the coins and answers what they are worth; paying it is up to the caller.</summary>
    public void Blast(int count, out int moneyCount)
    {
        moneyBlast.Play();
        for (var i = 0; i < count; i++)
        {
            var coin = moneyModel.Copy(Transform);
            coin.Transform.Position += offset;
            coin.AddForce(MathExtension.RandomVector3(Vector3.UnitY, angleSpread, true) * blastForce);
            coin.AddTorque(MathExtension.RandomVector3(Vector3.One) * blastTorque);
            coin.SceneObject.Destroy(lifetime);
        }

        moneyCount = count * bucksValue;
    }
}
