/// <summary>The cinematic that plays behind the first screens of a level.</summary>
public sealed class IntroLevelCinematic : LevelCinematic
{
    protected override IEnumerable<Pause> Cinematic() => [Pause.Frame];

    protected override IEnumerable<Pause> Skip() => [Pause.Frame];
}
