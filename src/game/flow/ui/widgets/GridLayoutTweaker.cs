/// <summary>Sizes a grid's cells so that its columns fill its width.</summary>
public sealed class GridLayoutTweaker : Component
{
    public GridLayout grid = null!;
    public float itemSizeRatio = 1;
    public bool refreshWhenEnabled;
    public Action? AtTweakEnd;

    /// <summary>
    /// On an inactive object the request is only noted, and OnEnable carries it out.
    /// </summary>
    public void Refresh(bool waitOneFrame)
    {
        if (!SceneObject.IsActive)
            refreshWhenEnabled = true;
        else if (waitOneFrame)
            Run(WaitAndRefresh());
        else
            Tweak();
    }

    public IEnumerable<Pause> WaitAndRefresh()
    {
        // The layout pass and the frame's wait let the width settle before Tweak reads it.
        Ui.LayOut();
        yield return Pause.NextFrame;
        Tweak();
    }

    public void Tweak()
    {
        var width = this.UiRect.Width;
        Log.Info(FormattableString.Invariant($"total width = {width}"));
        // With a width of 1000, 4 columns, a spacing of 20 and 10 of padding on each side, a cell
        // is (1000 - 60 - 20) / 4 = 230 wide.
        var cellWidth = (width - grid.Spacing.X * (grid.Columns - 1) - grid.Padding.Left - grid.Padding.Right) / grid.Columns;
        grid.CellSize = new Vector2(cellWidth, cellWidth / itemSizeRatio);
        // The callback is used up here, so it must be set again for each tweak.
        Continuation.RunOnce(ref AtTweakEnd);
    }

    protected override void OnEnable()
    {
        if (refreshWhenEnabled)
            Refresh(waitOneFrame: true);
    }
}
