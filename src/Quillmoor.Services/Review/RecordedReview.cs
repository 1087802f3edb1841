namespace Quillmoor.Services;

/// <summary>There is no store to review the game in, so the request is only recorded.</summary>
public sealed class RecordedReview : IReviewService
{
    public int Requests { get; private set; }

    public Task<ReviewResult> RequestTicket() => Task.FromResult(new ReviewResult("local"));

    public Task<ReviewResult> Launch(string ticket)
    {
        Requests++;
        Log.Info("A review was requested");
        return Task.FromResult(new ReviewResult(ticket));
    }
}
