namespace Quillmoor.Services;

/// <summary>The store's in-app review flow: first a ticket, then the form.</summary>
public interface IReviewService
{
    Task<ReviewResult> RequestTicket();

    Task<ReviewResult> Launch(string ticket);
}
