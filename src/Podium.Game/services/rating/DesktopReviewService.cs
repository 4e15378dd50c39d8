namespace Podium.Game;

/// <summary>A desktop has no store review sheet: every request ends in an error, so the store page is opened instead.</summary>
public sealed class DesktopReviewService : IReviewService
{
    public Task<ReviewResult> RequestReviewFlowAsync() => Task.FromResult(ReviewResult.Failed(ReviewError.PlayStoreNotFound));
    public Task<ReviewResult> LaunchReviewFlowAsync(object reviewInfo) => Task.FromResult(ReviewResult.Failed(ReviewError.ErrorLaunchingFlow));
}
