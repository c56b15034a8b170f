/*
 * Formats an integer into a label, either straight from Value or from a temporary number that a
 * tween moves towards it. While a count runs, OnFrame repaints the label each frame; EndCount
 * closes each count by settling on Value and switching that repainting off.
 */
using SmarterKit;

/// <summary>Writes an integer into a label, at once or counting up to it.</summary>
public sealed class IntDisplay : Component
{
    public int Value;
    public Label? TxtDisplay;
    public string IntFormat = "0";
    public string TextFormat = " This is the value {0}";
    public bool UpdateEachFrame = true;
    public bool addOne;
    public bool contract;
    public bool contractAt10K;
    public bool useProgressiveUpdate;
    public float progressiveUpdateSpeed = 10;
    public float maxDuration = 2;
    public Ease progressiveEasing;

    /// <summary>
    /// The number now on show in progressive mode, and where the next count starts.
    /// </summary>
    private int tempValueToDisplay;
    private Tween? tween;

    public int ToDisplay => useProgressiveUpdate ? tempValueToDisplay : Value;

    public void UpdateDisplay()
    {
        var number = ToDisplay + (addOne ? 1 : 0);
        if (contract)
            TxtDisplay?.SetText(TextFormat, StringExtension.Contract(number, ceil: true, contractAt10K, letterSizeRatio: 80));
        else
            TxtDisplay?.SetNumber(number, TextFormat, IntFormat);
    }

    /// <summary>Counts up to <see cref="Value"/>; a smaller value shows at once.</summary>
    public void ProgressiveUpdate()
    {
        var (from, to) = (tempValueToDisplay, Value);
        // At the default speed of 10, going from 0 to 15 takes 1.5 s, and 0 to 100 is cut from 10
        // s to 2. The cast to float comes before the subtraction, which keeps far-apart integers
        // from overflowing.
        var duration = MathF.Min(maxDuration, ((float)to - from) / progressiveUpdateSpeed);
        if (duration <= 0)
        {
            EndCount();
            return;
        }

        tween?.Stop();
        // The tween changes only the temporary number, so the label needs the frame updates to
        // follow it.
        UpdateEachFrame = true;
        tween = Tween.Over(duration, t => tempValueToDisplay = (int)double.Lerp(from, to, t)).OwnedBy(this).Then(EndCount);
    }

    /// <summary>Takes a new value and shows it without counting.</summary>
    public void JumpTo(int value)
    {
        Value = value;
        EndCount();
    }

    protected override void OnEnable()
    {
        if (useProgressiveUpdate)
            ProgressiveUpdate();
        else
            UpdateDisplay();
    }

    protected override void OnFrame()
    {
        if (UpdateEachFrame)
            UpdateDisplay();
    }

    private void EndCount()
    {
        tween?.Stop();
        tween = null;
        // Reads Value afresh, so a change made during the count is what shows at the end.
        tempValueToDisplay = Value;
        UpdateDisplay();
        UpdateEachFrame = false;
    }
}
