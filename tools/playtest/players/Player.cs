namespace Parapet.Playtest;

/// <summary>A simulated player, who may look at the game's state but acts only through the pointer.</summary>
internal sealed class Player(TestGame game, Skill skill, Random chance)
{
    /// <summary>Seconds in which no press leads anywhere, after which the game counts as stalled.</summary>
    public const float Patience = 60;

    private readonly Shopper shopper = new(game, skill, chance);

    /// <summary>Presses through every screen up to the first touch of the next fight.</summary>
    public void GoToFight() => GoOnUntil(() => Scenes.Find<LevelController>() is { playerStartPlaying: true });

    /// <summary>Presses through screens, starting no more than one fight, until a condition holds.</summary>
    public void GoOnUntil(Func<bool> arrived)
    {
        var deadline = Clock.RealTime + Patience;
        var money = -1;
        while (!arrived())
        {
            // A long shopping spree is not a stall.
            if (money != GameAssets.State.playerSave.money)
                (money, deadline) = (GameAssets.State.playerSave.money, Clock.RealTime + Patience);
            ThrowIfPast(deadline);
            shopper.Act();
        }
    }

    /// <summary>Fights the level that is being played to its end, or until <paramref name="stop"/> holds.</summary>
    /// <param name="fires">False to stand by.</param>
    /// <returns>True when the level is won, false when it is lost, and null when it was stopped.</returns>
    /// <remarks>
    /// A fight stalls when it outlasts its clock by <see cref="Patience"/> in unscaled time: an ad freezes the game's
    /// own clock, and a fight frozen for good would never run out of it.
    /// </remarks>
    public bool? Fight(bool fires = true, Func<bool>? stop = null)
    {
        var level = game.Level;
        var gunner = new Gunner(game, skill, chance);
        var deadline = Clock.RealTime + level.CurrentLevelData.waveSequence.winTime + Patience;
        while (!level.isEnded)
        {
            ThrowIfPast(deadline);
            if (stop?.Invoke() == true)
            {
                gunner.LetGo();
                return null;
            }
            if (fires)
                gunner.Act();
            else
                game.Step();
        }
        gunner.LetGo();
        return !level.player.death.IsDead;
    }

    private void ThrowIfPast(float deadline)
    {
        if (Clock.RealTime > deadline)
        {
            throw new TimeoutException(
                $"Stalled with these to press: {string.Join(", ", game.Pressable)}\n"
                + $"and these shown: {string.Join(" | ", game.Texts)}");
        }
    }
}
