/*
 * Forwards analytics calls from the game to the internal manager, and hands out level trackers
 * that send to that same manager. The trackers are kept in a static list, so asking twice for a
 * level gives the same object with its start time intact.
 */
using System.Globalization;
using Quillmar.Internal;

namespace Quillmar.NuboSDK.Analytics;

/// <summary>The public analytics facade, with one tracker for each level of the run.</summary>
public sealed class AnalyticsManager : Component
{
    private static List<Level> _analyticsLevels => field ??= [];

    /// <summary>Starts the back ends, but only with the player's consent.</summary>
    public void Initialize()
    {
        // Without consent nothing starts here; an acceptance given later starts the back ends from
        // the consent callback.
        if (Internal.CrossPromo.CrossPromoManager.GetGdprValue())
            QuillmarInternal.Analytics.Initialize();
    }

    public void LevelStarted(string name) => QuillmarInternal.Analytics.LevelStarted(name);

    public void LevelPassed(string name, int score) => QuillmarInternal.Analytics.LevelPassed(name, score);

    public void LevelFailed(string name, int score) => QuillmarInternal.Analytics.LevelFailed(name, score);

    public void CustomEvent(string name) => QuillmarInternal.Analytics.CustomEvent(name);

    public void CustomEvent(string name, float value) => QuillmarInternal.Analytics.CustomEvent(name, value);

    /// <summary>
    /// Becomes plain digits in any culture, so 7 and "7" give one tracker.
    /// </summary>
    public ILevel GetLevel(int number) => GetLevel(number.ToString(CultureInfo.InvariantCulture));

    public ILevel GetLevel(string name)
    {
        // Compares the name as given, before padding: "7" and "07" are two trackers.
        var level = _analyticsLevels.Find(known => known.LevelNumber == name);
        if (level == null)
            _analyticsLevels.Add(level = new Level(name, QuillmarInternal.Analytics));
        return level;
    }
}
