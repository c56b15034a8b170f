namespace Parapet.Playtest;

/// <summary>Counts the errors and stalls of the games that a verb plays, and makes the verb fail for each.</summary>
internal sealed class Tally(Report report)
{
    private const int LinesOfContext = 40;

    private int errors;
    private int stalls;

    public void Play(GameSetup setup, Action<TestGame> play) => Play(new TestGame(setup), play);

    /// <summary>Plays a run that has just been booted, and disposes of it.</summary>
    public void Play<T>(T booted, Action<T> play) where T : TestEngine
    {
        using var game = booted;
        try
        {
            play(game);
        }
        catch (TimeoutException stall)
        {
            stalls++;
            report.Fail($"{stall.Message}\nThe log ends:\n{string.Join('\n', game.Logged.TakeLast(LinesOfContext))}");
        }

        game.Engine.Quit();
        var logged = game.UnexpectedErrors.ToList();
        errors += logged.Count;
        foreach (var error in logged.Distinct())
        {
            report.Fail(error.ToString());
            game.TolerateError(error.Message);
        }
    }

    public void AddFigures()
    {
        report.Figure("errors", errors);
        report.Figure("stalls", stalls);
    }
}
