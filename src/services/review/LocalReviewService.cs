/*
 * Answers both review calls through Begin, which returns an unfinished operation at once and
 * settles it after the step's delay, as a failure if the step is set to fail.
 */
namespace Parapet.Services;

/// <summary>Shows a rating prompt whose answer goes nowhere.</summary>
internal sealed class LocalReviewService : IReviewService
{
    public ReviewOperation RequestFlow() =>
        Begin(ServiceConditions.Current.ReviewRequest, request => request.Succeed(new ReviewFlow()));

    public ReviewOperation LaunchFlow(ReviewFlow flow) => Begin(ServiceConditions.Current.ReviewLaunch, launch =>
    {
        if (flow.IsSpent)
            launch.Fail();
        else
            RatingWindow.Open(() => launch.Succeed());
        // Spent on both paths, so a second launch fails without a window. A launch failed by its
        // step never gets here and leaves the flow usable.
        flow.IsSpent = true;
    });

    private static ReviewOperation Begin(ServiceStep step, Action<ReviewOperation> proceed)
    {
        var operation = new ReviewOperation();
        ServiceClock.After(step.Delay, () =>
        {
            if (step.Fails)
                operation.Fail();
            else
                proceed(operation);
        });
        return operation;
    }
}
