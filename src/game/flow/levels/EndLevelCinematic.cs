/// <summary>The cinematic that plays when a level is won.</summary>
public sealed class EndLevelCinematic : LevelCinematic
{
    protected override IEnumerable<Pause> Cinematic() => [Pause.NextFrame];

    protected override IEnumerable<Pause> Skip() => [Pause.NextFrame];
}
