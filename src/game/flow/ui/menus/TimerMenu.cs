/*
 * Shows a countdown that its callers feed: SetTime sets the gauge's full scale, and UpdateTimer
 * then moves label and gauge.
 */
using QuillmarTools.Menus;
using SmarterKit.UI;

namespace Menus;

/// <summary>The seconds left to hold out.</summary>
public sealed class TimerMenu : Menu
{
    public Label timer_txt = null!;
    public GaugeUI timerGauge = null!;
    public float totalTime;

    public void SetTime(float time)
    {
        totalTime = time;
        timerGauge.Init(time, time);
        UpdateTimer(time);
    }

    public void UpdateTimer(float time)
    {
        // Halves round up: 2.5 shows 3, and 0.4 shows 0.
        timer_txt.SetNumber((int)MathF.Round(time, MidpointRounding.AwayFromZero));
        timerGauge.UpdateBar(time);
    }
}
