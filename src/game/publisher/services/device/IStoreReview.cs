namespace Nightjar.Publisher;

/// <summary>The store's in-app review dialog.</summary>
public interface IStoreReview
{
    /// <summary>Gives null when the store refuses.</summary>
    Task<ReviewInfo?> RequestReviewFlow();

    Task LaunchReviewFlow(ReviewInfo info);
}

/// <summary>The store's leave to show its dialog once.</summary>
public sealed class ReviewInfo;

internal sealed class LocalStoreReview(EventJournal journal) : IStoreReview
{
    private const string Service = "StoreReview";

    public async Task<ReviewInfo?> RequestReviewFlow()
    {
        journal.Append(Service, "request_review_flow");
        await Time.NextFrame();
        return new ReviewInfo();
    }

    public Task LaunchReviewFlow(ReviewInfo info)
    {
        journal.Append(Service, "launch_review_flow");
        return Time.NextFrame();
    }
}
