namespace Parapet.Services;

/// <summary>The store's rating prompt: a flow is requested first and launched later.</summary>
public interface IReviewService
{
    ReviewOperation RequestFlow();

    /// <summary>The service decides whether the prompt is really shown; the operation finishes either way.</summary>
    ReviewOperation LaunchFlow(ReviewFlow flow);
}
