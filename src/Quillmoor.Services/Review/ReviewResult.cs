namespace Quillmoor.Services;

/// <summary>How a step of the review flow ended; <paramref name="Error"/> is null when it went well.</summary>
public sealed record ReviewResult(string Ticket, string? Error = null);
