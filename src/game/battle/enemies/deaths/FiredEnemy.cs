/// <summary>A burning body that runs on for a while before it falls.</summary>
public sealed class FiredEnemy : Component
{
    private const float FallDuration = 2;

    public Renderer rnd = null!;
    public AnimationController anim = null!;
    public float deathDelay = 3;
    public MoveContinuouslyForward moveForward = null!;

    public float lifeTime => deathDelay + FallDuration;

    public void PlayFireDeath()
    {
        moveForward.Enabled = true;
        Run(Fall());
    }

    private IEnumerable<Pause> Fall()
    {
        yield return Pause.Seconds(deathDelay);
        anim.SetTrigger("Death");
        moveForward.Enabled = false;
    }
}
