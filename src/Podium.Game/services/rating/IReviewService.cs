namespace Podium.Game;

/// <summary>The store's in-app review service: first a review flow is asked for, then its sheet is launched.</summary>
public interface IReviewService
{
    Task<ReviewResult> RequestReviewFlowAsync();
    Task<ReviewResult> LaunchReviewFlowAsync(object reviewInfo);
}
