/// <summary>How each loop of a <see cref="ColorTween"/> follows the one before.</summary>
public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>Goes on from where the last loop ended, by the same amount again.</summary>
    Incremental,
}
