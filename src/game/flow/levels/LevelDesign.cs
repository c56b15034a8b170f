/*
 * Starts and stops the waves on behalf of the level's decor, passing each call to the scene's
 * WaveSequencePlayer, which OnEnable must have found first. On a world's last level it also runs
 * the boss announcement beside the waves.
 */
using QuillmarTools.Menus;

/// <summary>The root of a world's decor, copied for every level; it starts the waves and announces the boss.</summary>
public sealed class LevelDesign : Component
{
    /// <summary>
    /// Levels count from 0, so the last of a world is one below their number.
    /// </summary>
    private const int BossLevel = PlayerSave.LevelsPerWorld - 1;

    public GameState gameState = null!;
    public IntroLevelCinematic? introCinematic;
    public EndLevelCinematic? endCinematic;
    public GamePlayerHandler? player;
    public LevelController? level;
    public WaveSequencePlayer wavePlayer = null!;

    public void Begin(GamePlayerHandler player, LevelController level)
    {
        this.player = player;
        this.level = level;
    }

    public void StartWaveSequence()
    {
        wavePlayer.Begin();
        if (gameState.playerSave.LastLevel == BossLevel)
            Run(AnnounceBoss());
    }

    public void StopWaveSequence() => wavePlayer.Pause();

    public void StartTimer() => wavePlayer.StartGameTimer();

    public void StopTimer() => wavePlayer.StopGameTimer();

    protected override void OnEnable() => wavePlayer = Scenes.Find<WaveSequencePlayer>()!;

    /// <summary>
    /// The announcement comes up 2.5 seconds after the waves start and goes at 4 seconds, without
    /// holding them up.
    /// </summary>
    private static IEnumerable<Pause> AnnounceBoss()
    {
        var announcement = MenuManager.Instance.MenuList.WaveAnnounceMenu;
        yield return Pause.Seconds(2.5f);
        announcement.Show();
        yield return Pause.Seconds(1.5f);
        announcement.Hide();
    }
}
