/// <summary>The label templates that a <see cref="ScoreDisplayer"/> can pop.</summary>
public sealed class ScoreDisplayerData : DataAsset
{
    public ScoreDisplay[] scoreDisplayers = [];

    public void Begin()
    {
    }

    /// <summary>No template is ever picked by score: callers of <see cref="ScoreDisplayer.PopScore"/> name their own.</summary>
    public ScoreDisplay? GetFittingScore() => null;
}
