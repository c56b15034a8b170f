/*
 * Asks the review service for a prompt as soon as the singleton is claimed, and keeps the result
 * until Show is called. Both steps are coroutines that wait for the service without blocking a
 * frame.
 */
using Parapet.Services;
using QuillmarTools.Core.DesignPatterns;

namespace QuillmarTools.EasyReviews;

/// <summary>Prepares the store's rating prompt at start, and launches it at most once in a run.</summary>
public sealed class EasyReview : Singleton<EasyReview>
{
    public SceneObject? debugReview;

    private IReviewService reviewManager = null!;
    private ReviewFlow? playReviewInfo;
    private bool isLaunchReviewAvailable;

    public void Show()
    {
        if (isLaunchReviewAvailable)
            Run(LaunchReviewFlow());
    }

    public void ButtonDebugClose() => debugReview?.SetActive(false);

    protected override void ClaimInstance()
    {
        base.ClaimInstance();
        // A duplicate that did not become the instance must not request a flow of its own.
        if (Instance != this)
            return;
        reviewManager = OutsideServices.Review;
        Run(RequestFlowOperation());
    }

    private IEnumerable<Pause> RequestFlowOperation()
    {
        var request = reviewManager.RequestFlow();
        yield return Pause.Until(() => request.IsDone);
        // The request is made only at claiming, so after a failure Show does nothing.
        if (request.Failed)
            yield break;
        playReviewInfo = request.Result;
        // Set after the result is stored, which lets the launch rely on playReviewInfo being
        // present.
        isLaunchReviewAvailable = true;
    }

    private IEnumerable<Pause> LaunchReviewFlow()
    {
        var launch = reviewManager.LaunchFlow(playReviewInfo!);
        yield return Pause.Until(() => launch.IsDone);
        isLaunchReviewAvailable = false;
        playReviewInfo = null;
    }
}
