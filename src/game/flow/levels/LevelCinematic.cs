/// <summary>A moment at one end of a level, on whose start and end the authored animation hangs.</summary>
public abstract class LevelCinematic : Component
{
    public GamePlayerHandler? player;
    public LevelController? level;
    public Action? OnStart;
    public Action? OnEnd;

    public virtual void Begin(GamePlayerHandler player, LevelController level)
    {
        this.player = player;
        this.level = level;
    }

    public virtual IEnumerable<Pause> PlayCinematic() => Announced(Cinematic());

    public virtual IEnumerable<Pause> SkipCinematic() => Announced(Skip());

    protected abstract IEnumerable<Pause> Cinematic();

    protected abstract IEnumerable<Pause> Skip();

    private IEnumerable<Pause> Announced(IEnumerable<Pause> steps)
    {
        OnStart?.Invoke();
        yield return Pause.For(steps);
        OnEnd?.Invoke();
    }
}
