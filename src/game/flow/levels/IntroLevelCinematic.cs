/// <summary>The cinematic that plays behind the first screens of a level.</summary>
public sealed class IntroLevelCinematic : LevelCinematic
{
    protected override IEnumerable<Pause> Cinematic() => [Pause.NextFrame];

    protected override IEnumerable<Pause> Skip() => [Pause.NextFrame];
}
