namespace Parapet.Services;

/// <summary>A request to the review service that finishes some frames later.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }
    public bool Failed { get; private set; }

    /// <summary>The prepared flow, after a request that did not fail.</summary>
    public ReviewFlow? Result { get; private set; }

    public void Succeed(ReviewFlow? result = null) => (IsDone, Result) = (true, result);

    public void Fail() => (IsDone, Failed) = (true, true);
}
