/*
 * Turns calls about one level into named events on the internal manager. The level name is
 * formatted once, and either stands alone as the event name or is joined to a prefix or suffix by
 * a colon. ProgressionStart records the time that PostTime counts from, so it has to come first.
 */
using InternalManager = Quillmar.Internal.Analytics.AnalyticsManager;

namespace Quillmar.NuboSDK.Analytics;

/// <summary>The tracker of one level, which names its events and times it in real seconds.</summary>
public sealed class Level(string levelNumber, InternalManager analyticsManager) : ILevel
{
    private readonly InternalManager _analyticsManager = analyticsManager;
    /// <summary>
    /// Digits are padded to four places so that names sort in level order: "7" gives "Level_0007",
    /// "12345" stays "Level_12345", and "boss" gives "Level_boss".
    /// </summary>
    private readonly string _formattedLevelNumber =
        "Level_" + (levelNumber.All(char.IsDigit) ? levelNumber.PadLeft(4, '0') : levelNumber);
    /// <summary>
    /// The Clock.RealTime reading at the last ProgressionStart; starting the level again restarts
    /// the timing.
    /// </summary>
    private float _levelStartedDate;

    public string LevelNumber { get; } = levelNumber;

    public ILevel ProgressionStart()
    {
        _levelStartedDate = Clock.RealTime;
        _analyticsManager.LevelStarted(_formattedLevelNumber);
        return this;
    }

    /// <summary>
    /// Sends two events, the pass with a score of 0 and then the time; a real score goes through
    /// Score.
    /// </summary>
    public ILevel ProgressionComplete()
    {
        _analyticsManager.LevelPassed(_formattedLevelNumber, 0);
        return PostTime();
    }

    public ILevel ProgressionFailed()
    {
        _analyticsManager.LevelFailed(_formattedLevelNumber, 0);
        return PostTime();
    }

    public ILevel PostTime() => Send("Time:" + _formattedLevelNumber, Clock.RealTime - _levelStartedDate);

    public ILevel Score(int score) => Send(_formattedLevelNumber, score);

    public ILevel Progression(int progression) => Send("Progression:" + _formattedLevelNumber, progression);

    public ILevel EarnMoney(int claimable, int total) =>
        Send("ClaimableMoney:" + _formattedLevelNumber, claimable).Send("TotalMoney:" + _formattedLevelNumber, total);

    /// <summary>
    /// Sends 0 under the same event name that Score uses.
    /// </summary>
    public ILevel Reset() => Send(_formattedLevelNumber, 0);

    public ILevel Skip() => Send("Skip:" + _formattedLevelNumber, 0);

    public ILevel CustomEvent(string name)
    {
        _analyticsManager.CustomEvent(_formattedLevelNumber + ":" + name);
        return this;
    }

    public ILevel CustomEvent(string name, float value) => Send(_formattedLevelNumber + ":" + name, value);

    /// <summary>
    /// Returns the class and not the interface, so that EarnMoney can chain a second call to this
    /// private method.
    /// </summary>
    private Level Send(string name, float value)
    {
        _analyticsManager.CustomEvent(name, value);
        return this;
    }
}
