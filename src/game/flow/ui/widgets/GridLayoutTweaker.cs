/// <summary>Sizes a grid's cells so that its columns fill its width.</summary>
public sealed class GridLayoutTweaker : Component
{
    public GridLayout grid = null!;
    public float itemSizeRatio = 1;
    public bool refreshWhenEnabled;
    public Action? AtTweakEnd;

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
        // Every layout is brought up to date at the end of the frame.
        yield return Pause.NextFrame;
        Tweak();
    }

    public void Tweak()
    {
        var width = Get<UiRect>()!.Width;
        Log.Info(FormattableString.Invariant($"total width = {width}"));
        var cellWidth = (width - grid.Spacing.X * (grid.Columns - 1) - grid.Padding.Left - grid.Padding.Right) / grid.Columns;
        grid.CellSize = new Vector2(cellWidth, cellWidth / itemSizeRatio);

        var atEnd = AtTweakEnd;
        AtTweakEnd = null;
        atEnd?.Invoke();
    }

    protected override void OnEnable()
    {
        if (refreshWhenEnabled)
            Refresh(waitOneFrame: true);
    }
}
