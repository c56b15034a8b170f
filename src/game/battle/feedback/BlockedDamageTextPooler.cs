/// <summary>The ring of texts that tell the player a shield took the shot.</summary>
public sealed class BlockedDamageTextPooler : FloatingTextPooler<BlockedDamageTextPooler>
{
    public float minDelayBetweenSpawn = 0.2f;

    private double lastTimeSpawn;

    public void CreateInstance(Vector3 position, float offset)
    {
        if (Clock.Time - lastTimeSpawn < minDelayBetweenSpawn)
            return;

        Float(position, offset);
        lastTimeSpawn = Clock.Time;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        lastTimeSpawn = Clock.Time;
    }
}
