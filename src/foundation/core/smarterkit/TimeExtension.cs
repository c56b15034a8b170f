using System.Globalization;
using static System.FormattableString;

namespace SmarterKit;

/// <summary>Converts between seconds and hours, minutes and seconds.</summary>
public static class TimeExtension
{
    /// <summary>A duration as whole hours, whole minutes, and seconds with their fraction.</summary>
    public struct HMS_Time(int h, int m, float s)
    {
        public int h = h;
        public int m = m;
        public float s = s;

        public readonly string ToCustomString(
            bool displayHoursZeroes = true, bool displayMinuteZeroes = true, bool displaySecondZeroes = true)
        {
            var seconds = displaySecondZeroes ? Invariant($"{s:00}") : Invariant($"{s}");
            if (h != 0 || displayHoursZeroes)
                return Invariant($"{h:00} : {m:00} : {seconds}");
            return m != 0 || displayMinuteZeroes ? Invariant($"{m:00} : {seconds}") : seconds;
        }

        public readonly string ToCustomStringWithoutSpaces(
            bool displayHoursZeroes = true, bool displayMinuteZeroes = true, bool displaySecondZeroes = true) =>
            ToCustomString(displayHoursZeroes, displayMinuteZeroes, displaySecondZeroes).Replace(" ", "");

        /// <summary>The duration read as a time of day and written with a date pattern, such as "hh:mm".</summary>
        public readonly string ToCustomString(string format = "hh:mm") =>
            DateTime.MinValue.AddHours(h).AddMinutes(m).AddMilliseconds(Math.Round(s * 1000.0))
                .ToString(format, CultureInfo.InvariantCulture);
    }

    public static HMS_Time SecondToHMS(this float seconds)
    {
        var whole = (int)MathF.Floor(seconds);
        return new HMS_Time(whole / 3600, whole / 60 % 60, seconds - whole + whole % 60);
    }

    public static float HMSToSecond(this HMS_Time hms) => hms.s + (hms.h * 60 + hms.m) * 60;
}
