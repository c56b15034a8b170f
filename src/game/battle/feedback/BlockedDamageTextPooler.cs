/// <summary>The ring of texts that tell the player a shield took the shot.</summary>
public sealed class BlockedDamageTextPooler : FloatingTextPooler<BlockedDamageTextPooler>
{
    public float minDelayBetweenSpawn = 0.2f;

    private double lastTimeSpawn;

    public void CreateInstance(Vector3 position, float offset)
    {
        if (Clock.PreciseTime - lastTimeSpawn < minDelayBetweenSpawn)
            return;

        Float(position, offset);
        lastTimeSpawn = Clock.PreciseTime;
    }

    protected override void Prewarm()
    {
        base.Prewarm();
        lastTimeSpawn = Clock.PreciseTime;
    }
}
