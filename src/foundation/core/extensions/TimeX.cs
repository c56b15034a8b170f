/*
 * Mixes two clocks: timers compare float start times with Clock.Time, while session gaps compare
 * Clock.Now with a moment kept in Preferences. SaveActualDateTime writes that moment, and the
 * since-last-save getters reach it through GetTimeSpan, differing only in unit.
 */
using System.Globalization;

namespace QuillmarTools.Core.Extensions;

/// <summary>Timers on game time, and the wall-clock time that has passed since a stored moment.</summary>
public static class TimeX
{
    private const string SavedMomentKey = "TimeX_LastSessionDateTime";

    public static bool IsTimeUp(float startTime, float duration) => Clock.Time - startTime >= duration;

    /// <summary>
    /// A zero duration counts as finished, which avoids dividing by zero. Started at 10 with
    /// duration 4, time 11 gives 0.25.
    /// </summary>
    public static float TimeProgression(float startTime, float duration) =>
        duration == 0 ? 1 : MathX.Clamp((Clock.Time - startTime) / duration);

    public static void SaveActualDateTime() =>
        Preferences.SetString(SavedMomentKey, Clock.Now.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A missing or unparsable entry yields the current time, so the elapsed span comes out near
    /// zero.
    /// </summary>
    public static DateTime GetDateTimeSaved() =>
        long.TryParse(Preferences.GetString(SavedMomentKey, ""), CultureInfo.InvariantCulture, out var moment)
            ? DateTime.FromBinary(moment)
            : Clock.Now;

    public static TimeSpan GetTimeSpan() => Clock.Now - GetDateTimeSaved();
    public static double GetDaysSinceLastDateTimeSave() => GetTimeSpan().TotalDays;
    public static double GetHoursSinceLastDateTimeSave() => GetTimeSpan().TotalHours;
    public static double GetMinutesSinceLastDateTimeSave() => GetTimeSpan().TotalMinutes;
    public static double GetSecondsSinceLastDateTimeSave() => GetTimeSpan().TotalSeconds;
    public static double GetMillisecondsSinceLastDateTimeSave() => GetTimeSpan().TotalMilliseconds;
}
